/*
 * Checks the messages that a faulty JSON resource produces. The file tests write the text to a
 * temporary file, read it through Resources.ReadJson into one of the small private types below,
 * and compare the whole message, path included. The curve test works on an already parsed element
 * instead, so it expects a FormatException without a path.
 */
using System.Text.Json;

namespace Cindercoil.Platform.Tests;

public sealed class ResourcesTests : IDisposable
{
    /// <summary>
    /// GetTempFileName creates the file at once, so Dispose has something to delete even in the
    /// cases that write nothing to it.
    /// </summary>
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    /// <summary>An author is told the place once, and what is wrong in words that name no type of the code.</summary>
    [Theory]
    [InlineData("{\n  \"speed\": \"fast\"\n}", "line 2, $.speed: this is not the kind of value that belongs here")]
    [InlineData("{\n  \"pace\": { \"speed\": \"fast\" }\n}", "line 2, $.pace.speed: this is not a number")]
    [InlineData("{\n  \"speed\": 1,\n  \"sped\": 2\n}", "line 3, $.sped: there is no key \"sped\" here")]
    [InlineData("{\n  \"speed\": 1,,\n}", "line 2: two commas follow each other; take one away")]
    [InlineData("{\n  \"pace\": { \"speed\": 1e39 }\n}", "line 2, $.pace.speed: 1e39 is too large a number")]
    [InlineData("{\n  \"speed\": -1e400\n}", "line 2, $.speed: -1e400 is too large a number")]
    [InlineData("{\n  \"speed\": 1, // was 2\n  \"sped\": 2,\n}", "line 3, $.sped: there is no key \"sped\" here")]
    [InlineData("{ \"speed\": 1 /* was 2\n}", "line 1: a comment begun with /* is not closed with */")]
    [InlineData("{\n  \"name\": \"\\udfff\"\n}", "line 2: \\udfff is half of a letter; write the letter whole")]
    public void ABrokenFileIsNamedInOnePlainLine(string text, string problem)
    {
        // A // comment and a trailing comma are accepted, so the case that has both is reported
        // only for its unknown key.
        File.WriteAllText(file, text);

        var error = Assert.Throws<ResourceException>(() => Resources.ReadJson<Paced>(file));

        // Full equality also shows that the parser's own wording and position are not appended.
        Assert.Equal($"{file}: {problem}", error.Message);
    }

    /// <summary>A rig's keys are read by hand, and a number too large for them is refused as a file's would be.</summary>
    [Theory]
    [InlineData("1e39")]
    [InlineData("[0, -1e39]")]
    [InlineData("{ \"0\": 1, \"0.5\": 1e39 }")]
    public void AKeyTooLargeForACurveIsRefused(string keys)
    {
        using var json = JsonDocument.Parse(keys);

        // 1e39 fits a double but exceeds the largest float, about 3.4e38, so the check must be
        // made against float. The cases cover a single number, an array and an object of keys.
        var error = Assert.Throws<FormatException>(() => Curve.Read(json.RootElement, 1, KeyEase.Linear));

        // Only the end is compared, because the number is 1e39 in some cases and -1e39 in another.
        Assert.EndsWith("e39 is too large a number", error.Message);
    }

    /// <summary>A key left out, given twice or given null is said in the same plain words, wherever it is.</summary>
    [Theory]
    [InlineData("{\n  \"speed\": 1\n}", "line 3: \"name\" must be given")]
    [InlineData("{\n  \"name\": \"a\",\n  \"name\": \"b\"\n}", "line 3, $.name: \"name\" is given twice")]
    [InlineData("{\n  \"name\": null\n}", "line 2, $.name: this must have a value, not null")]
    [InlineData("{ \"name\": \"a\", \"pace\": { \"name\": null } }", "line 1, $.pace.name: this must have a value, not null")]
    [InlineData("// nothing yet\nnull", "the file holds null, where its content belongs")]
    public void AKeyLeftOutRepeatedOrNullIsNamedInOnePlainLine(string text, string problem)
    {
        File.WriteAllText(file, text);

        var error = Assert.Throws<ResourceException>(() => Resources.ReadJson<Named>(file));

        Assert.Equal($"{file}: {problem}", error.Message);
    }

    /// <summary>
    /// Name has no default and must be given, while Speed and Pace may be left out.
    /// </summary>
    private sealed record Named(string Name, float Speed = 0, NamedPace? Pace = null);

    private sealed class NamedPace
    {
        /// <summary>
        /// Here the key is demanded by the required keyword and not by a constructor parameter, and
        /// a null is refused in the same words.
        /// </summary>
        public required string Name { get; init; }
    }

    /// <summary>
    /// Speed arrives through a constructor here but through a property in Pace. The expected
    /// wording for "fast" differs between the two, so both are needed.
    /// </summary>
    private sealed record Paced(float Speed = 0, Pace? Pace = null);

    private sealed class Pace
    {
        public float Speed { get; init; }
    }
}
