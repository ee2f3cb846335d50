namespace Cindercoil.Workbench;

/// <summary>Finds the way through the screens as a player does, turning down whatever is offered on the way.</summary>
internal static class Menus
{
    private const float PatienceSeconds = 60, SettleSeconds = 0.5f;

    private static readonly string[] Refusals = ["GunUnlocked/Popup/Body/Take", "ItsOK", "Close"];

    /// <summary>Clicks each widget once it can be reached, and shuts any popup that covers it.</summary>
    public static void Press(this HeadlessGame game, params string[] widgets)
    {
        foreach (var widget in widgets)
        {
            for (var waited = 0f; !game.TryPress(widget); waited += SettleSeconds)
            {
                if (waited > PatienceSeconds)
                    throw new WorkbenchException($"No way to \"{widget}\" in {Scenes.Name}. There are: {Clickables.Names()}.");
                game.Wait(SettleSeconds);
                if (Clickables.Find(widget) is null)
                    _ = Refusals.Any(game.TryPress);
            }
        }
    }

    /// <summary>False when the widget is out of reach.</summary>
    public static bool TryPress(this HeadlessGame game, string widget)
    {
        if (Clickables.Find(widget) is not { } point)
            return false;
        game.Click(point);
        game.Wait(SettleSeconds);
        return true;
    }

    public static void Back(this HeadlessGame game)
    {
        game.Tap(Key.Escape);
        game.Wait(SettleSeconds);
    }

    /// <summary>Waits for a scene, and for its first frame.</summary>
    public static void Arrive(this HeadlessGame game, string scene)
    {
        game.UntilScene(scene, PatienceSeconds);
        game.Step();
    }
}
