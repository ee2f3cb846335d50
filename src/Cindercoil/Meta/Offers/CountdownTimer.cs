namespace Cindercoil.Meta;

/// <summary>The countdown on a starter pack's panel.</summary>
public sealed class CountdownTimer : Component
{
    public required Text textCountdownTimer;

    private StarterPackManager? current;

    /// <summary>Counts down the window of that pack.</summary>
    public void SetEndDate(StarterPackManager Current) => current = Current;

    public void SetPermanent() => textCountdownTimer.Value = TimedOffer.Permanent;

    protected override void OnEnable()
    {
        if (current is null)
            return;
        current.SetTime();
        Run(current.Offer.CountDown(textCountdownTimer, current.ExitStarterPackEndDate));
    }
}
