/*
 * Opens and closes dialogs with a scale tween of 0.2 seconds, and sets GameContext.isPause along
 * with them.
 */
namespace Cindercoil.Foundation;

public static partial class GameUtil
{
    private const float DialogSeconds = 0.2f;
    private const float ClosedDialogScale = 0.01f;

    public static void ShowDialog(Node dialog)
    {
        GameContext.isPause = true;
        dialog.SetActive(true);
        dialog.TweenScale(Vector2.One, DialogSeconds).Eased(Ease.InOutBack);
    }

    public static void HideDialog(Node dialog) =>
        dialog.TweenScale(new(ClosedDialogScale), DialogSeconds).Eased(Ease.InOutBack).Then(() => HideDialogComplete(dialog));

    /// <summary>
    /// Runs once the tween has ended, so the game stays paused while the dialog is still shrinking.
    /// </summary>
    private static void HideDialogComplete(Node dialog)
    {
        dialog.SetActive(false);
        GameContext.isPause = false;
    }
}
