namespace Cindercoil.Tests;

/// <summary>What a player can read off the running game. Every test has these in scope.</summary>
internal static class Observed
{
    public static string Toast => Notification.Instance.lblNotification.Value;
    public static int Coins => CacheGame.GetTotalCoins();
    public static int Gems => CacheGame.GetTotalGems();
    public static (int Coins, int Gems) Wallet => (Coins, Gems);

    public static bool CanClick(string widget) => Clickables.Find(widget) is not null;
}
