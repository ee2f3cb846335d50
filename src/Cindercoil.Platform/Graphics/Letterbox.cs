namespace Cindercoil.Platform;

/// <summary>Where the 16:9 view lies in a window, in window pixels.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    /// <summary>Window pixels to a pixel of the view.</summary>
    public float Scale => Width / Canvas.Width;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, windowHeight * 16 / 9));
        int height = Math.Max(1, (int)MathF.Round(width * 9f / 16));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToCanvas(int x, int y) => new Vector2(x - Left - Width / 2f, Top + Height / 2f - y) / Scale;
}
