namespace Cindercoil.Platform;

/// <summary>What one track plays in a section, counted in sixteenths. It repeats until the section is full.</summary>
internal sealed class Phrase
{
    public const int StepsPerBar = 16;

    /// <summary>A note as written; its symbol becomes pitches once the chord under it is known.</summary>
    public readonly record struct Hit(int Step, int Steps, string Symbol, float Velocity, TextLine Line);

    private int noteSteps = 1;

    public List<Hit> Hits { get; } = [];

    public int Steps { get; private set; }

    /// <summary>Appends notes (<c>D5:4 F5 -:8</c>; a length holds until the next one) or drum steps (<c>X..x.o..</c>).</summary>
    public void Append(TextLine line)
    {
        foreach (string word in line.Words)
        {
            if (word == "|")
            {
                if (Steps % StepsPerBar != 0)
                    throw line.Error($"a bar line falls {Steps % StepsPerBar} sixteenths into bar {Steps / StepsPerBar + 1}");
            }
            else if (word.AsSpan().ContainsAnyExcept("Xxo."))
            {
                AppendNote(word, line);
            }
            else
            {
                AppendDrumSteps(word, line);
            }
        }
    }

    private void AppendNote(string word, TextLine line)
    {
        string[] parts = word.Split(':', 2);
        if (parts is [_, var length] && (!int.TryParse(length, out noteSteps) || noteSteps < 1))
            throw line.Error($"'{length}' is not a length");
        if (parts[0] != "-")
            Hits.Add(new(Steps, noteSteps, parts[0], 1, line));
        Steps += noteSteps;
    }

    private void AppendDrumSteps(string word, TextLine line)
    {
        foreach (char step in word)
        {
            if (step != '.')
                Hits.Add(new(Steps, 1, "1", step switch { 'X' => 1, 'x' => 0.65f, _ => 0.35f }, line));
            Steps++;
        }
    }
}
