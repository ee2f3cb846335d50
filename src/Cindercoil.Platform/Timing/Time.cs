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

    /// <summary>Time since the program started, whatever the scale. Only a <see cref="ClockHold"/> stops it.</summary>
    public static float Real => (float)World.Current.Clock.Real;

    public static long Frame => World.Current.Clock.Frame;

    /// <summary>The speed of game time from the next frame on. It survives scene loads.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    /// <summary>The time of day.</summary>
    public static DateTime LocalNow =>
        DateTime.SpecifyKind(World.Current.Options.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
}

internal sealed class FrameClock
{
    private long heldFrames;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; } = Time.FrameSeconds;
    public long Frame { get; private set; }
    public double Scaled { get; private set; } = Time.FrameSeconds;
    public double Real => (Frame - heldFrames + 1.0) / Time.FramesPerSecond;

    /// <summary>How many <see cref="ClockHold"/>s are running.</summary>
    public int Holds { get; set; }

    public void Advance()
    {
        Frame++;
        heldFrames += Holds > 0 ? 1 : 0;
        var speed = Holds > 0 ? 0 : Scale;
        Delta = Time.FrameSeconds * speed;
        Scaled += (double)speed / Time.FramesPerSecond;
    }
}
