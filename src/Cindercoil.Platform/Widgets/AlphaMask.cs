/*
 * Draws a picture once into a bitmap in memory and answers opacity queries from its bytes.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Cindercoil.Platform;

/// <summary>How opaque a picture is at each art pixel, the same with and without a window.</summary>
internal sealed class AlphaMask
{
    /// <summary>
    /// Keys are held weakly, so a mask does not keep its picture alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Picture, AlphaMask> Masks = [];

    private readonly byte[] alphas;
    private readonly int width;
    private readonly int height;

    private AlphaMask(Picture picture)
    {
        (width, height) = ((int)MathF.Ceiling(picture.Size.X), (int)MathF.Ceiling(picture.Size.Y));
        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(Artwork.Of(picture).Drawing);
        alphas = bitmap.Bytes;
    }

    public static AlphaMask Of(Picture picture) => Masks.GetValue(picture, static picture => new AlphaMask(picture));

    /// <summary>
    /// Points outside the picture count as fully transparent. With a width of 10, the point (3.7,
    /// 2.2) reads index 23, and a byte of 51 there gives 0.2.
    /// </summary>
    public float At(Vector2 point) =>
        point.X >= 0 && point.X < width && point.Y >= 0 && point.Y < height
            ? alphas[(int)point.Y * width + (int)point.X] / 255f
            : 0;
}
