namespace Cindercoil.Platform;

/// <summary>Keeps the camera of its object on the follow targets and inside the limits, unless a cinematic takes over.</summary>
public sealed partial class CameraController : Component
{
    private readonly List<Node> targets = [];
    private Vector2 center;
    private Vector2 velocity;
    private bool hasLooked;

    public Camera Camera => field ??= Node.Get<Camera>();

    /// <summary>Half the view's height outside cinematics; the camera's own size unless set.</summary>
    public float Size { get; set; }

    /// <summary>Where the centre of the view sits relative to the targets.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Roughly the seconds that the camera trails behind, on each axis. Zero follows rigidly.</summary>
    public Vector2 Smoothing { get; set; } = new(0.18f, 0.3f);

    /// <summary>How far the targets may stray on each axis before the camera minds.</summary>
    public Vector2 DeadZone { get; set; }

    /// <summary>The lowest that the centre of the view goes for a focus at a given x, to ride over uneven ground.</summary>
    public Func<float, float>? Floor { get; set; }

    /// <summary>The middle of the active follow targets, if there are any.</summary>
    public Vector2? Focus { get; private set; }

    internal CameraCinematics? Cinematics { get; set; }

    internal CameraPose Pose => new(Node.Position, Camera.Size);

    private Vector2 HalfView => HalfViewAt(Size);

    public void AddTarget(Node target)
    {
        if (!targets.Contains(target))
            targets.Add(target);
    }

    public void RemoveTarget(Node target) => targets.Remove(target);

    /// <summary>Jumps to the targets without easing, as the first frame does.</summary>
    public void Snap()
    {
        Focus = FindFocus();
        center = Limits.Confine(Focus is { } focus ? Aim(focus) : Node.Position, HalfView);
        velocity = Vector2.Zero;
        Node.Position = center;
        hasLooked = true;
    }

    protected override void Wake()
    {
        if (Size <= 0)
            Size = Camera.Size;
    }

    protected override void LateStep()
    {
        if (!hasLooked)
            Snap();

        var limits = AdvanceLimits();
        Focus = FindFocus();
        if (Focus is { } focus)
        {
            var wanted = Aim(focus);
            wanted = limits.Confine(Vector2.Clamp(center, wanted - DeadZone, wanted + DeadZone), HalfView);
            center.X = Approach(center.X, wanted.X, ref velocity.X, Smoothing.X);
            center.Y = Approach(center.Y, wanted.Y, ref velocity.Y, Smoothing.Y);
        }
        center = limits.Confine(center, HalfView);

        var pose = new CameraPose(center, Size);
        if (Cinematics is not null)
            pose = Cinematics.Direct(pose);
        Camera.Size = pose.Size;
        Node.Position = pose.Center;
    }

    /// <summary>A cinematic may look past the sides of a locked screen, but never under the ground or over the sky.</summary>
    internal CameraPose Frame(Vector2 subject, float zoom)
    {
        var size = Size / zoom;
        return new CameraPose(subject with { Y = Limits.Confine(subject, HalfViewAt(size)).Y }, size);
    }

    private static Vector2 HalfViewAt(float size) => new(size * Canvas.Width / Canvas.Height, size);

    private Vector2 Aim(Vector2 focus)
    {
        var aim = focus + Offset;
        return Floor is null ? aim : aim with { Y = Math.Max(aim.Y, Floor(focus.X)) };
    }

    private Vector2? FindFocus()
    {
        var sum = Vector2.Zero;
        var count = 0;
        foreach (var target in targets)
        {
            if (!target.IsActive)
                continue;
            sum += target.Position;
            count++;
        }
        return count > 0 ? sum / count : null;
    }

    /// <summary>One step of a critically damped spring.</summary>
    private static float Approach(float value, float goal, ref float speed, float lag)
    {
        if (lag <= 0)
            return goal;

        var stiffness = 2 / lag;
        var decay = MathF.Exp(-stiffness * Time.Delta);
        var gap = value - goal;
        var pull = (speed + stiffness * gap) * Time.Delta;
        speed = (speed - stiffness * pull) * decay;
        return goal + (gap + pull) * decay;
    }
}
