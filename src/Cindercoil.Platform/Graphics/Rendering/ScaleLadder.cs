namespace Cindercoil.Platform;

/// <summary>
/// The few scales at which pictures are rasterised, so that a growing particle does not need a new raster every frame. The
/// rungs double every two steps and include 1, the interface's scale, and 0.72, the world's.
/// </summary>
internal static class ScaleLadder
{
    // Stretching by this little does not show.
    private const float Tolerance = 1.06f;

    private static readonly float[] Rungs = [0.09f, 0.125f, 0.18f, 0.25f, 0.36f, 0.5f, 0.72f, 1, 1.44f, 2, 2.88f, 4, 5.76f, 8];

    public static int Count => Rungs.Length;

    public static float Scale(int rung) => Rungs[rung];

    /// <summary>The lowest rung that is sharp at a scale.</summary>
    public static int Reach(float scale)
    {
        int rung = 0;
        while (rung < Rungs.Length - 1 && Rungs[rung] * Tolerance < scale)
            rung++;
        return rung;
    }

    /// <summary>The rung for a picture that is drawn through a matrix from art pixels to the view.</summary>
    public static int Choose(Picture picture, in Matrix3x2 matrix, bool additive)
    {
        // The pieces of a nine-slice stretch differently, and must share a raster to meet without a seam.
        if (picture.Slice != default || picture == Picture.White)
            return Reach(1);

        float x = new Vector2(matrix.M11, matrix.M12).Length(), y = new Vector2(matrix.M21, matrix.M22).Length();

        // A beam that is drawn out to twenty times its length has no detail along it, and light is soft anyway.
        float scale = MathF.Max(MathF.Min(x, y), MathF.Min(MathF.Max(x, y), 2));
        float side = MathF.Max(picture.Size.X, picture.Size.Y);
        if (additive)
            return Reach(MathF.Min(scale, MathF.Max(Natural(picture), 270 / side)));

        // Off the pixel grid, filtering softens thin lines. Small pictures can afford a rung more to make up for it.
        bool isOneToOne = MathF.Abs(scale - 1) < 0.01f && matrix.M12 == 0;
        return Reach(isOneToOne || side * scale > 280 ? scale : scale * 1.35f);
    }

    /// <summary>A picture's scale when it stands unscaled in the world.</summary>
    public static float Natural(Picture picture) => 72 / picture.PixelsPerUnit;
}
