namespace Cindercoil.Platform;

/// <summary>A stretch of a score: a chord for each bar and a phrase for each track. It may start as a copy of another.</summary>
internal sealed class ScoreSection(TextLine head, ScoreSection? model)
{
    private readonly HashSet<string> rewritten = [];

    public TextLine Head => head;

    public int Transpose { get; } = (int)(head.Number("transpose") ?? 0);

    public Chord[] Chords { get; private set; } = model?.Chords ?? [];

    public Dictionary<string, Phrase> Phrases { get; } = new(model?.Phrases ?? []);

    public int Steps => Chords.Length * Phrase.StepsPerBar;

    public void SetChords(TextLine line) =>
        Chords = Array.ConvertAll(line.Words, word => Chord.Parse(word) ?? throw line.Error($"unknown chord '{word}'"));

    /// <summary>A track's first line replaces what was copied from the model; its further lines carry the phrase on.</summary>
    public void AddNotes(TextLine line)
    {
        if (rewritten.Add(line.Keyword))
            Phrases[line.Keyword] = new();
        Phrases[line.Keyword].Append(line);
    }
}
