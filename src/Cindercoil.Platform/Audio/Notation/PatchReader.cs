/*
 * Turns the text of sound files into synthesizer layers, either as named instruments or as one
 * finished sound effect. Both entry points split the text with TextLine and pass the layer lines
 * to ReadLayers, which calls ReadLayer and then multiplies the result for spread and repeat.
 * Reading an option removes it from the line, so Finish must run after the last read, where it
 * rejects whatever is left. A malformed line ends in an exception that names it.
 */
namespace Cindercoil.Platform;

/// <summary>Reads stacks of layers: the instruments that scores share, and sound effects.</summary>
internal static class PatchReader
{
    private const float FlatResonance = 0.707f;
    private const float NoPunch = 0.1f;
    private const float SpreadPan = 0.7f;

    public static Dictionary<string, SynthLayer[]> ReadInstruments(string file, string text)
    {
        Dictionary<string, SynthLayer[]> instruments = [];
        string? name = null;
        foreach (var line in TextLine.Split(file, text))
        {
            if (line.Keyword == "instrument")
            {
                name = line.Name;
                line.Finish(words: 1);
                if (!instruments.TryAdd(name, []))
                    throw line.Error($"there already is an instrument '{name}'");
            }
            else
            {
                // A layer belongs to the latest 'instrument' line, so one that comes before any is
                // an error.
                _ = name ?? throw line.Error("expected 'instrument'");
                instruments[name] = [.. instruments[name], .. ReadLayers(line)];
            }
        }

        return instruments;
    }

    public static SoundEffect ReadEffect(string file, string text)
    {
        var lines = TextLine.Split(file, text);
        var head = lines[0];
        if (head.Keyword != "effect" || lines.Count == 1)
            throw head.Error("expected 'effect' and then its layers");

        SynthLayer[] layers = [.. lines.Skip(1).SelectMany(ReadEffectLayers)];
        // The effect lasts until its latest layer is silent. With the default envelope a layer
        // holds for 0.001 + 0.2 seconds, so at=0.1 makes it end at 0.301.
        float seconds = layers.Max(layer => layer.Delay + layer.Envelope.Length(layer.Hold ?? 0));
        int frames = (int)(seconds * Mixer.SampleRate);
        var track = new ScoreTrack(layers, Gain: 1, Pan: 0, head.Number("reverb") ?? 0, Echo: 0);
        Note[] notes = [new(Start: 0, seconds, Pitch: 69, Velocity: 1, track)];
        // EchoFrames is 1 because a DelayLine of length 0 has no sample to read; the track sends
        // nothing to the echo.
        var score = new Score(notes, frames, LoopStart: 0, head.Positive("room", 0.6f), EchoFrames: 1);
        var effect = new SoundEffect(score, head.Positive("peak"), head.Positive("punch", NoPunch), head.Number("vary") ?? 0);
        head.Finish();
        return effect;
    }

    private static List<SynthLayer> ReadEffectLayers(TextLine line) =>
        ReadLayers(line) is var layers && layers.TrueForAll(layer => layer.Hold != null)
            ? layers
            : throw line.Error("a sustained layer of an effect needs 'hold'");

    private static List<SynthLayer> ReadLayers(TextLine line)
    {
        var layer = ReadLayer(line);
        float spread = (line.Number("spread") ?? 0) / 100;
        // The count, then what each further copy adds in seconds and semitones, then its gain
        // factor. repeat=3,0.1,12,0.5 gives delays of 0, 0.1 and 0.2, semitones of 0, 12 and 24,
        // and gains of 1, 0.5 and 0.25.
        float[] repeat = line.Numbers("repeat", 1, 0, 0, 1);
        line.Finish();

        List<SynthLayer> layers = [];
        for (int i = 0; i < repeat[0]; i++)
        {
            if (spread == 0)
            {
                layers.Add(layer);
            }
            else
            {
                // Two halves at √0.5 of the gain together carry the power of the single layer. The
                // option is in hundredths of a semitone, so spread=10 detunes them by 0.1 down and
                // up.
                var half = layer with { Gain = layer.Gain * MathF.Sqrt(0.5f) };
                layers.Add(half with { Semitones = layer.Semitones - spread, Pan = layer.Pan - SpreadPan });
                layers.Add(half with { Semitones = layer.Semitones + spread, Pan = layer.Pan + SpreadPan });
            }

            layer = layer with
            {
                Delay = layer.Delay + repeat[1],
                Semitones = layer.Semitones + repeat[2],
                Gain = layer.Gain * repeat[3],
                Pan = -layer.Pan,
            };
        }

        return layers;
    }

    private static SynthLayer ReadLayer(TextLine line)
    {
        var wave = line.Keyword switch
        {
            "sine" => Waveform.Sine,
            "triangle" => Waveform.Triangle,
            "saw" => Waveform.Saw,
            "square" => Waveform.Square,
            "noise" => Waveform.Noise,
            _ => throw line.Error($"unknown waveform '{line.Keyword}'"),
        };
        float[] envelope = line.Numbers("env", 0.001f, 0.2f, 0, 0.05f);
        // A sine alone reads fm; on another waveform the option stays on the line and Finish
        // rejects it.
        float[] fm = wave == Waveform.Sine ? line.Numbers("fm", 1, 0, 0) : [0, 0, 0];
        // Without a sustain level, a layer holds just for its attack and decay; a sustained one
        // without 'hold' gets null, which effects refuse. Noise defaults to one cycle per sample,
        // so a new random value each time.
        var layer = new SynthLayer(wave)
        {
            Hertz = line.Number("hz") ?? (wave == Waveform.Noise ? Mixer.SampleRate : null),
            Hold = line.Number("hold") ?? (envelope[2] == 0 ? envelope[0] + envelope[1] : null),
            Delay = line.Number("at") ?? 0,
            Semitones = line.Number("semi") ?? 0,
            Gain = line.Positive("gain", 1),
            Pan = line.Number("pan") ?? 0,
            Drive = line.Number("drive") ?? 0,
            Envelope = new(envelope[0], envelope[1], envelope[2], envelope[3]),
            PitchSweep = ReadSweep(line, "sweep"),
            Vibrato = ReadWobble(line, "vibrato"),
            Tremolo = ReadWobble(line, "tremolo"),
            ModulatorRatio = fm[0],
            Modulation = new(fm[1], fm[2]),
        };
        // The first filter with a cutoff other than 0 wins. The keys after it are then not read,
        // so a second filter on the line fails in Finish as an unknown option.
        return WithFilter(layer, line, "lowpass", FilterKind.LowPass)
            ?? WithFilter(layer, line, "highpass", FilterKind.HighPass)
            ?? WithFilter(layer, line, "bandpass", FilterKind.BandPass)
            ?? layer;
    }

    private static SynthLayer? WithFilter(SynthLayer layer, TextLine line, string key, FilterKind kind)
    {
        float[] filter = line.Numbers(key, 0, FlatResonance);
        if (filter[1] <= 0)
            throw line.Error("resonance must be above 0");
        return filter[0] == 0
            ? null
            : layer with { Filter = kind, Cutoff = filter[0], Resonance = filter[1], CutoffSweep = ReadSweep(line, "open") };
    }

    private static Sweep ReadSweep(TextLine line, string key)
    {
        float[] numbers = line.Numbers(key, 0, 0);
        return new(numbers[0], numbers[1]);
    }

    private static Wobble ReadWobble(TextLine line, string key)
    {
        float[] numbers = line.Numbers(key, 0, 0);
        return new(numbers[0], numbers[1]);
    }
}
