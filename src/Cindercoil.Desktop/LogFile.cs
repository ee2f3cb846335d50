namespace Cindercoil.Desktop;

/// <summary>The development log of one run. It never stops the game: what cannot be written is dropped.</summary>
internal sealed class LogFile(string folder) : IDisposable
{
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
            writer ??= new StreamWriter(Location) { AutoFlush = true };
            writer.WriteLine($"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {line}");
        });
    }

    public void Dispose() => Attempt(() => writer?.Dispose());

    private static void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }
}
