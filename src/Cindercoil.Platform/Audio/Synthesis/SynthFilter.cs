/*
 * Filters a signal one sample at a time: Tune turns a cutoff in hertz into coefficients, and Next
 * carries two states from call to call. Unless the kind is None, Tune must run before the first
 * Next, because slope and scale start at zero.
 */
namespace Cindercoil.Platform;

/// <summary>A two-pole state-variable filter, in the trapezoidal form that stays stable while its cutoff moves.</summary>
internal struct SynthFilter(FilterKind kind, float resonance)
{
    private const float LowestCutoff = 20;
    private const float HighestCutoff = 18000;

    private readonly float damping = 1 / resonance;
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float cutoff)
    {
        // The tangent runs off to infinity at half the sample rate, so HighestCutoff has to stay
        // below that.
        slope = MathF.Tan(MathF.PI * Math.Clamp(cutoff, LowestCutoff, HighestCutoff) / Mixer.SampleRate);
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Next(float input)
    {
        if (kind == FilterKind.None)
            return input;

        float band = scale * (bandState + slope * (input - lowState));
        float low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind switch
        {
            FilterKind.LowPass => low,
            FilterKind.BandPass => band,
            _ => input - damping * band - low,
        };
    }
}
