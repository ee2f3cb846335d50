namespace Cindercoil.Tests;

/// <summary>What a player can read off the running game. Every test has these in scope.</summary>
internal static class Observed
{
    public static string Toast => Notification.Instance.lblNotification.Value;
    public static int Coins => CacheGame.GetTotalCoins();
    public static int Gems => CacheGame.GetTotalGems();
    public static (int Coins, int Gems) Wallet => (Coins, Gems);

    public static bool CanClick(string widget) => Clickables.Find(widget) is not null;

    /// <summary>The words that are shown, in the order of the tree: all of them, or those under the nodes of that name.</summary>
    public static IEnumerable<string> Words(string? under = null) => World.Current.Root.Tree()
        .Where(node => node.IsActive && (under is null || node.Name == under)).SelectMany(node => under is null ? [node] : node.Tree())
        .Where(node => node.IsActive).SelectMany(node => node.Components.OfType<Text>()).Select(text => text.Value);
}
