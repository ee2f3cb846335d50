using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Cindercoil.Platform;

/// <summary>Tests between two shapes, the first of which may be shifted from where it stands.</summary>
internal static class ShapeContact
{
    private const int MostSweepSamples = 32;

    public static bool Overlaps(WorldShape a, Vector2 shift, WorldShape b) => Collide(a, shift, b, out _, out _);

    /// <summary>Finds the shortest way to push the first shape out of the second.</summary>
    public static bool Penetrates(WorldShape a, Vector2 shift, WorldShape b, out Vector2 normal, out float depth)
    {
        (normal, depth) = (Vector2.Zero, 0);
        if (!Collide(a, shift, b, out var manifold, out var swapped))
            return false;

        // The manifold gives a plane on one shape and the deepest points of the other, each in its own shape's frame.
        var planeIsOnA = (manifold.Type == ManifoldType.FaceB) == swapped;
        var fromBToA = a.Origin - b.Origin + shift;
        var plane = manifold.LocalPoint.ToNumerics() + (planeIsOnA ? fromBToA : -fromBToA);
        var outward = manifold.LocalNormal.ToNumerics();
        for (var i = 0; i < manifold.PointCount; i++)
        {
            var toPoint = manifold.Points[i].LocalPoint.ToNumerics() - plane;
            if (manifold.Type == ManifoldType.Circles)
                outward = toPoint == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(toPoint);
            depth = MathF.Max(depth, a.Shape.Radius + b.Shape.Radius - Vector2.Dot(toPoint, outward));
        }
        normal = planeIsOnA ? -outward : outward;
        return true;
    }

    /// <summary>
    /// Replays the travel that brought the first shape to where it stands, in strides too short to step over the second,
    /// and gives the share of it done at the first touch.
    /// </summary>
    public static bool Sweep(WorldShape a, Vector2 travel, WorldShape b, out float time)
    {
        var stride = 0.5f * (a.Thickness + b.Thickness);
        var samples = (int)Math.Clamp(MathF.Ceiling(travel.Length() / stride), 1, MostSweepSamples);
        for (var i = 1; i <= samples; i++)
        {
            time = (float)i / samples;
            if (Overlaps(a, travel * (time - 1), b))
                return true;
        }
        time = 1;
        return false;
    }

    private static bool Collide(WorldShape a, Vector2 shift, WorldShape b, out Manifold manifold, out bool swapped)
    {
        (manifold, swapped) = (default, false);
        if (a.IsCollapsed || b.IsCollapsed || !a.Bounds.Shift(shift).Overlaps(b.Bounds))
            return false;

        var (moved, still) = (a.Placement(shift), b.Placement());
        switch (a.Shape, b.Shape)
        {
            case (PolygonShape first, PolygonShape second):
                Collision.CollidePolygons(ref manifold, first, ref moved, second, ref still);
                break;
            case (PolygonShape first, CircleShape second):
                Collision.CollidePolygonAndCircle(ref manifold, first, ref moved, second, ref still);
                break;
            case (CircleShape first, PolygonShape second):
                Collision.CollidePolygonAndCircle(ref manifold, second, ref still, first, ref moved);
                swapped = true;
                break;
            case (CircleShape first, CircleShape second):
                Collision.CollideCircles(ref manifold, first, ref moved, second, ref still);
                break;
        }
        return manifold.PointCount > 0;
    }
}
