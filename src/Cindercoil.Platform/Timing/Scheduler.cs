/*
 * Holds a world's delayed calls and routines, and each Step serves the calls before the routines.
 * Cancelling only blanks a slot and stopping only clears a flag; removal waits until the loop is
 * over, so indexes hold while actions run. Work added during its own loop lies beyond the count
 * taken at the start and waits for a later Step.
 */
namespace Cindercoil.Platform;

/// <summary>Fires delayed calls and resumes routines, each in the order they were begun.</summary>
internal sealed class Scheduler
{
    private readonly List<Call> calls = [];
    private readonly List<Routine> routines = [];
    /// <summary>
    /// Ids start at 1, so the default handle, whose id is 0, matches no call.
    /// </summary>
    private long lastId;

    public void Begin(Routine routine)
    {
        routines.Add(routine);
        routine.Resume(World.Current);
    }

    public DelayedCall Delay(Component owner, float seconds, float period, Action action)
    {
        calls.Add(new Call(++lastId, owner, action, Deadline.After(Wait.Seconds(seconds), World.Current.Clock), period));
        return new DelayedCall(lastId);
    }

    public int IndexOf(DelayedCall handle)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            if (calls[i].Id == handle.Id && calls[i].IsLive)
                return i;
        }
        return -1;
    }

    public void Cancel(DelayedCall handle)
    {
        if (IndexOf(handle) is var index and >= 0)
            calls[index] = default;
    }

    public void Cancel(Component owner, Action? action)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            if (calls[i].Owner == owner && (action is null || action == calls[i].Action))
                calls[i] = default;
        }
    }

    public void Step(World world)
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (!call.Due.HasPassed(world.Clock) || !call.IsLive)
                continue;
            // The slot is rewritten before the action runs, so an action can cancel its own
            // repeat. The next time counts from the due time, not the clock: due at 2.0 with
            // period 0.5 and fired at 2.01, it is next due at 2.5.
            calls[i] = call.Period > 0 ? call with { Due = call.Due with { At = call.Due.At + call.Period } } : default;
            try
            {
                call.Action();
            }
            catch (Exception error) when (world.Survives(error)) { }
        }
        calls.RemoveAll(static call => !call.IsLive);

        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(world.Clock))
                routines[i].Resume(world);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private readonly record struct Call(long Id, Component Owner, Action Action, Deadline Due, float Period)
    {
        public bool IsLive => Owner is { IsDestroyed: false };
    }
}
