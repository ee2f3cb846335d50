/*
 * Shows a login or share dialog and gives the player's yes or no to the callback of whoever asked
 * last, since both dialogs share one pending callback.
 */
namespace Cindercoil.Services;

/// <summary>The local social network's login and share dialogs.</summary>
public sealed class SocialDialogs : Component, ISocialDialogs
{
    public required Node login, share;

    private Action<bool>? answer;

    public void AskToLogIn(Action<bool> answer) => Ask(login, answer);

    public void AskToShare(Action<bool> answer) => Ask(share, answer);

    public void Answer(bool agreed)
    {
        // Taken and cleared before it is called, so a second press tells nobody and the callback
        // may itself ask again.
        var tell = answer;
        answer = null;
        login.SetActive(false);
        share.SetActive(false);
        tell?.Invoke(agreed);
    }

    private void Ask(Node dialog, Action<bool> tell)
    {
        answer = tell;
        dialog.SetActive(true);
    }
}
