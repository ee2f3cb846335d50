using System.Globalization;

namespace Cindercoil.Platform;

/// <summary>A line of a sound file: a keyword, plain words and <c>key=a,b</c> options. Its errors name its place.</summary>
internal sealed class TextLine
{
    private readonly string file;
    private readonly int number;
    private readonly Dictionary<string, string> options = [];

    private TextLine(string file, int number, string[] tokens)
    {
        this.file = file;
        this.number = number;
        Keyword = tokens[0];
        Words = [.. tokens.Skip(1).Where(token => !token.Contains('='))];
        foreach (string[] pair in tokens.Skip(1).Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
        {
            if (!options.TryAdd(pair[0], pair[1]))
                throw Error($"'{pair[0]}' is given twice");
        }
    }

    public string Keyword { get; }

    public string[] Words { get; }

    /// <summary>The one word after the keyword.</summary>
    public string Name => Words is [var name] ? name : throw Error($"'{Keyword}' takes one name");

    /// <summary>The lines of a file without blanks and comments; there is at least one.</summary>
    public static List<TextLine> Split(string file, string text)
    {
        List<TextLine> lines = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            string[] tokens = line.Split("//")[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length > 0)
                lines.Add(new TextLine(file, index + 1, tokens));
        }

        return lines.Count > 0 ? lines : throw new ResourceException(file, "it is empty");
    }

    public ResourceException Error(string problem) => new(file, $"line {number}: {problem}");

    /// <summary>Takes an option off the line.</summary>
    public string? Text(string key) => options.Remove(key, out string? value) ? value : null;

    public float? Number(string key) => Text(key) is { } text ? Parse(text) : null;

    public float Positive(string key, float? fallback = null) =>
        (Number(key) ?? fallback) is > 0 and float value ? value : throw Error($"'{key}' needs a number above 0");

    /// <summary>Takes a list of numbers off the line; those left out at its end keep their defaults.</summary>
    public float[] Numbers(string key, params float[] defaults)
    {
        string[] given = Text(key)?.Split(',') ?? [];
        return given.Length <= defaults.Length
            ? [.. given.Select(Parse), .. defaults.Skip(given.Length)]
            : throw Error($"'{key}' takes at most {defaults.Length} numbers");
    }

    /// <summary>Fails if an option was never taken, or if there are more plain words than expected.</summary>
    public void Finish(int words = 0)
    {
        if (options.Count > 0)
            throw Error($"unknown option '{options.Keys.First()}'");
        if (Words.Length > words)
            throw Error($"unexpected '{Words[words]}'");
    }

    private float Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Error($"'{text}' is not a number");
}
