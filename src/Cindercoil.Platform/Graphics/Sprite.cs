/*
 * Draws one optional picture through its node's matrix, and without a picture has no bounds and
 * draws nothing.
 */
namespace Cindercoil.Platform;

/// <summary>Draws a picture with its pivot on the node, in world units.</summary>
public sealed class Sprite(Picture? picture = null) : Visual
{
    public Sprite(string picture) : this(Picture.Load(picture)) { }

    public Picture? Picture { get; set; } = picture;
    public bool FlipX { get; set; }

    public override Rect? Bounds => Picture?.Bounds.Transform(Flip);
    public override IEnumerable<Picture> Pictures => Picture is null ? [] : [Picture];

    /// <summary>
    /// Mirrors about the pivot, so bounds from -1 to 3 become -3 to 1.
    /// </summary>
    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, 1);

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        // Matrices apply left to right, so the flip happens in units, before the node's placement.
        if (Picture is not null)
            list.Add(Picture, Picture.ToUnits * Flip * context.Matrix, context);
    }
}
