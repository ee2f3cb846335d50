using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Complex = nkast.Aether.Physics2D.Common.Complex;
using Vector2 = System.Numerics.Vector2;

namespace Cindercoil.Platform;

/// <summary>
/// A collider's outline round an origin in the world. Aether's transforms neither scale nor mirror, so its shape is rewritten
/// in place whenever the object turns or changes size, which allocates nothing.
/// </summary>
internal sealed class WorldShape
{
    private const float SmallestExtent = 1e-5f;

    private Rect extent;

    private WorldShape(Shape shape) => Shape = shape;

    public Shape Shape { get; }

    public Vector2 Origin { get; set; }

    public Rect Bounds => extent.Shift(Origin);

    /// <summary>The least width in any direction: moving further than this in one go could skip something.</summary>
    public float Thickness { get; private set; }

    /// <summary>Scaled to nothing, and so touching nothing.</summary>
    public bool IsCollapsed => !(Thickness > SmallestExtent);

    public static WorldShape Circle() => new(new CircleShape(1, 1));

    public static WorldShape Polygon(int corners) =>
        new(new PolygonShape(PolygonTools.CreateCircle(1, corners), 1) { Radius = 0 });

    public void SetCircle(Vector2 center, float radius)
    {
        var circle = (CircleShape)Shape;
        circle.Position = center.ToAether();
        circle.Radius = radius;
        extent = Rect.Around(center, new Vector2(2 * radius));
        Thickness = 2 * radius;
    }

    /// <summary>Takes the corners of a convex polygon, wound either way, and puts them in counter-clockwise order.</summary>
    public void SetPolygon(Span<Vector2> corners)
    {
        if (Cross(corners[1] - corners[0], corners[2] - corners[1]) < 0)
            corners.Reverse();

        var polygon = (PolygonShape)Shape;
        Vector2 min = corners[0], max = corners[0];
        var thickness = float.MaxValue;
        for (var i = 0; i < corners.Length; i++)
        {
            var edge = corners[i + 1 == corners.Length ? 0 : i + 1] - corners[i];
            var length = edge.Length();
            var normal = length > SmallestExtent ? new Vector2(edge.Y, -edge.X) / length : Vector2.Zero;
            polygon.Vertices[i] = corners[i].ToAether();
            polygon.Normals[i] = normal.ToAether();
            min = Vector2.Min(min, corners[i]);
            max = Vector2.Max(max, corners[i]);

            var depth = 0f;
            foreach (var corner in corners)
                depth = MathF.Max(depth, Vector2.Dot(corners[i] - corner, normal));
            thickness = MathF.Min(thickness, depth);
        }
        extent = new Rect(min, max);
        Thickness = thickness;

        // Aether's search for a separating edge starts from the centroid, which only a write like this brings up to date.
        if (!IsCollapsed)
            polygon.Density = 1;
    }

    public Transform Placement(Vector2 shift = default) => new((Origin + shift).ToAether(), Complex.One);

    public bool Contains(Vector2 point)
    {
        var place = Placement();
        var at = point.ToAether();
        return !IsCollapsed && Shape.TestPoint(ref place, ref at);
    }

    /// <summary>Finds where a line enters the shape. A line that starts inside never does.</summary>
    public bool Cast(Vector2 from, Vector2 to, out float fraction, out Vector2 normal)
    {
        var place = Placement();
        var input = new RayCastInput { Point1 = from.ToAether(), Point2 = to.ToAether(), MaxFraction = 1 };
        var isHit = Shape.RayCast(out var output, ref input, ref place, 0);
        fraction = output.Fraction;
        normal = output.Normal.ToNumerics();
        return isHit && !IsCollapsed;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
