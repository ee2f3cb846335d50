namespace Cindercoil.Platform;

internal enum Waveform { Sine, Triangle, Saw, Square, Noise }

internal enum FilterKind { None, LowPass, HighPass, BandPass }

/// <summary>One oscillator with its envelope, drive and filter. Instruments and effects are stacks of layers.</summary>
internal sealed record SynthLayer(Waveform Wave)
{
    /// <summary>A fixed frequency; without it the layer follows the note.</summary>
    public float? Hertz { get; init; }

    /// <summary>Seconds until the release; without it the layer is held as long as the note.</summary>
    public float? Hold { get; init; }

    public float Delay { get; init; }
    public float Semitones { get; init; }
    public float Gain { get; init; }
    public float Pan { get; init; }
    public float Drive { get; init; }
    public Envelope Envelope { get; init; }
    public Sweep PitchSweep { get; init; }
    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }
    public float ModulatorRatio { get; init; }
    public Sweep Modulation { get; init; }
    public FilterKind Filter { get; init; }
    public float Cutoff { get; init; }
    public float Resonance { get; init; }
    public Sweep CutoffSweep { get; init; }
}

/// <summary>An offset that starts at <paramref name="Amount"/> and dies away exponentially.</summary>
internal readonly record struct Sweep(float Amount, float Seconds)
{
    public float At(float time) => Amount == 0 || Seconds <= 0 ? Amount : Amount * MathF.Exp(-time / Seconds);
}

/// <summary>A slow sine that moves pitch or loudness.</summary>
internal readonly record struct Wobble(float Hertz, float Depth)
{
    public float At(float time) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Hertz * time);
}
