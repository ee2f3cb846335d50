/*
 * Compiles score text into notes timed in frames, reading the lines from top to bottom. Tracks and
 * sections are collected by name, and a play or loop line turns sections into notes at once, so
 * whatever a line names must come before it. ReadLine hands chords and notes to the open section;
 * Play repeats each phrase across the section's bars, and AddNotes resolves its symbols against
 * the chord of the bar. The running count of sixteenths, steps, is where the next played section
 * begins.
 */
namespace Cindercoil.Platform;

/// <summary>Reads a piece of music: its tracks, its sections and the order they are played in.</summary>
internal sealed class ScoreReader
{
    private const int EchoSteps = 3;

    // Notes end a little early, so that repeated ones are heard apart.
    private const float GapSteps = 0.15f;

    private readonly Dictionary<string, (ScoreTrack Track, int Low)> tracks = [];
    private readonly Dictionary<string, ScoreSection> sections = [];
    private readonly List<Note> notes = [];
    private readonly IReadOnlyDictionary<string, SynthLayer[]> instruments;
    private readonly float stepSeconds;
    private readonly float gain;
    /// <summary>
    /// The section that chords and notes go to; null before the first one and after play or loop,
    /// where such lines are errors.
    /// </summary>
    private ScoreSection? section;
    private int steps;
    /// <summary>
    /// Stays 0 without a loop line, so that the whole score repeats; otherwise the last loop line
    /// sets it.
    /// </summary>
    private int loopStep;

    private ScoreReader(TextLine head, IReadOnlyDictionary<string, SynthLayer[]> instruments)
    {
        this.instruments = instruments;
        // A sixteenth is a quarter of a beat, 60 / 4 / tempo seconds: 0.125 at tempo 120.
        stepSeconds = 15 / head.Positive("tempo");
        gain = head.Positive("gain", 1);
    }

    public static Score Read(string file, string text, IReadOnlyDictionary<string, SynthLayer[]> instruments)
    {
        var lines = TextLine.Split(file, text);
        var head = lines[0].Keyword == "score" ? lines[0] : throw lines[0].Error("expected 'score'");
        var reader = new ScoreReader(head, instruments);
        float room = head.Positive("room", 1.8f);
        head.Finish();
        foreach (var line in lines.Skip(1))
        {
            reader.ReadLine(line);
            // Allows as many words as there are, and so rejects just the options that were not
            // taken.
            line.Finish(line.Words.Length);
        }

        // Equal counts mean that nothing was played, or nothing after the last loop line, which
        // would leave a loop of no length.
        if (reader.steps == reader.loopStep)
            throw lines[^1].Error("the score must end by playing or looping a section");
        // Play adds notes track by track, while Sequencer needs them in order of their start.
        Note[] notes = [.. reader.notes.OrderBy(note => note.Start)];
        return new Score(notes, reader.Frames(reader.steps), reader.Frames(reader.loopStep), room, reader.Frames(EchoSteps));
    }

    private void ReadLine(TextLine line)
    {
        switch (line.Keyword)
        {
            case "track":
                AddTrack(line);
                break;
            case "section":
                section = new(line, line.Text("like") is { } model ? FindSection(model, line) : null);
                if (!sections.TryAdd(line.Name, section))
                    throw line.Error($"there already is a section '{line.Name}'");
                break;
            case "play" or "loop":
                if (line.Keyword == "loop")
                    loopStep = steps;
                foreach (string name in line.Words)
                    Play(FindSection(name, line));
                section = null;
                break;
            case "chords" when section != null:
                section.SetChords(line);
                break;
            case var name when section != null && tracks.ContainsKey(name):
                section.AddNotes(line);
                break;
            default:
                throw line.Error($"unexpected '{line.Keyword}'");
        }
    }

    private void AddTrack(TextLine line)
    {
        string instrument = line.Text("instrument") ?? line.Name;
        var track = new ScoreTrack(
            instruments.GetValueOrDefault(instrument) ?? throw line.Error($"unknown instrument '{instrument}'"),
            gain * line.Positive("gain", 1),
            line.Number("pan") ?? 0,
            line.Number("reverb") ?? 0,
            line.Number("echo") ?? 0);
        int low = Chord.ParsePitch(line.Text("low") ?? "C3") ?? throw line.Error("'low' needs a note such as A2");
        if (!tracks.TryAdd(line.Name, (track, low)))
            throw line.Error($"there already is a track '{line.Name}'");
    }

    private ScoreSection FindSection(string name, TextLine line) =>
        sections.GetValueOrDefault(name) ?? throw line.Error($"unknown section '{name}'");

    private void Play(ScoreSection played)
    {
        if (played.Steps == 0)
            throw played.Head.Error("the section has no chords");

        foreach (var (name, phrase) in played.Phrases)
        {
            // A phrase must fit a whole number of times: four bars are 64 sixteenths, so 32 plays
            // twice and 24 fails. The test for 0 comes first, as it guards the division.
            if (phrase.Steps == 0 || played.Steps % phrase.Steps != 0)
                throw played.Head.Error($"the {phrase.Steps} sixteenths of '{name}' do not fill the section's {played.Steps}");
            for (int start = 0; start < played.Steps; start += phrase.Steps)
            {
                foreach (var hit in phrase.Hits)
                    AddNotes(played, name, hit, start + hit.Step);
            }
        }

        steps += played.Steps;
    }

    private void AddNotes(ScoreSection played, string trackName, Phrase.Hit hit, int step)
    {
        var (track, low) = tracks[trackName];
        // A note takes the chord of the bar it starts in, even if it rings into the next: step 20
        // takes index 1, the second chord.
        var chord = played.Chords[step / Phrase.StepsPerBar];
        float seconds = (hit.Steps - GapSteps) * stepSeconds;
        foreach (int pitch in chord.Pitches(hit.Symbol, low) ?? throw hit.Line.Error($"unknown note '{hit.Symbol}'"))
            notes.Add(new(Frames(steps + step), seconds, pitch + played.Transpose, hit.Velocity, track));
    }

    /// <summary>
    /// Converts the whole count of steps at once, so that rounding errors do not add up from note
    /// to note.
    /// </summary>
    private int Frames(int step) => (int)Math.Round((double)step * stepSeconds * Mixer.SampleRate);
}
