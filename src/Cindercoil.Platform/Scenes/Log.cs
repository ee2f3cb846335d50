namespace Cindercoil.Platform;

/// <summary>The development log, which players never see.</summary>
public static class Log
{
    public static void Write(string line) => World.Current.Options.Log?.Invoke(line);
}
