namespace Cindercoil.Platform;

/// <summary>Where a cast met a collider. The default value is a miss.</summary>
public readonly record struct RayHit(Collider? Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Collider))]
    public bool IsHit => Collider is not null;
}
