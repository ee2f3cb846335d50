namespace Cindercoil.Foundation;

public static class AspectRatio
{
    /// <summary>The ratio in small whole numbers, such as (16, 9). A screen with no width or height has none: (0, 0).</summary>
    public static Vector2 GetAspectRatio(int x, int y)
    {
        if (x <= 0 || y <= 0)
            return Vector2.Zero;

        var ratio = (float)x / y;
        for (var i = 1; ; i++)
        {
            double scaled = ratio * i;
            if (Math.Round(scaled, 2) == Math.Round(scaled))
                return new Vector2((float)Math.Round(scaled), i);
        }
    }
}
