namespace Cindercoil.Platform;

/// <summary>
/// An on-screen stick, held by the pointer, by keys or by another control, in that order. Its axes run from -1 to 1, y up.
/// </summary>
public sealed class Stick : Control
{
    private const float DeadZone = 0.15f;

    // The bindings whose keys are down, the latest last.
    private readonly List<int> heldKeys = [];
    private Vector2? pushed;

    public event Action? TouchStarted;

    /// <summary>Raised every frame while the stick is held off its centre.</summary>
    public event Action<Vector2>? Moved;

    public event Action? MoveEnded;
    public event Action? TouchUp;

    /// <summary>How far the pointer goes from the centre to push an axis to its end.</summary>
    public float Reach { get; init; } = 40;

    /// <summary>Keys and where they hold the stick. The key pressed last wins.</summary>
    public (Key Keys, Vector2 Axes)[] Bindings { get; init; } = [];

    /// <summary>A child that leans with the stick.</summary>
    public Node? Knob { get; set; }

    public bool IsHeld { get; private set; }
    public Vector2 Axes { get; private set; }

    /// <summary>Holds the stick for one frame, on behalf of another control.</summary>
    public void Push(Vector2 axes) => pushed = axes;

    /// <summary>Forgets the touch without an event, so that a hand still on the stick starts a new one.</summary>
    public void Reset() => (IsHeld, Axes) = (false, default);

    protected override void Step()
    {
        TrackKeys();
        var wanted = IsGrabbed ? PointerAxes() : pushed ?? (heldKeys.Count > 0 ? Bindings[heldKeys[^1]].Axes : null);
        pushed = null;
        if (wanted is { } axes && IsReachable)
            Hold(axes);
        else
            Release();
        Knob?.LocalPosition = (Axes.Length() > 1 ? Axes.Normalized() : Axes) * (Reach / 2);
    }

    protected override void OnDisable()
    {
        if (!World.Current.IsUnloading)
            Release();
    }

    private void TrackKeys()
    {
        for (var i = 0; i < Bindings.Length; i++)
        {
            if (!Input.Held(Bindings[i].Keys))
                heldKeys.Remove(i);
            else if (!heldKeys.Contains(i))
                heldKeys.Add(i);
        }
    }

    private Vector2 PointerAxes()
    {
        var axes = LocalPointer / Reach;
        return axes.Length() < DeadZone ? default : axes / Math.Max(1, Math.Max(MathF.Abs(axes.X), MathF.Abs(axes.Y)));
    }

    private void Hold(Vector2 axes)
    {
        var touched = !IsHeld;
        (IsHeld, Axes) = (true, axes);
        if (touched)
            TouchStarted?.Invoke();
        if (axes != default)
            Moved?.Invoke(axes);
    }

    private void Release()
    {
        if (!IsHeld)
            return;
        Reset();
        MoveEnded?.Invoke();
        TouchUp?.Invoke();
    }
}
