using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Cindercoil.Platform;

/// <summary>A shipped file is missing or wrong. The message names the file and the place.</summary>
public sealed class ResourceException(string path, string problem)
    : Exception($"{(Path.IsPathRooted(path) ? path : $"Resources/{path}")}: {problem}");

/// <summary>The read-only files that ship with the game. Paths are relative to the Resources folder.</summary>
public static partial class Resources
{
    /// <summary>Beside the program when it is published; further up in a checkout. Tests may play on a copy.</summary>
    public static string Folder
    {
        get => field ??= FindFolder();
        internal set;
    }

    public static bool Exists(string path) => File.Exists(Path.Combine(Folder, path));

    /// <exception cref="ResourceException">The file cannot be read, or is not UTF-8 text.</exception>
    public static string ReadText(string path)
    {
        string text;
        try
        {
            var bytes = File.ReadAllBytes(Path.Combine(Folder, path));
            // A mark of UTF-16 or UTF-32 would otherwise be followed and the text read in that encoding.
            if (bytes is [0xFE, 0xFF, ..] or [0xFF, 0xFE, ..] or [0, 0, 0xFE, 0xFF, ..])
                throw new ResourceException(path, NotUtf8);
            text = Utf8.GetString(bytes.AsSpan(bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ResourceException(path, "the file is missing or cannot be read");
        }
        catch (DecoderFallbackException)
        {
            throw new ResourceException(path, NotUtf8);
        }
        // Text saved as UTF-16 without a byte-order mark reads as UTF-8 with a zero byte beside every letter.
        return text.Contains('\0') ? throw new ResourceException(path, NotUtf8) : text;
    }

    private const string NotUtf8 = "the file is not UTF-8 text; save it as UTF-8";

    // A letter saved in another encoding would otherwise be read as a question mark in a diamond.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Reads an authored file by the rules of <see cref="Json.Strict"/>.</summary>
    public static T ReadJson<T>(string path, JsonSerializerOptions? options = null)
    {
        var text = ReadText(path);
        if (JsonForm.Fault(text, isAuthored: true) is { } fault)
            throw new ResourceException(path, fault);
        try
        {
            return JsonSerializer.Deserialize<T>(text, options ?? Json.Strict)
                ?? throw new JsonException("the file holds null, where its content belongs");
        }
        catch (JsonException error)
        {
            throw new ResourceException(path, Described(error));
        }
    }

    /// <summary>
    /// "line 7, $.guns[4]: what is wrong", in an author's words, and with the place said once. Faults of form are found
    /// before, by <see cref="JsonForm"/>; these are the values that do not suit what they are read into.
    /// </summary>
    public static string Described(JsonException error)
    {
        var problem = Plain(error.Message ?? "");
        var place = error.Path is null or "$" ? "" : $", {error.Path}";
        if (error.LineNumber is { } line)
            return $"line {line + 1}{place}: {problem}";
        return place.Length == 0 ? problem : $"{place.TrimStart(',', ' ')}: {problem}";
    }

    private static string Plain(string message)
    {
        message = Place().Replace(message, "");
        message = Converted().Replace(message, found => $"this is not {KindOf(found.Groups[1].Value)}");
        message = Unmapped().Replace(message, found => $"there is no key \"{found.Groups[1].Value}\" here");
        message = Repeated().Replace(message, found => $"\"{found.Groups[1].Value}\" is given twice");
        message = Unset().Replace(message, "this must have a value, not null");
        message = Missing().Replace(message, found => $"{found.Groups[1].Value.Replace('\'', '"')} must be given");
        return TypeNamed().Replace(message, "");
    }

    private static string KindOf(string type) => type switch
    {
        "System.Single" or "System.Double" or "System.Decimal" => "a number",
        "System.Int32" or "System.Int64" or "System.Int16" or "System.Byte" => "a whole number",
        "System.String" => "a text in quotes",
        "System.Boolean" => "true or false",
        _ => "the kind of value that belongs here",
    };

    [GeneratedRegex(@" ?(Path: .*)?(\| )?LineNumber: \d+ \| BytePositionInLine: \d+\.$| ?Path: \S*\.$")]
    private static partial Regex Place();

    [GeneratedRegex(@"The JSON value could not be converted to ([\w.`+\[\], ]+?)\.(?= |$)")]
    private static partial Regex Converted();

    [GeneratedRegex(@"The JSON property '([^']*)' could not be mapped to any \.NET member contained in type '[^']*'\.")]
    private static partial Regex Unmapped();

    [GeneratedRegex(@"Duplicate property '([^']*)' encountered during deserialization(?: of type '[^']*')?\.")]
    private static partial Regex Repeated();

    [GeneratedRegex(@"The (?:property or field|constructor parameter) '[^']*' on type '[^']*' doesn't allow (?:setting )?null values\.(?: Consider .*\.)?")]
    private static partial Regex Unset();

    [GeneratedRegex(@"JSON deserialization(?: for type '[^']*')? was missing required properties including: (.*)\.")]
    private static partial Regex Missing();

    [GeneratedRegex(@" (of|for) type '[^']*'")]
    private static partial Regex TypeNamed();

    /// <summary>The files below a folder, as names from that folder with no extension, in order.</summary>
    public static IEnumerable<string> Names(string folder, string extension)
    {
        var root = Path.Combine(Folder, folder);
        // A folder without rights is left out: whoever reads one of its files says which in one line.
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, AttributesToSkip = 0 };
        var files = Directory.Exists(root) ? Directory.GetFiles(root, "*" + extension, everywhere) : [];
        return files.Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    private static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "Resources");
            if (Directory.Exists(Path.Combine(candidate, "Art")))
                return candidate;
        }
        throw new ResourceException("", "the folder is missing; keep it beside the program");
    }
}
