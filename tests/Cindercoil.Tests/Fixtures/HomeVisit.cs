namespace Cindercoil.Tests;

/// <summary>A returning player on the home screen, with a mouse and the back key.</summary>
internal sealed class HomeVisit : IDisposable
{
    private const float SettlingSeconds = 0.45f;

    public HomeVisit(params (string Key, object Value)[] preferences)
    {
        Game = HeadlessGame.At(ScenesIndex.Home, preferences);
        Game.Wait(SettlingSeconds);
    }

    public HeadlessGame Game { get; }

    /// <summary>A new player has not turned the starter packs down.</summary>
    public static HomeVisit WithStarterPacks(params (string Key, object Value)[] preferences) =>
        new([("HideStarterPack1", 0), ("HideStarterPack2", 0), .. preferences]);

    /// <summary>Clicks the widgets of a path such as "Shop > TabGems", letting each settle.</summary>
    public void Press(string path)
    {
        foreach (var widget in path.Split(" > "))
        {
            Game.Click(widget);
            Game.Wait(SettlingSeconds);
        }
    }

    public void DoubleClick(string widget)
    {
        Game.DoubleClick(widget);
        Game.Wait(SettlingSeconds);
    }

    public void Back()
    {
        Game.Tap(Key.Escape);
        Game.Wait(SettlingSeconds);
    }

    /// <summary>Launches the game again that many days later, with that day's gift out of the way.</summary>
    public void ComeBack(double days = 0)
    {
        Game.Clock.Advance(TimeSpan.FromDays(days));
        Game.Restart();
        RewardWindows.DailyGiftDay.Begin();
        Shortcut.To(ScenesIndex.Home);
        Game.Wait(SettlingSeconds);
    }

    public bool Shows(string text) => Game.Active<Text>().Any(label => label.Value == text);

    /// <summary>Checks stored numbers written as "TotalCoin=5 TotalGem=0", and that the wallet on screen agrees.</summary>
    public static void AssertStored(string expected)
    {
        var keys = expected.Split(' ').Select(pair => pair.Split('=')[0]);
        Assert.Equal(expected, string.Join(' ', keys.Select(key => $"{key}={Prefs.GetInt(key)}")));
        Assert.Equal($"{Coins}", ShopManager.current.textCoin.Value);
        Assert.Equal($"{Gems}", ShopManager.current.textGem.Value);
    }

    public void Dispose() => Game.Dispose();
}
