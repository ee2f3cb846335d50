namespace Cindercoil.Platform;

/// <summary>
/// Moves the camera's limits when its focus enters an area around this object or, without an area, as soon as the object is
/// active. A side that is not given stays as it is; an infinite one opens.
/// </summary>
public sealed class CameraLimitTrigger : Component
{
    private bool hasFired;

    public required CameraController Controller { get; init; }

    public Vector2? Area { get; init; }

    public float? Left { get; init; }

    public float? Right { get; init; }

    public float? Bottom { get; init; }

    public float? Top { get; init; }

    public float Seconds { get; init; } = 1;

    /// <summary>Fires at every entry rather than once for each activation.</summary>
    public bool Repeats { get; init; }

    public event Action? Fired;

    protected override void OnEnable() => hasFired = false;

    protected override void Step()
    {
        var isInside = Area is not { } area
            || (Controller.Focus is { } focus && Rect.Around(Node.Position, area).Contains(focus));
        if (!isInside)
        {
            hasFired &= !Repeats;
            return;
        }
        if (hasFired)
            return;

        hasFired = true;
        var old = Controller.Limits;
        Controller.MoveLimits(new(Left ?? old.Left, Right ?? old.Right, Bottom ?? old.Bottom, Top ?? old.Top), Seconds);
        Fired?.Invoke();
    }
}
