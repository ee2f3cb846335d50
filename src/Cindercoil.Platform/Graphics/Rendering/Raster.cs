using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cindercoil.Platform;

/// <summary>
/// Artwork as premultiplied RGBA pixels, trimmed to what is painted. A border repeats the outermost pixels, so that
/// filtering neither picks up a neighbour in the atlas nor opens a seam between tiles.
/// </summary>
internal sealed class Raster : IDisposable
{
    public const int Border = 1;

    private const int LongestSide = 8190;
    private const int PatchSide = 32;
    private const uint Opaque = 0xFF000000;

    private readonly SKBitmap canvas;
    private readonly SKPointI origin;

    // Kept here, since asking the bitmap is a native call.
    private readonly SKRectI whole;
    private readonly SKRectI trimmed;

    public Raster(Artwork artwork, float scale)
    {
        // The box takes a whole number of pixels, so a picture that fills it has no half-covered edge.
        var box = artwork.Box;
        scale = MathF.Min(scale, LongestSide / MathF.Max(box.Width, box.Height));
        Scale = new Vector2(
            MathF.Max(1, MathF.Round(box.Width * scale)) / box.Width,
            MathF.Max(1, MathF.Round(box.Height * scale)) / box.Height);

        var toPixels = SKMatrix.CreateScale(Scale.X, Scale.Y);
        var area = SKRectI.Ceiling(toPixels.MapRect(artwork.Drawing.CullRect), outwards: true);
        area = SKRectI.Intersect(SKRectI.Inflate(area, 2, 2), SKRectI.Round(toPixels.MapRect(box)));
        origin = area.Location;
        canvas = new SKBitmap(Math.Max(1, area.Width), Math.Max(1, area.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        whole = canvas.Info.Rect;
        using (var painter = new SKCanvas(canvas))
        {
            painter.Clear();
            painter.Translate(-origin.X, -origin.Y);
            painter.Scale(Scale.X, Scale.Y);
            painter.DrawPicture(artwork.Drawing);
        }

        trimmed = FindPainted();
        Patches = IsBlank ? [] : Atlas.IsLarge(Width, Height) ? Survey() : [new Patch(ToArt(trimmed), IsOpaque: false)];
    }

    /// <summary>Pixels to one art pixel.</summary>
    public Vector2 Scale { get; }

    /// <summary>Where the top left corner of the border lies, in pixels from the artwork's origin.</summary>
    public Vector2 Corner => new(origin.X + trimmed.Left - Border, origin.Y + trimmed.Top - Border);

    public int Width => trimmed.Width + 2 * Border;

    public int Height => trimmed.Height + 2 * Border;

    public bool IsBlank => trimmed.IsEmpty;

    /// <summary>The parts worth drawing, the opaque ones first.</summary>
    public Patch[] Patches { get; }

    private ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(canvas.GetPixelSpan());

    private ReadOnlySpan<uint> Row(int y) => Pixels.Slice(y * whole.Width, whole.Width);

    /// <summary>Copies one row of <see cref="Width"/> pixels, border included.</summary>
    public void CopyRow(int y, Span<uint> target)
    {
        var row = Row(Math.Clamp(trimmed.Top + y - Border, trimmed.Top, trimmed.Bottom - 1))[trimmed.Left..trimmed.Right];
        row.CopyTo(target[Border..]);
        target[..Border].Fill(row[0]);
        target.Slice(Border + row.Length, Border).Fill(row[^1]);
    }

    public void Dispose() => canvas.Dispose();

    private SKRectI FindPainted()
    {
        var painted = new SKRectI(int.MaxValue, int.MaxValue, 0, 0);
        for (int y = 0; y < whole.Height; y++)
        {
            var row = Row(y);
            int first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
            {
                int right = Math.Max(painted.Right, row.LastIndexOfAnyExcept(0u) + 1);
                painted = new SKRectI(Math.Min(painted.Left, first), Math.Min(painted.Top, y), right, y + 1);
            }
        }

        return painted.Bottom == 0 ? SKRectI.Empty : WithFringe(painted);
    }

    // Filtering spreads a pixel into its neighbours.
    private SKRectI WithFringe(SKRectI area) => SKRectI.Intersect(SKRectI.Inflate(area, 1, 1), whole);

    // Backdrops are mostly clear or solid. Filling pixels is what a software renderer spends its time on, so the clear
    // parts are left out and the solid ones drawn without blending.
    private Patch[] Survey()
    {
        var patches = new List<(SKRectI Area, bool IsOpaque)>();
        for (int top = trimmed.Top; top < trimmed.Bottom; top += PatchSide)
        {
            for (int left = trimmed.Left; left < trimmed.Right; left += PatchSide)
            {
                var cell = SKRectI.Intersect(SKRectI.Create(left, top, PatchSide, PatchSide), trimmed);
                var (isClear, isOpaque) = Classify(WithFringe(cell));
                if (isClear)
                    continue;
                if (patches is [.., var last] && last.IsOpaque == isOpaque && last.Area.Top == top && last.Area.Right == left)
                    patches[^1] = (SKRectI.Union(last.Area, cell), isOpaque);
                else
                    patches.Add((cell, isOpaque));
            }
        }

        for (int i = patches.Count - 1; i > 0; i--)
        {
            var (area, isOpaque) = patches[i];
            int above = patches.FindIndex(other => other.IsOpaque == isOpaque
                && (other.Area.Left, other.Area.Right, other.Area.Bottom) == (area.Left, area.Right, area.Top));
            if (above < 0)
                continue;
            patches[above] = (SKRectI.Union(patches[above].Area, area), isOpaque);
            patches.RemoveAt(i);
        }

        // Drawing without blending takes a draw call of its own, which only a big area repays.
        bool repays = patches.Sum(patch => patch.IsOpaque ? patch.Area.Width * patch.Area.Height : 0) >= 2 * Atlas.LargeArea;
        var opaqueFirst = patches.OrderBy(patch => !patch.IsOpaque);
        return [.. opaqueFirst.Select(patch => new Patch(ToArt(patch.Area), repays && patch.IsOpaque))];
    }

    private (bool IsClear, bool IsOpaque) Classify(SKRectI cell)
    {
        bool isClear = true, isOpaque = true;
        var pixels = Pixels;
        for (int y = cell.Top; y < cell.Bottom && (isClear || isOpaque); y++)
        {
            var row = pixels.Slice(y * whole.Width + cell.Left, cell.Width);
            isClear &= !row.ContainsAnyExcept(0u);
            isOpaque &= !row.ContainsAnyExceptInRange(Opaque, uint.MaxValue);
        }

        return (isClear, isOpaque);
    }

    private SKRect ToArt(SKRectI area) => new(
        (origin.X + area.Left) / Scale.X, (origin.Y + area.Top) / Scale.Y,
        (origin.X + area.Right) / Scale.X, (origin.Y + area.Bottom) / Scale.Y);
}

/// <summary>A painted part of a raster, in art pixels.</summary>
internal readonly record struct Patch(SKRect Area, bool IsOpaque);
