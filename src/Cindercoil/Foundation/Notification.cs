/*
 * Shows a message at once and hides it from a routine: two seconds on display, one second while
 * the tween plays backwards, then the image's node is switched off.
 */
namespace Cindercoil.Foundation;

/// <summary>The toast: one short message over everything, which outlives scene changes and pauses.</summary>
public sealed class Notification : PersistentManager<Notification>
{
    public const string Tween = "NOTIFY";

    private const float ShownSeconds = 2;
    private const float FadingSeconds = 1;

    public required Text lblNotification;
    public required Image imgFade;

    public static Notification Instance => current;

    public void ShowNotification(string notification)
    {
        imgFade.Node.SetActive(true);
        lblNotification.Value = notification;
        Tweens.Restart(Tween);
        // Ends the countdown of an earlier toast, which would otherwise hide this one too soon;
        // the newest always gets its full two seconds.
        StopRoutines();
        Run(HideSoon());
    }

    public void ShowMessenger(string messenger) => ShowNotification(messenger);

    public void HideComplete() => imgFade.Node.SetActive(false);

    private IEnumerator<Wait> HideSoon()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        Tweens.PlayBackwards(Tween);
        yield return Wait.RealSeconds(FadingSeconds);
        HideComplete();
    }
}
