namespace Cindercoil.Platform;

/// <summary>
/// Moves its content by wheel and by drag, inside a <see cref="ClipArea"/> on the same node. The content starts at the
/// origin, and scrolling brings in what lies to its right or below it.
/// </summary>
public class ScrollView : Control
{
    private const float WheelStep = 70;
    private const float SpeedLeftAfterASecond = 0.03f;
    private const float SpeedSmoothing = 0.4f;

    private float lastPointer;

    public event Action? DragBegan;
    public event Action? DragEnded;

    public required Node Content { get; init; }
    public bool Horizontal { get; init; }

    /// <summary>The content's whole width or height.</summary>
    public float ContentLength { get; set; }

    /// <summary>A child image that shows how far the view has scrolled.</summary>
    public Image? Thumb { get; set; }

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>How fast <see cref="Offset"/> grows, in pixels a second.</summary>
    public float Velocity { get; private set; }

    /// <summary>How far the view has scrolled from the start.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.LocalPosition, Axis);
        set => Content.LocalPosition = Axis * Math.Clamp(value, 0, Range);
    }

    /// <summary>The way the content moves as the view scrolls on.</summary>
    internal Vector2 Axis => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    protected internal override bool YieldsToScrolling => false;

    protected float ViewLength => MathF.Abs(Vector2.Dot(Node.Get<ClipArea>().Area.Size, Axis));

    private float Range => Math.Max(ContentLength - ViewLength, 0);

    protected internal virtual void OnWheel(float notches) => (Offset, Velocity) = (Offset - notches * WheelStep, 0);

    protected internal override void OnPointerDown()
    {
        (lastPointer, Velocity) = (Vector2.Dot(LocalPointer, Axis), 0);
        DragBegan?.Invoke();
    }

    protected internal override void OnPointerHeld()
    {
        var moved = Vector2.Dot(LocalPointer, Axis) - lastPointer;
        lastPointer += moved;
        Offset += moved;
        Velocity = Maths.Lerp(Velocity, moved / Time.FrameSeconds, SpeedSmoothing);
    }

    protected internal override void OnPointerUp(bool inside) => DragEnded?.Invoke();

    protected override void LateStep()
    {
        if (!IsGrabbed)
            Coast();
        if (Thumb is not null)
            PlaceThumb(Thumb);
    }

    /// <summary>A frame in which nobody holds the content.</summary>
    protected virtual void Coast()
    {
        Velocity *= Inertia && MathF.Abs(Velocity) > 1 ? MathF.Pow(SpeedLeftAfterASecond, Time.FrameSeconds) : 0;
        if (Velocity != 0)
            Offset += Velocity * Time.FrameSeconds;
    }

    private void PlaceThumb(Image thumb)
    {
        thumb.Enabled = Range > 0;
        if (!thumb.Enabled)
            return;
        var length = ViewLength * ViewLength / ContentLength;
        var along = (ViewLength - length) * (0.5f - Offset / Range);
        var at = thumb.Node.LocalPosition;
        thumb.Size = Horizontal ? thumb.Size with { X = length } : thumb.Size with { Y = length };
        thumb.Node.LocalPosition = Horizontal ? at with { X = -along } : at with { Y = along };
    }
}
