/*
 * Builds the pause window folded and hidden, and returns its body for the HUD to unfold. The
 * buttons look up the two screen managers when they are clicked, so the window can be built before
 * either exists.
 */
namespace Cindercoil.Content;

internal static class PauseDialog
{
    private static GameScreenManager Stage => GameScreenManager.current;
    private static UIGameScreenManager Hud => UIGameScreenManager.current;

    public static Node AddTo(Node dialogs, string stage)
    {
        var body = dialogs.Window("PauseDialog", "PAUSED", 600, 420).Body.Folded();
        body.Heading(stage, 0, 146, Theme.SmallHeadingSize, Theme.Cyan);
        AudioControls.AddTo(body, 0, 52, host: dialogs);
        body.Button("Resume", "RESUME", 0, -72, () => Hud.HideDialogPauseToReady(), ButtonStyle.Gold, 424, 62, Icons.Play)
            .Shortcut = Key.Enter;
        body.Button("Home", "HOME", -114, -142, () => Stage.PauseBackToHome(), width: 212, icon: Icons.Home);
        body.Button("Replay", "REPLAY", 98, -142, () => Stage.PausePlayAgain(), width: 212, icon: Icons.Replay);
        return body;
    }
}
