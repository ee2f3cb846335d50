namespace Cindercoil.Meta;

/// <summary>The countdown on a starter pack's panel.</summary>
public sealed class CountdownTimer : Component
{
    public required Text textCountdownTimer;

    private DateTime dayset;
    private StarterPackManager? current;

    public void SetEndDate(DateTime endDay, StarterPackManager Current) =>
        (dayset, current) = (endDay.AddTicks(-(endDay.Ticks % TimeSpan.TicksPerSecond)), Current);

    public void SetPermanent() => textCountdownTimer.Value = TimedOffer.Permanent;

    protected override void OnEnable()
    {
        if (current is null)
            return;
        current.SetTime();
        Run(current.Offer.CountDown(dayset, textCountdownTimer, current.ExitStarterPackEndDate));
    }
}
