namespace Cindercoil.Platform;

/// <summary>World lines that the edges of the view do not cross. An infinite one is open.</summary>
public readonly record struct CameraLimits(float Left, float Right, float Bottom, float Top)
{
    public static CameraLimits Open =>
        new(float.NegativeInfinity, float.PositiveInfinity, float.NegativeInfinity, float.PositiveInfinity);

    /// <summary>The nearest centre that keeps the view inside. Limits narrower than the view centre it between them.</summary>
    public Vector2 Confine(Vector2 center, Vector2 halfView) =>
        new(Confine(center.X, Left + halfView.X, Right - halfView.X), Confine(center.Y, Bottom + halfView.Y, Top - halfView.Y));

    private static float Confine(float value, float low, float high) =>
        low > high ? 0.5f * (low + high) : Math.Clamp(value, low, high);
}
