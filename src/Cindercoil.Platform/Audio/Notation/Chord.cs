using System.Text.RegularExpressions;

namespace Cindercoil.Platform;

/// <summary>A chord symbol such as <c>F#m7</c>: its root (0 is C) and its tones in semitones above the root.</summary>
internal sealed partial record Chord(int Root, int[] Tones)
{
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord? Parse(string symbol) =>
        Named().Match(symbol) is { Success: true } match && Qualities.TryGetValue(match.Groups["rest"].Value, out int[]? tones)
            ? new(Semitone(match), tones)
            : null;

    /// <summary>The pitch of a note name such as <c>Bb4</c>.</summary>
    public static int? ParsePitch(string name) =>
        Named().Match(name) is { Success: true } match && match.Groups["rest"].Value is [>= '0' and <= '8' and var octave]
            ? Semitone(match) + 12 * (octave - '0' + 1)
            : null;

    /// <summary>
    /// The pitches of a note name, of a degree of this chord (<c>1</c>, <c>b7</c>, <c>10</c>) or of all of it (<c>*</c>).
    /// Roots and whole chords lie in the octave from <paramref name="low"/> up, which leads the voices smoothly.
    /// </summary>
    public int[]? Pitches(string symbol, int low)
    {
        if (ParsePitch(symbol) is { } pitch)
            return [pitch];
        if (symbol == "*")
            return Array.ConvertAll(Tones, tone => Above(low, Root + tone));

        bool flat = symbol.StartsWith('b');
        if (!int.TryParse(symbol.AsSpan(flat ? 1 : 0), out int degree) || degree is < 1 or > 22)
            return null;

        var (octave, step) = Math.DivRem(degree - 1, MajorScale.Length);
        bool inChord = !flat && step % 2 == 0 && step / 2 < Tones.Length;
        return [Above(low, Root) + 12 * octave + (inChord ? Tones[step / 2] : MajorScale[step] - (flat ? 1 : 0))];
    }

    private static int Above(int low, int semitone) => low + ((semitone - low) % 12 + 12) % 12;

    private static int Semitone(Match match) =>
        MajorScale["CDEFGAB".IndexOf(match.Value[0])] + match.Groups["sign"].Value switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex("^[A-G](?<sign>[#b]?)(?<rest>.*)$")]
    private static partial Regex Named();
}
