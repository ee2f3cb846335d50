/*
 * Adds one layer of a note to shared buffers, call after call, until IsFinished. Render resumes
 * from the stored age; every 32 frames Steer sets pitch, modulation, cutoff and the slope of a
 * loudness ramp, which the frames in between follow. Render changes the struct itself, so a voice
 * must be rendered in place: a copy would keep an age and level of its own.
 */
namespace Cindercoil.Platform;

/// <summary>One layer of one note, while it sounds.</summary>
internal struct Voice
{
    // Pitch, cutoff and envelope are worked out only this often; loudness is ramped in between.
    private const int ControlFrames = 32;
    private const float HighestStep = 0.45f;

    private readonly SynthLayer layer;
    private readonly ScoreTrack track;
    private readonly float hertz;
    private readonly float hold;
    private readonly float gain;
    private readonly Vector2 placement;
    private readonly int length;
    private Oscillator oscillator;
    private SynthFilter filter;
    private int age;
    private float step;
    private float modulation;
    private float level;
    private float levelStep;

    public Voice(SynthLayer layer, Note note, uint seed)
    {
        this.layer = layer;
        track = note.Track;
        hertz = layer.Hertz ?? 440 * MathF.Pow(2, (note.Pitch - 69) / 12f);
        hold = layer.Hold ?? note.Seconds;
        gain = layer.Gain * note.Velocity * track.Gain;
        float pan = Math.Clamp(layer.Pan + track.Pan, -1, 1);
        // The squares add up to 2 at any pan, so power stays even from side to side; the centre
        // gives 1 and 1.
        placement = new(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
        // Steer aims one block ahead, so the extra block lets the ramp towards the envelope's end
        // finish.
        length = (int)(layer.Envelope.Length(hold) * Mixer.SampleRate) + ControlFrames;
        // A delay is a negative age. With 100 frames of it and 64-frame buffers, the first Render
        // skips 64 and the second 36, and sound starts at age 0, where Steer runs before the
        // oscillator.
        age = -(int)(layer.Delay * Mixer.SampleRate);

        // Stacked saws that all began in phase would start every note with the same flange.
        float phase = layer.Wave == Waveform.Saw ? seed / (float)uint.MaxValue : 0;
        oscillator = new(layer.Wave, phase, seed);
        filter = new(layer.Filter, layer.Resonance);
    }

    public readonly bool IsFinished => age >= length;

    /// <summary>Adds the voice to <paramref name="dry"/>, and to <paramref name="sends"/> as (reverb, echo).</summary>
    public void Render(Span<Vector2> dry, Span<Vector2> sends)
    {
        int first = Math.Clamp(-age, 0, dry.Length);
        var send = new Vector2(track.Reverb, track.Echo);
        float drive = layer.Drive;
        float ratio = layer.ModulatorRatio;
        age += first;
        for (int i = first; i < dry.Length && age < length; i++, age++)
        {
            if (age % ControlFrames == 0)
                Steer();

            float sample = oscillator.Next(step, ratio, modulation);
            if (drive > 0)
                sample *= (1 + drive) / (1 + drive * Math.Abs(sample));
            level += levelStep;
            sample = filter.Next(sample) * level;
            dry[i] += placement * sample;
            sends[i] += send * sample;
        }
    }

    private void Steer()
    {
        float time = (age + ControlFrames) / (float)Mixer.SampleRate;
        float semitones = layer.Semitones + layer.PitchSweep.At(time) + layer.Vibrato.At(time);
        step = Math.Min(hertz * float.Exp2(semitones / 12) / Mixer.SampleRate, layer.Wave == Waveform.Noise ? 1 : HighestStep);
        modulation = layer.Modulation.At(time);
        if (layer.Filter != FilterKind.None)
            filter.Tune(layer.Cutoff * float.Exp2(layer.CutoffSweep.At(time)));

        // Tremolo only lowers the loudness: a depth of 0.4 swings this between 1 and 0.6.
        float tremolo = 1 - (layer.Tremolo.Depth - layer.Tremolo.At(time)) / 2;
        levelStep = (gain * tremolo * layer.Envelope.At(time, hold) - level) / ControlFrames;
    }
}
