namespace Cindercoil.Platform;

/// <summary>A component that draws.</summary>
public abstract class Visual : Component
{
    /// <summary>In the world a higher order is drawn in front; equals, and all under a canvas, are drawn in tree order.</summary>
    public int Order { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; set; }

    /// <summary>The local area that it covers. With none it is never culled, and counts for nothing in visibility.</summary>
    public virtual Rect? Bounds => null;

    /// <summary>The pictures it may draw, so that a renderer can have them ready.</summary>
    public virtual IEnumerable<Picture> Pictures => [];

    /// <summary>The local area outside which it paints nothing, where that is more than its bounds.</summary>
    protected internal virtual Rect? PaintedArea => Bounds;

    protected internal abstract void Draw(DrawList list, in DrawContext context);
}

/// <summary>Where a visual stands in the 1280 x 720 view, whose origin is top left with y down.</summary>
/// <param name="Matrix">From the node's local coordinates to the view.</param>
/// <param name="WorldToView">From the coordinates of <see cref="Node.Position"/> to the view.</param>
/// <param name="Tint">The visual's tint, faded by the opacity of its node and the parents.</param>
/// <param name="Clip">The part of the view that may be painted.</param>
public readonly record struct DrawContext(Matrix3x2 Matrix, Matrix3x2 WorldToView, Color Tint, bool Additive, Rect Clip);

/// <summary>Confines what its node and the children draw to a local rectangle.</summary>
public sealed class ClipArea(Rect area) : Component
{
    public Rect Area { get; set; } = area;
}
