namespace Cindercoil.Platform;

/// <summary>
/// A value along the width of the widget on its node. Not interactable, it is a gauge that lets the pointer through.
/// </summary>
public sealed class Slider : Control
{
    /// <summary>Raised for writes by code too, and only on a real change.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>A child image, widened from the left end.</summary>
    public Image? Fill { get; init; }

    /// <summary>A child that rides on the value.</summary>
    public Node? Handle { get; init; }

    public float MaxValue
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, 0, MaxValue);
            if (clamped == field)
                return;
            field = clamped;
            ValueChanged?.Invoke(clamped);
        }
    }

    protected internal override bool StopsPointer => Interactable;
    protected internal override bool YieldsToScrolling => false;

    private Rect Track => Node.Get<Widget>().Area;

    protected internal override void OnPointerHeld() => Value = (LocalPointer.X - Track.Min.X) / Track.Width * MaxValue;

    protected override void LateStep()
    {
        var track = Track;
        var width = MaxValue > 0 ? track.Width * Value / MaxValue : 0;
        if (Fill is not null)
        {
            Fill.Size = Fill.Size with { X = width };
            Fill.Node.LocalPosition = new(track.Min.X + width / 2, 0);
        }
        Handle?.LocalPosition = new(track.Min.X + width, 0);
    }
}
