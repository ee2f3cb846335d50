/*
 * Checks a polygon's corners once, when they are set, and turns them into world axes whenever the
 * outline is asked for, leaving winding, bounds and thickness to WorldShape.SetPolygon.
 */
namespace Cindercoil.Platform;

/// <summary>A convex outline of three to eight corners, wound either way. Build anything hollow from several.</summary>
public sealed class PolygonCollider() : Collider(WorldShape.Polygon(3))
{
    private const int MostCorners = 8;

    public required Vector2[] Points
    {
        get;
        init
        {
            if (value.Length is < 3 or > MostCorners || !IsConvex(value))
                throw new ArgumentException($"A polygon collider needs 3 to {MostCorners} corners that all turn the same way.");
            field = value;
            // The shape's vertex count is fixed at creation, so the three-cornered one from the
            // constructor gives way to one that fits.
            Shape = WorldShape.Polygon(value.Length);
        }
    }

    private protected override void Outline(in Matrix3x2 axes)
    {
        Span<Vector2> corners = stackalloc Vector2[Points.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector2.Transform(Points[i] + Offset, axes);
        Shape.SetPolygon(corners);
    }

    private static bool IsConvex(Vector2[] points)
    {
        var turns = 0;
        for (var i = 0; i < points.Length; i++)
        {
            var next = points[(i + 1) % points.Length];
            Vector2 arriving = next - points[i], leaving = points[(i + 2) % points.Length] - next;
            // Each corner adds 1, -1 or, if straight or doubled, 0. A square sums to 4 or -4 and
            // passes; a straight corner among four leaves 3 and fails.
            turns += MathF.Sign(arriving.X * leaving.Y - arriving.Y * leaving.X);
        }
        return Math.Abs(turns) == points.Length;
    }
}
