/*
 * Copies coordinates between the platform's vectors and rectangles and Aether's own types,
 * component by component, with no scaling or reordering.
 */
using nkast.Aether.Physics2D.Collision;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Cindercoil.Platform;

internal static class AetherVectors
{
    public static AetherVector ToAether(this Vector2 v) => new(v.X, v.Y);

    public static AABB ToAether(this Rect area) => new(area.Min.ToAether(), area.Max.ToAether());

    public static Vector2 ToNumerics(this AetherVector v) => new(v.X, v.Y);
}
