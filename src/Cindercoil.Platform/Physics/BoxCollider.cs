/*
 * Keeps a four-cornered polygon matched to Size, Offset and the node's turn and scale.
 */
namespace Cindercoil.Platform;

public sealed class BoxCollider() : Collider(WorldShape.Polygon(4))
{
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector2.One;

    private protected override void Outline(in Matrix3x2 axes)
    {
        var center = Vector2.Transform(Offset, axes);
        // Half an edge along each axis: with identity axes, Size (2, 1) gives (1, 0) and (0, 0.5).
        var across = new Vector2(axes.M11, axes.M12) * (0.5f * Size.X);
        var up = new Vector2(axes.M21, axes.M22) * (0.5f * Size.Y);
        Shape.SetPolygon([center - across - up, center + across - up, center + across + up, center - across + up]);
    }
}
