namespace Cindercoil.Stages;

/// <summary>Widens or narrows the health bar's row of segments, so that any full health fills the same room.</summary>
/// <param name="healthThatFits">The full health for which the row needs no scaling.</param>
public sealed class HealthBarFit(float healthThatFits) : Component
{
    protected override void LateStep()
    {
        if (GameScreenManager.current.totalHPPlayer is > 0 and var total)
            Node.LocalScaleX = healthThatFits / total;
    }
}
