namespace Cindercoil.Platform;

/// <summary>The profile cannot be used. The message is one line that tells the player what to do.</summary>
public sealed class ProfileException(string message) : Exception(message);

/// <summary>
/// An unreadable profile file, kept under another name; play goes on from the backup, or else from a new game. When the
/// backup could not be read either, it is kept as well, under <paramref name="BackupKeptAs"/>.
/// </summary>
public sealed record SetAsideProfile(string KeptAs, bool IsFromBackup, string? BackupKeptAs = null);

/// <summary>
/// The files of a profile, held against a second copy of the game. A write cut short at any point loses nothing.
/// </summary>
internal sealed class ProfileFolder : IDisposable
{
    private readonly FileStream lockFile;
    private readonly string file;
    private readonly string backup;

    public ProfileFolder(string path)
    {
        Location = Path.GetFullPath(path);
        file = Path.Combine(Location, "profile.json");
        backup = file + ".bak";
        var lockPath = Path.Combine(Location, "profile.lock");
        try
        {
            Directory.CreateDirectory(Location);
            File.Create(Path.Combine(Location, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (IsDiskError(error))
        {
            throw Unwritable();
        }
        try
        {
            lockFile = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            throw error is IOException && File.Exists(lockPath)
                ? new ProfileException(
                    $"The game is already running on the profile in {Location}; close it, or choose another with --profile.")
                : Unwritable();
        }
    }

    public string Location { get; }

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    public ProfileException Unwritable() =>
        new($"The profile in {Location} cannot be written; "
            + "free some space, check its permissions, or choose another with --profile.");

    /// <summary>The unreadable profile that was set aside as it was read, if there was one.</summary>
    public SetAsideProfile? SetAside { get; private set; }

    public ProfileDocument Read()
    {
        var setAside = new List<string>();
        var document = ReadOrSetAside(file, setAside);
        var isFromBackup = document is null && (document = ReadOrSetAside(backup, setAside)) is not null;
        SetAside = setAside switch
        {
            [var only] => new SetAsideProfile(only, isFromBackup),
            [var first, var second] => new SetAsideProfile(first, isFromBackup, second),
            _ => null,
        };
        return document ?? ProfileDocument.Empty();
    }

    public void Write(ProfileDocument document)
    {
        var temporary = file + ".tmp";
        var bytes = document.ToBytes();
        try
        {
            WriteThrough(temporary, bytes.Span);
        }
        catch (IOException) when (File.Exists(file) && File.Exists(backup))
        {
            // On a full disk the backup makes room: the profile is still whole, and is the next backup anyway.
            File.Delete(backup);
            WriteThrough(temporary, bytes.Span);
        }
        if (File.Exists(file))
            File.Replace(temporary, file, backup);
        else
            File.Move(temporary, file);
    }

    public void Dispose() => lockFile.Dispose();

    private static void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = File.Create(path);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static ProfileDocument? ReadOrSetAside(string path, List<string> setAside)
    {
        if (!File.Exists(path))
            return null;
        if (ProfileDocument.Parse(File.ReadAllBytes(path)) is { } document)
            return document;

        var names = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}");
        var name = names.First(name => !File.Exists(name));
        File.Move(path, name);
        setAside.Add(Path.GetFileName(name));
        return null;
    }
}
