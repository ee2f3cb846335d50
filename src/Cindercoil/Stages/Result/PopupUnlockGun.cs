namespace Cindercoil.Stages;

/// <summary>Shows, over the result, the gun that a win has unlocked. Its own node is switched on first.</summary>
public sealed class PopupUnlockGun : Component
{
    public const string OpeningTween = "UNLOCK_GUN";

    private const float ClosingSeconds = 0.25f;

    public required Image imgGun;
    public required Text gunName;
    public required Node popup;

    public void SetGunUnlock(Picture sprGun, string name) => (imgGun.Picture, gunName.Value) = (sprGun, name);

    public void ShowPopup() => popup.SetActive(true);

    public void HidePopup()
    {
        Tweens.PlayBackwards(OpeningTween);
        Run(HideSoon());
    }

    private IEnumerator<Wait> HideSoon()
    {
        yield return Wait.RealSeconds(ClosingSeconds);
        popup.SetActive(false);
        Node.SetActive(false);
    }
}
