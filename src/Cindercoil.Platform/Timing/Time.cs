namespace Cindercoil.Platform;

/// <summary>The clocks of the running world, in seconds.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    /// <summary>This frame's share of game time: 0 while time is stopped.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>Scaled game time since the program started; above zero from the first frame.</summary>
    public static float Now => (float)World.Current.Clock.Scaled;

    /// <summary>Time since the program started, whatever the scale.</summary>
    public static float Real => (float)World.Current.Clock.Real;

    public static long Frame => World.Current.Clock.Frame;

    /// <summary>The speed of game time from the next frame on. It survives scene loads.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    /// <summary>The time of day.</summary>
    public static DateTime LocalNow => DateTime.SpecifyKind(World.Current.Options.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
}

internal sealed class FrameClock
{
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; } = Time.FrameSeconds;
    public long Frame { get; private set; }
    public double Scaled { get; private set; } = Time.FrameSeconds;
    public double Real => (Frame + 1.0) / Time.FramesPerSecond;

    public void Advance()
    {
        Frame++;
        Delta = Time.FrameSeconds * Scale;
        Scaled += (double)Scale / Time.FramesPerSecond;
    }
}
