namespace Cindercoil.Meta;

/// <summary>The countdown on a starter pack's card. It takes the card away once the pack is gone.</summary>
public sealed class StarterPackTimerShop : Component
{
    /// <summary>True for the first pack.</summary>
    public required bool IsPrimary;
    public required Node Root;
    public required Text textCountdownTimer;

    protected override void OnEnable()
    {
        var offer = IsPrimary ? TimedOffer.StarterPack1 : TimedOffer.StarterPack2;
        Run(offer.CountDown(textCountdownTimer, () => Root.SetActive(false)));
    }
}
