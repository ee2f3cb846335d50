namespace Cindercoil.Tests;

/// <summary>What a player does with keys and pointer, in any scene.</summary>
internal static class Gestures
{
    /// <summary>Clicks each widget and lets the screen settle; an empty name only waits.</summary>
    public static HeadlessGame Go(this HeadlessGame game, params string[] widgets)
    {
        foreach (var widget in widgets)
        {
            if (widget != "")
                game.Click(widget);
            game.Wait(0.7);
        }
        return game;
    }

    public static HeadlessGame Escape(this HeadlessGame game)
    {
        game.Tap(Key.Escape);
        return game.Go("");
    }

    public static void ClickWhenShown(this HeadlessGame game, string widget)
    {
        game.Until(() => CanClick(widget));
        game.Wait(0.3);
        game.Click(widget);
    }

    public static void DoubleClick(this HeadlessGame game, string widget)
    {
        var point = Clickables.PointOf(widget);
        game.Click(point);
        game.Click(point);
    }

    public static void HoldUntil(this HeadlessGame game, Key key, Func<bool> condition, float within = 10)
    {
        game.Keys |= key;
        game.Until(condition, within);
        game.Keys &= ~key;
    }
}
