namespace Cindercoil.Platform;

/// <summary>A visual under a <see cref="Canvas"/> that covers a box, in layout pixels.</summary>
public abstract class Widget : Visual
{
    /// <summary>The pointer stops here instead of reaching what lies behind. A control's widget always stops it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The box in the node's coordinates.</summary>
    public abstract Rect Area { get; }

    public override Rect? Bounds => Area;

    internal virtual bool Hits(Vector2 local) => Area.Contains(local);
}

/// <summary>A box round its node that draws nothing but takes the pointer.</summary>
public sealed class HitArea : Widget
{
    public HitArea(Vector2 size) => (Area, BlocksPointer) = (Rect.Around(Vector2.Zero, size), true);

    public override Rect Area { get; }

    protected internal override void Draw(DrawList list, in DrawContext context) { }
}
