namespace Cindercoil.Platform;

/// <summary>What a routine yields. Any wait lasts at least a frame.</summary>
public readonly record struct Wait(float Duration, bool IgnoresTimeScale)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}

/// <summary>A handle on a routine begun by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Deadline deadline;

    internal Routine(IEnumerator<Wait> steps, string? name) => (this.steps, Name) = (steps, name);

    public bool IsRunning { get; private set; } = true;

    internal string? Name { get; }

    public void Stop() => IsRunning = false;

    internal bool IsDue(FrameClock clock) => IsRunning && deadline.HasPassed(clock);

    internal void Resume(World world)
    {
        try
        {
            if (steps.MoveNext())
                deadline = Deadline.After(steps.Current, world.Clock);
            else
                Stop();
        }
        catch (Exception error) when (world.Survives(error))
        {
            Stop();
        }
    }
}

/// <summary>A handle on a call scheduled by <see cref="Component.After"/>. The default one stands for no call.</summary>
public readonly record struct DelayedCall(long Id)
{
    public bool IsPending => World.Current.Scheduler.IndexOf(this) >= 0;

    public void Cancel() => World.Current.Scheduler.Cancel(this);
}

internal readonly record struct Deadline(double At, bool IsReal, long SetInFrame)
{
    // Keeps a wait of a whole number of frames from slipping into the next one by rounding.
    private const double Tolerance = 1e-5;

    public static Deadline After(Wait wait, FrameClock clock) =>
        new((wait.IgnoresTimeScale ? clock.Real : clock.Scaled) + wait.Duration, wait.IgnoresTimeScale, clock.Frame);

    public bool HasPassed(FrameClock clock) => clock.Frame > SetInFrame && (IsReal ? clock.Real : clock.Scaled) >= At - Tolerance;
}
