using System.Text;
using SkiaSharp;

namespace Cindercoil.Platform;

/// <summary>A picture or a character as drawing commands, which any thread can paint at any scale.</summary>
internal sealed class Artwork
{
    private readonly Lazy<SKPicture> drawing;

    private Artwork(SKRect box, Action<SKCanvas> paint)
    {
        Box = box;
        drawing = new Lazy<SKPicture>(() => SvgPainter.Record(box, paint));
    }

    /// <summary>Nothing outside this is drawn.</summary>
    public SKRect Box { get; }

    /// <summary>Reading this the first time parses the source, which is the slow part for all but the largest pictures.</summary>
    public SKPicture Drawing => drawing.Value;

    /// <summary>The number of the last scene that asked for it.</summary>
    public int LastScene { get; set; }

    public static Artwork Of(Picture picture) =>
        new(SKRect.Create(picture.Size.X, picture.Size.Y), canvas => PaintSvg(canvas, picture));

    /// <summary>A white character with the pen at (<paramref name="shift"/>, 0), fattened by its outline.</summary>
    public static Artwork Of(FontFace face, Rune rune, float size, float outline, float shift)
    {
        float reach = MathF.Ceiling(2 * size + outline);
        return new Artwork(new SKRect(-reach, -reach, reach, reach), canvas =>
        {
            using var shape = face.Shape(rune, size);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(shift, 0);
            canvas.DrawPath(shape, paint);
            if (outline <= 0)
                return;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = 2 * outline;
            canvas.DrawPath(shape, paint);
        });
    }

    private static void PaintSvg(SKCanvas canvas, Picture picture)
    {
        try
        {
            SvgPainter.Paint(picture.File.Cut(picture), canvas);
        }
        catch (Exception error)
        {
            throw picture.File.Problem($"\"{picture.Id ?? picture.Name}\" cannot be drawn: {error.Message}");
        }
    }
}
