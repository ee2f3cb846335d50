namespace Cindercoil.Platform;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs a routine at once to its first wait. It ends for good when the node is deactivated, and does not begin on an
    /// inactive one. Routines given the same <paramref name="name"/> can be stopped together.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(steps, name);
        if (!Node.IsActive)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        World.Current.Scheduler.Begin(routine);
        return routine;
    }

    /// <summary>Stops this component's routines of that name, or all of them.</summary>
    public void StopRoutines(string? name = null)
    {
        for (var i = 0; i < routines?.Count; i++)
        {
            if (name is null || routines[i].Name == name)
                routines[i].Stop();
        }
    }

    /// <summary>A delayed call in scaled time. Calls stack, fire on an inactive node too, and end with the node.</summary>
    public DelayedCall After(float seconds, Action call) => World.Current.Scheduler.Delay(this, seconds, 0, call);

    /// <summary>A delayed call that repeats every <paramref name="period"/> seconds until it is cancelled.</summary>
    public DelayedCall Every(float first, float period, Action call) => World.Current.Scheduler.Delay(this, first, period, call);

    /// <summary>Cancels this component's pending calls of that method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => World.Current.Scheduler.Cancel(this, call);
}
