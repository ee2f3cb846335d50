namespace Cindercoil.Tests;

/// <summary>Coming home and going away again, with the clock moved in between.</summary>
internal static class RewardVisit
{
    public static HeadlessGame Home(params (string Key, object Value)[] preferences) =>
        HeadlessGame.At("Home", preferences).Go("");

    /// <summary>
    /// Quits, does what is done to the profile meanwhile, and launches again that much later. The day's gift is waved away
    /// unless it is asked for.
    /// </summary>
    public static HeadlessGame ComeBack(
        this HeadlessGame game, double hours = 0, bool killed = false, bool toTheGift = false, Action? whileClosed = null)
    {
        if (!killed)
            game.World.Quit();
        whileClosed?.Invoke();
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(hours));
        game.Restart();
        Shortcut.To("Home");
        game.Go("");
        return !toTheGift && CanClick("Collect") ? game.Escape() : game;
    }

    /// <summary>Leaves home by the real way, for stage 1-1, and returns that much later.</summary>
    public static HeadlessGame GoOutFor(this HeadlessGame game, double seconds)
    {
        game.Go("Play").Click("Start");
        game.UntilScene("Loading");
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddSeconds(seconds));
        Scenes.Open("Home");
        return game.Go("");
    }

    /// <summary>Clicks a button that asks for a video, and sits through it.</summary>
    public static HeadlessGame Watch(this HeadlessGame game, string button)
    {
        game.Click(button);
        game.Until(() => Advertising.IsShowing);
        game.Until(() => !Advertising.IsShowing);
        return game.Go("");
    }
}
