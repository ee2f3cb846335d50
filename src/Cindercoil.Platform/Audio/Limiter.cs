namespace Cindercoil.Platform;

/// <summary>Turns the mix down at once when it would pass the ceiling, and slowly back up.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.92f;
    private const float Recovery = 1 / (0.15f * Mixer.SampleRate);

    private float gain = 1;

    public static float Peak(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    public Vector2 Next(Vector2 frame)
    {
        gain += (1 - gain) * Recovery;
        float peak = Peak(frame);
        if (peak * gain > Ceiling)
            gain = Ceiling / peak;
        return frame * gain;
    }
}
