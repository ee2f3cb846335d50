using System.Runtime.Versioning;
using System.Text;
using System.Text.RegularExpressions;

namespace Cindercoil.Tests;

/// <summary>The game's Resources as a copy whose tables and stages may be spoilt; the game reads it until this is disposed.</summary>
internal sealed class ShippedCopy : IDisposable
{
    private readonly string shipped = Resources.Folder;
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public ShippedCopy()
    {
        foreach (var entry in new DirectoryInfo(shipped).EnumerateFileSystemInfos())
        {
            var copy = Path.Combine(folder, entry.Name);
            if (entry.Name is not ("Data" or "Stages"))
                File.CreateSymbolicLink(copy, entry.FullName);
        }
        foreach (var file in Copied.SelectMany(kind => Resources.Names(kind, ".json").Select(name => $"{kind}/{name}.json")))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file))!);
            File.Copy(Path.Combine(shipped, file), Path.Combine(folder, file));
        }
        Resources.Folder = folder;
    }

    /// <summary>The folders that are copied, and so may be edited; the rest are the shipped ones.</summary>
    private static readonly string[] Copied = ["Data", "Stages"];

    /// <summary>Replaces the first match of a pattern in a table, which must have one.</summary>
    public void Edit(string table, string pattern, string replacement) =>
        EditFile(Path.Combine("Data", table), pattern, replacement);

    /// <summary>Replaces the first match of a pattern in a stage file, which must have one.</summary>
    public void EditStage(string stage, string pattern, string replacement) =>
        EditFile(Path.Combine("Stages", $"{stage}.json"), pattern, replacement);

    /// <summary>Replaces the first match of a pattern in a file of Data or Stages, which must have one.</summary>
    public void EditFile(string file, string pattern, string replacement)
    {
        var path = Path.Combine(folder, file);
        var text = File.ReadAllText(path);
        var edited = new Regex(pattern, RegexOptions.Multiline).Replace(text, replacement, 1);
        Assert.NotEqual(text, edited);
        File.WriteAllText(path, edited);
    }

    /// <summary>Writes a table again in another encoding.</summary>
    public void Encode(string table, Encoding encoding)
    {
        var path = Path.Combine(folder, "Data", table);
        File.WriteAllBytes(path, [.. encoding.GetPreamble(), .. encoding.GetBytes(File.ReadAllText(path))]);
    }

    /// <summary>Takes every right to a folder of Data away from everyone but root, and leaves the others open to all.</summary>
    [UnsupportedOSPlatform("windows")]
    public void Shut(string subfolder)
    {
        var path = Path.Combine(folder, "Data", subfolder);
        File.SetUnixFileMode(path, UnixFileMode.None);
        // A temporary folder is its maker's alone, and the rest of the copy stays open to all.
        File.SetUnixFileMode(folder, File.GetUnixFileMode(Path.GetDirectoryName(path)!));
        shut.Add(path);
    }

    private readonly List<string> shut = [];

    public void Dispose()
    {
        if (!OperatingSystem.IsWindows())
        {
            foreach (var path in shut)
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        Resources.Folder = shipped;
        Directory.Delete(folder, recursive: true);
    }
}
