/*
 * Replaces the view that CameraController works out with moves from shot to shot. The controller
 * calls Direct from its LateStep; Play, Stop and Advance go through Cut, which takes the next
 * shot, or none for the way back, and starts the move from the camera's present pose so that the
 * view does not jump.
 */
namespace Cindercoil.Platform;

/// <summary>Takes the camera from its controller, visits a list of shots in turn, and eases back.</summary>
public sealed class CameraCinematics : Component
{
    private CameraPose from;
    private CinematicShot? shot;
    private bool isReturning;
    private float elapsed;

    public List<CinematicShot> Shots { get; } = [];

    public float ReturnSeconds { get; set; } = 1;

    public bool IsPlaying => shot is not null;

    private CameraController Controller => field ??= Node.Get<CameraController>();

    public void AddTarget(Node target, float easeIn = 1, float hold = 1, float zoom = 1, ShotEasing easing = ShotEasing.InOut) =>
        Shots.Add(new CinematicShot(target, easeIn, hold, zoom, easing));

    /// <summary>Drops the target's shots. If the camera is on one of them it goes on to the next.</summary>
    public void RemoveTarget(Node target)
    {
        // Advance looks up the current shot in Shots, so this has to come before the removal; it
        // loops because the next shot may have the same target.
        while (shot is not null && shot.Target == target)
            Advance();
        Shots.RemoveAll(candidate => candidate.Target == target);
    }

    public void Play()
    {
        if (!IsPlaying && Shots.Count > 0)
            Cut(Shots[0]);
    }

    public void Stop()
    {
        if (IsPlaying)
            Cut(null);
    }

    /// <summary>Gives this frame's view in place of the one that following would give.</summary>
    internal CameraPose Direct(CameraPose following)
    {
        if (shot is not null && elapsed >= shot.EaseIn + shot.Hold)
            Advance();

        elapsed += Time.Delta;
        if (shot is not null)
            return CameraPose.Lerp(from, Controller.Frame(shot.Target.Position, shot.Zoom), Progress(shot.EaseIn, shot.Easing));

        isReturning &= elapsed < ReturnSeconds;
        return isReturning ? CameraPose.Lerp(from, following, Progress(ReturnSeconds, ShotEasing.InOut)) : following;
    }

    protected override void Wake() => Controller.Cinematics = this;

    private void Advance()
    {
        // The search goes by reference because shots are records: with ==, an equal stop earlier
        // in the list would be taken for this one and the cinematic would go round again.
        var next = 0;
        while (next < Shots.Count && !ReferenceEquals(Shots[next], shot))
            next++;
        Cut(next + 1 < Shots.Count ? Shots[next + 1] : null);
    }

    private void Cut(CinematicShot? next) => (shot, isReturning, from, elapsed) = (next, next is null, Controller.Pose, 0);

    private float Progress(float seconds, ShotEasing easing)
    {
        // Zero seconds count as done at once, which also avoids dividing by zero.
        var done = elapsed < seconds ? elapsed / seconds : 1;
        return easing switch
        {
            ShotEasing.Linear => done,
            ShotEasing.Out => MathF.Sin(done * MathF.PI / 2),
            _ => done * done * (3 - 2 * done),
        };
    }
}
