using System.Text.Json;

namespace Cindercoil.Platform;

/// <summary>A shipped file is missing or wrong. The message names the file and the place.</summary>
public sealed class ResourceException(string path, string problem) : Exception($"Resources/{path}: {problem}");

/// <summary>The read-only files that ship with the game. Paths are relative to the Resources folder.</summary>
public static class Resources
{
    /// <summary>Beside the program when it is published; further up in a checkout.</summary>
    public static string Folder => field ??= FindFolder();

    public static bool Exists(string path) => File.Exists(Path.Combine(Folder, path));

    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Folder, path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ResourceException(path, "the file is missing or cannot be read");
        }
    }

    /// <summary>Reads an authored file by the rules of <see cref="Json.Strict"/>.</summary>
    public static T ReadJson<T>(string path, JsonSerializerOptions? options = null)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(path), options ?? Json.Strict)
                ?? throw new JsonException("it is empty");
        }
        catch (JsonException error)
        {
            throw new ResourceException(path, $"line {error.LineNumber + 1}, {error.Path}: {error.Message}");
        }
    }

    /// <summary>The files below a folder, as names from that folder with no extension, in order.</summary>
    public static IEnumerable<string> Names(string folder, string extension)
    {
        var root = Path.Combine(Folder, folder);
        var files = Directory.Exists(root) ? Directory.GetFiles(root, "*" + extension, SearchOption.AllDirectories) : [];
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
