namespace Cindercoil.Foundation;

/// <summary>Throws its node in an arc through a target, a second after it starts.</summary>
public sealed class ThrowSimulation : Component
{
    private const float PeakHeight = 5;
    private const float Gravity = 9.8f;
    private const float FlightSeconds = 3;

    public required Node Target;

    protected override void Start() => Run(Fly());

    private IEnumerator<Wait> Fly()
    {
        yield return Wait.Seconds(1);
        var rise = MathF.Sqrt(2 * PeakHeight * Gravity);
        // A target above the peak cannot be reached: the throw meets its x at the top of the arc, under it, and flies on.
        var secondsToTarget = rise / Gravity + MathF.Sqrt(2 * Math.Max(Node.Y - Target.Y + PeakHeight, 0) / Gravity);
        var pace = (Target.X - Node.X) / secondsToTarget;
        for (var elapsed = 0f; elapsed < FlightSeconds; elapsed += Time.Delta)
        {
            Node.Translate(new Vector2(pace, rise - Gravity * elapsed) * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
