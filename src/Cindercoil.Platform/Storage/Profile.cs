using System.Diagnostics;
using System.Text.Json;

namespace Cindercoil.Platform;

/// <summary>
/// All that is kept about the player. Changes are copied between frames, so that a claim and its coins are never stored
/// apart, and written behind the frame loop.
/// </summary>
public sealed class Profile : IDisposable
{
    private const int FramesBeforeWriting = Time.FramesPerSecond / 4;

    // On a machine that cannot keep up, those frames take far longer than they stand for.
    private const int MillisecondsBeforeWriting = 250;

    private readonly Stopwatch sinceChange = new();
    private readonly ProfileFolder? folder;
    private readonly ProfileDocument document;
    private Task writing = Task.CompletedTask;
    private bool changed;
    private int framesSinceChange;

    private Profile(ProfileFolder? folder, ProfileDocument document) => (this.folder, this.document) = (folder, document);

    /// <summary>Null for a profile in memory.</summary>
    public string? Folder => folder?.Location;

    /// <summary>Set while the last write has failed. Writing is tried again until it works.</summary>
    public ProfileException? WriteFailure { get; private set; }

    /// <summary>The file kept aside when the profile could not be read, and whether the backup stood in for it.</summary>
    public SetAsideProfile? SetAside => folder?.SetAside;

    /// <summary>Called on the game's thread as a save takes its copy, in memory too, for what must go with every save.</summary>
    public Action? Saving { get; set; }

    public IReadOnlyDictionary<string, object> Preferences => document.Preferences;
    public IReadOnlyDictionary<string, JsonElement> Records => document.Records;

    /// <summary>A preference: a number, a text, or null for none.</summary>
    public object? this[string key]
    {
        get => document.Preferences.GetValueOrDefault(key);
        set
        {
            value = value is int or float ? Convert.ToDouble(value) : value;
            if (Equals(value, this[key]))
                return;
            changed = true;
            if (value is null)
                document.Preferences.Remove(key);
            else
                document.Preferences[key] = value is double or string
                    ? value
                    : throw new ArgumentException("Not a number or a text.");
        }
    }

    public static Profile InMemory() => new(null, ProfileDocument.Empty());

    /// <summary>A stored profile, read into memory and never written back.</summary>
    public static Profile CopyOf(string path)
    {
        var file = Path.Combine(path, "profile.json");
        var document = File.Exists(file) ? ProfileDocument.Parse(File.ReadAllBytes(file)) : null;
        return new Profile(null, document ?? throw new ProfileException($"There is no readable profile in {path}."));
    }

    /// <exception cref="ProfileException">The folder cannot be written, or is in use.</exception>
    public static Profile Open(string path)
    {
        var folder = new ProfileFolder(path);
        try
        {
            return new Profile(folder, folder.Read());
        }
        catch (Exception error) when (ProfileFolder.IsDiskError(error))
        {
            folder.Dispose();
            throw new ProfileException($"The profile in {folder.Location} cannot be read; check its permissions.");
        }
    }

    public void SetRecord(string name, JsonElement record)
    {
        document.Records[name] = record;
        changed = true;
    }

    /// <summary>Starts writing any changes now.</summary>
    public void Save()
    {
        if (!changed && WriteFailure is null)
            return;
        Saving?.Invoke();
        (changed, framesSinceChange) = (false, 0);
        sinceChange.Reset();
        if (folder is null)
            return;
        var copy = document.Copy();
        writing = writing.ContinueWith(
            _ => Write(folder, copy), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>Writes any changes, waits for the disk and lets the folder go.</summary>
    public void Dispose()
    {
        Save();
        writing.Wait();
        folder?.Dispose();
    }

    internal void Step()
    {
        if (!changed && WriteFailure is null)
            return;
        sinceChange.Start();
        var isDue = ++framesSinceChange >= FramesBeforeWriting || sinceChange.ElapsedMilliseconds >= MillisecondsBeforeWriting;
        if (isDue && writing.IsCompleted)
            Save();
    }

    internal void ClearPreferences()
    {
        document.Preferences.Clear();
        changed = true;
    }

    private void Write(ProfileFolder target, ProfileDocument copy)
    {
        try
        {
            target.Write(copy);
            WriteFailure = null;
        }
        catch (Exception error) when (ProfileFolder.IsDiskError(error))
        {
            WriteFailure = target.Unwritable();
        }
    }
}
