namespace Cindercoil.Platform;

/// <summary>One layer of a skeleton's animation: what plays, what it blends from and what is queued.</summary>
internal sealed class Track
{
    private const float BlendSeconds = 0.09f;

    private readonly Queue<(RigAnimation Animation, bool Loop, float Delay)> queue = [];
    private float time;
    private float speed;
    private float elapsed;
    private int nextEvent;
    private int serial;
    private (RigAnimation? Animation, float Time) outgoing;
    private bool blends;

    public RigAnimation? Animation { get; private set; }
    public bool Loop { get; private set; }

    public void Set(RigAnimation? animation, bool loop, float timeScale, bool blend)
    {
        // What was replaced before it was ever shown is nothing to blend from.
        if (elapsed > 0 || Animation is null)
            outgoing = (Animation, time);
        (Animation, Loop, speed, blends) = (animation, loop, timeScale, blend);
        (time, elapsed, nextEvent) = (0, 0, 0);
        serial++;
    }

    /// <summary>Drops an animation that has played through, and what it would blend from. True when it let go.</summary>
    public bool LetGoIfDone()
    {
        (outgoing, blends) = (default, false);
        if (Animation is not { } animation || Loop || time < animation.Duration)
            return false;
        Animation = null;
        return true;
    }

    public void Enqueue(RigAnimation animation, bool loop, float delay) => queue.Enqueue((animation, loop, delay));

    public void ClearQueue() => queue.Clear();

    /// <summary>
    /// Takes the next queued animation once its delay has passed, or with no delay when this one has played through.
    /// </summary>
    public bool TryDequeue(out (RigAnimation Animation, bool Loop, float Delay) next)
    {
        if (!queue.TryPeek(out next))
            return false;
        var due = next.Delay > 0 ? elapsed >= next.Delay : elapsed * speed >= (Animation?.Duration ?? 0);
        return due && queue.TryDequeue(out next);
    }

    public void Advance(float seconds, Skeleton skeleton)
    {
        elapsed += seconds;
        if (Animation is not { } animation)
            return;

        time += seconds * speed;
        var playing = serial;
        while (true)
        {
            while (nextEvent < animation.Events.Count && animation.Events[nextEvent].Time <= time)
            {
                skeleton.Raise(animation.Events[nextEvent++]);
                if (serial != playing || !skeleton.IsRunning)
                    return;
            }
            if (!Loop || time < animation.Duration)
                return;
            time -= animation.Duration;
            nextEvent = 0;
        }
    }

    public void Apply(Span<float> pose)
    {
        if (!blends || elapsed >= BlendSeconds)
        {
            Animation?.Apply(pose, time);
            return;
        }

        Span<float> from = stackalloc float[pose.Length];
        pose.CopyTo(from);
        outgoing.Animation?.Apply(from, outgoing.Time);
        Animation?.Apply(pose, time);
        var remaining = 1 - elapsed / BlendSeconds;
        for (var i = 0; i < pose.Length; i++)
        {
            var isAngle = i % Pose.ChannelCount == (int)Channel.Rotate;
            pose[i] += remaining * (isAngle ? Maths.DeltaAngle(pose[i], from[i]) : from[i] - pose[i]);
        }
    }
}
