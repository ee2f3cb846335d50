namespace Cindercoil.Meta;

/// <summary>The home view's badge for the offer to remove the ads.</summary>
public sealed class RemoveTimer : Manager<RemoveTimer>
{
    public required Node Root;
    public required Text textCountdownTimer;

    private static TimedOffer Offer => TimedOffer.RemoveAds;

    public static void GetRemoveAds() => PopUpRemoveAds.current.Show();

    /// <summary>It shows only while the offer applies, whatever is asked.</summary>
    public void ShowOrHide(bool isOpen)
    {
        Root.SetActive(isOpen && Offer.HasStarted && !Offer.IsGone);
        StopRoutines();
        if (Root.ActiveSelf)
            Run(Offer.CountDown(textCountdownTimer, () => Root.SetActive(false)));
    }

    public void SetPermanent() => textCountdownTimer.Value = TimedOffer.Permanent;

    protected override void OnEnable() => ShowOrHide(true);
}
