namespace Cindercoil.Platform;

/// <param name="Strength">The furthest the picture moves on each axis, in world units.</param>
/// <param name="Frequency">Swings a second.</param>
public readonly record struct ShakePreset(Vector2 Strength, float Seconds, float Frequency = 22);

/// <summary>Shakes the picture of its object's camera. The camera itself, and whatever rides on it, stays put.</summary>
public sealed class CameraShaker : Component
{
    private ShakePreset shake;
    private float remaining;
    private float phase;

    public IReadOnlyList<ShakePreset> Presets { get; init; } = [];

    private Camera Camera => field ??= Node.Get<Camera>();

    private float Fade => remaining > 0 ? remaining * remaining / (shake.Seconds * shake.Seconds) : 0;

    /// <summary>A weaker shake does not cut a stronger one short, so gunfire never swallows an explosion.</summary>
    public void Shake(int preset)
    {
        var next = Presets[preset];
        if (next.Strength.Length() >= shake.Strength.Length() * Fade)
            (shake, remaining, phase) = (next, next.Seconds, Chance.Looks.Range(0, MathF.Tau));
    }

    protected override void LateStep()
    {
        remaining -= Time.Delta;
        phase += MathF.Tau * shake.Frequency * Time.Delta;

        // Unrelated rates on the two axes keep the path from closing into a visible loop.
        Camera.Offset = shake.Strength * Fade * new Vector2(MathF.Sin(phase), MathF.Cos(phase * 0.73f));
    }
}
