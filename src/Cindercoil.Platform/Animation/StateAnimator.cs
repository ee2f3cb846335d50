namespace Cindercoil.Platform;

/// <summary>
/// Plays a skeleton as named states. The resting state loops; any other plays once and returns to it. The states' events
/// call the operations bound to them.
/// </summary>
public sealed class StateAnimator(Skeleton skeleton, string restingState) : Component
{
    private readonly Dictionary<string, Action> operations = [];

    public StateAnimator On(string animationEvent, Action operation)
    {
        operations.Add(animationEvent, operation);
        return this;
    }

    /// <summary>Does nothing when that state is playing.</summary>
    public void Play(string state)
    {
        if (skeleton.Playing() == state)
            return;
        skeleton.Play(0, state, loop: state == restingState);
        if (state != restingState)
            skeleton.Queue(0, restingState, loop: true);
    }

    protected override void Wake() => skeleton.EventRaised += name => operations.GetValueOrDefault(name)?.Invoke();

    protected override void OnEnable() => Play(restingState);
}
