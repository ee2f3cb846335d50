namespace Cindercoil.Desktop;

/// <summary>
/// The development log of one run, beside the last run's. It never stops the game: what cannot be written is dropped.
/// </summary>
internal sealed class LogFile(string folder) : IDisposable
{
    /// <summary>What the log of the run before is kept as: a crash is reported after the launch that follows it.</summary>
    public const string LastRunName = "cindercoil-last.log";

    // A fault that repeats every frame must not fill the disk that the profile is on.
    private const long MostCharacters = 2_000_000;

    private StreamWriter? writer;
    private long written;

    public string Location { get; } = Path.Combine(folder, "cindercoil.log");

    public void Write(string line)
    {
        if (written > MostCharacters)
            return;
        written += line.Length;
        Attempt(() =>
        {
            writer ??= Begin();
            writer.WriteLine($"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {line}");
        });
    }

    public void Dispose() => Attempt(() => writer?.Dispose());

    // Only a run that writes, and so holds the profile, puts the last run's log aside: a second copy refused at the lock does not.
    private StreamWriter Begin()
    {
        if (File.Exists(Location))
            Attempt(() => File.Move(Location, Path.Combine(folder, LastRunName), overwrite: true));
        return new StreamWriter(Location) { AutoFlush = true };
    }

    private static void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }
}
