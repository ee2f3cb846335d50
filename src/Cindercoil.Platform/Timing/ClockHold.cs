namespace Cindercoil.Platform;

/// <summary>
/// Stops both game time and real time while it runs, for a panel that stands in for another program. The time scale is left
/// alone, and unscaled tweens and figures play on.
/// </summary>
public sealed class ClockHold : Component
{
    protected override void OnEnable() => World.Current.Clock.Holds++;

    protected override void OnDisable() => World.Current.Clock.Holds--;
}
