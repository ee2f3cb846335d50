namespace Cindercoil.Platform;

/// <summary>A waveform generator. Saw and square have their steps rounded off (PolyBLEP), so high notes hardly alias.</summary>
internal struct Oscillator(Waveform wave, float phase, uint seed)
{
    private float modulatorPhase;
    private float heldNoise;

    /// <param name="step">Cycles per sample. Noise takes a new value each cycle, so it gets coarser as it gets lower.</param>
    /// <param name="ratio">The frequency of the sine's modulator, relative to its own.</param>
    /// <param name="index">The depth of that modulation in radians.</param>
    public float Next(float step, float ratio, float index)
    {
        phase += step;
        if (phase >= 1)
        {
            phase -= 1;
            seed = seed * 1664525 + 1013904223;
            heldNoise = (int)seed / (float)int.MaxValue;
        }

        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase + (index == 0 ? 0 : index * Modulator(step * ratio))),
            Waveform.Triangle => 4 * Math.Abs(phase - 0.5f) - 1,
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
            _ => heldNoise,
        };
    }

    private float Modulator(float step)
    {
        modulatorPhase += step;
        modulatorPhase -= (int)modulatorPhase;
        return MathF.Sin(MathF.Tau * modulatorPhase);
    }

    private static float Saw(float phase, float step)
    {
        float after = Math.Max(0, 1 - phase / step);
        float before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
