namespace Cindercoil.Enemies;

/// <summary>How a boss shows that it was hit.</summary>
public static class HitTint
{
    public const float Seconds = 0.2f;

    /// <summary>Pale, because a boss under steady fire wears it for most of the fight.</summary>
    public static readonly Color Red = new(1, 0.8f, 0.78f);
}
