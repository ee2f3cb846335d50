namespace Cindercoil.Enemies;

/// <summary>How a boss shows that it was hit.</summary>
public static class HitTint
{
    public const float Seconds = 0.2f;

    public static readonly Color Red = Color.Red;
}
