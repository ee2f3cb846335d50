namespace Cindercoil.Platform;

/// <summary>Casts and overlaps. They hit triggers too, and skip colliders that are disabled or inactive.</summary>
public static class Physics
{
    public const float Gravity = -9.81f;

    private static readonly Comparison<RayHit> NearestFirst = static (a, b) => a.Distance.CompareTo(b.Distance);

    private static PhysicsSystem System => World.Current.Get<PhysicsSystem>();

    /// <summary>The nearest hit. A collider that contains the start counts, at distance 0, unless that is switched off.</summary>
    public static RayHit LineCast(Vector2 from, Vector2 to, LayerMask mask, bool hitInside = true)
    {
        RayHit nearest = default;
        foreach (var collider in System.Index.Near(Rect.Between(from, to), mask))
        {
            var hit = Cast(collider, from, to, hitInside);
            if (hit.IsHit && (!nearest.IsHit || hit.Distance < nearest.Distance))
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>Replaces the list's contents with one hit for each collider on the line, nearest first.</summary>
    public static void LineCastAll(Vector2 from, Vector2 to, LayerMask mask, List<RayHit> hits)
    {
        hits.Clear();
        foreach (var collider in System.Index.Near(Rect.Between(from, to), mask))
        {
            if (Cast(collider, from, to, hitInside: true) is { IsHit: true } hit)
                hits.Add(hit);
        }
        hits.Sort(NearestFirst);
    }

    /// <summary>Replaces the list's contents with the colliders that reach into the circle, and says if there are any.</summary>
    public static bool OverlapCircle(Vector2 center, float radius, LayerMask mask, List<Collider> colliders)
    {
        var system = System;
        system.Probe.SetCircle(center, radius);
        colliders.Clear();
        foreach (var collider in system.Index.Near(system.Probe.Bounds, mask))
        {
            if (ShapeContact.Overlaps(system.Probe, Vector2.Zero, collider.Shape))
                colliders.Add(collider);
        }
        return colliders.Count > 0;
    }

    internal static RayHit Cast(Collider collider, Vector2 from, Vector2 to, bool hitInside)
    {
        if (hitInside && collider.Shape.Contains(from))
            return new RayHit(collider, from, from == to ? Vector2.UnitY : Vector2.Normalize(from - to), 0);

        return collider.Shape.Cast(from, to, out var fraction, out var normal)
            ? new RayHit(collider, Vector2.Lerp(from, to, fraction), normal, Vector2.Distance(from, to) * fraction)
            : default;
    }
}
