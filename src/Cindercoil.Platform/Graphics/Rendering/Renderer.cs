using SkiaSharp;

namespace Cindercoil.Platform;

/// <summary>Turns a draw list into triangles and textures, for any device that can blend premultiplied colour.</summary>
public sealed partial class Renderer : IDisposable
{
    private const float LowestDensity = 0.25f, HighestDensity = 3;

    // While a window is being dragged to size, the old rasters are stretched.
    private const int FramesBeforeRedrawing = 12;

    private readonly Atlas atlas;
    private readonly RenditionCache cache;
    private readonly Mesh mesh = new();
    private readonly List<Piece> pieces = [];
    private float windowScale = 1;
    private int framesAtScale;

    /// <param name="createTexture">Makes a texture of a width and a height.</param>
    public Renderer(Func<int, int, ITexture> createTexture)
    {
        atlas = new Atlas(createTexture);
        cache = new RenditionCache(atlas);
        cache.SetDensity(1);
    }

    /// <summary>Waits for every picture at its proper scale instead of keeping up with the clock.</summary>
    public bool IsExact
    {
        get => cache.IsExact;
        set => cache.IsExact = value;
    }

    /// <summary>The result lasts until the next call.</summary>
    /// <param name="scale">Window pixels to a pixel of the view.</param>
    /// <param name="withBackground">For a host that does not clear the view to the background colour itself.</param>
    public Mesh Build(DrawList list, float scale, bool withBackground = false)
    {
        FollowWindow(scale);
        cache.BeginFrame(largePictures: isChangingScene ? 3 : 1);

        pieces.Clear();
        if (withBackground && list.Background != Color.Black)
        {
            var cover = Matrix3x2.CreateScale(Canvas.Size / Picture.White.Size);
            pieces.Add(Place(new Quad(Picture.White, Picture.White.Area, cover, list.Background, false, DrawList.View)));
        }

        var quads = list.Quads;
        int next = 0;
        foreach (ref readonly var entry in list.Glyphs)
        {
            while (next < entry.QuadsBehind)
                pieces.Add(Place(quads[next++]));
            pieces.Add(Place(entry.Glyph));
        }
        while (next < quads.Length)
            pieces.Add(Place(quads[next++]));

        ReleaseOldScenes();
        cache.Complete();
        mesh.Clear();
        foreach (var piece in pieces)
            mesh.Add(piece.Rendition, piece.Source, piece.ToWindow, piece.Tint, piece.Clip);
        return mesh;
    }

    /// <summary>The part of a picture that has paint on it, or a little more, in art pixels.</summary>
    public Rect PaintedArea(Picture picture)
    {
        var area = cache.ArtworkOf(picture).Drawing.CullRect;
        return new Rect(area.Left, area.Top, area.Width, area.Height);
    }

    /// <summary>The SVG reader is slow to start. A host calls this first, so that it starts while the window opens.</summary>
    public static void WarmUp() => Task.Run(() => IsBlank(Picture.White));

    /// <summary>Rasterises a picture, with no device, to see whether anything comes out.</summary>
    /// <exception cref="ResourceException">Its SVG cannot be drawn.</exception>
    public static bool IsBlank(Picture picture)
    {
        using var raster = new Raster(Artwork.Of(picture), scale: 0.5f);
        return raster.IsBlank;
    }

    public void Dispose()
    {
        cache.Dispose();
        atlas.Dispose();
    }

    private void FollowWindow(float scale)
    {
        framesAtScale = scale == windowScale ? framesAtScale + 1 : 0;
        windowScale = scale;
        float density = Math.Clamp(scale, LowestDensity, HighestDensity);
        if (density == cache.Density || (!IsExact && framesAtScale < FramesBeforeRedrawing))
            return;
        cache.SetDensity(density);
        if (!IsExact)
            WarmScene();
    }

    private Piece Place(in Quad quad) => new(
        cache.Get(quad.Picture, ScaleLadder.Choose(quad.Picture, quad.Matrix, quad.Additive)),
        Scaled(quad.Source, 1), quad.Matrix * Matrix3x2.CreateScale(windowScale), Pack(quad.Tint, quad.Additive),
        Scaled(quad.Clip, windowScale));

    private Piece Place(in Glyph glyph)
    {
        const float PenPositions = 3, SizesPerPixel = 2, LargestSize = 300;

        var toWindow = glyph.Matrix * Matrix3x2.CreateScale(windowScale);
        float scale = cache.Density, shift = 0;
        if (MathF.Abs(toWindow.M11 - scale) + MathF.Abs(toWindow.M22 - scale) + MathF.Abs(toWindow.M12) < 0.002f)
        {
            // Upright text goes pixel for pixel, and the fraction of the pen's position is drawn into the glyph.
            float pen = MathF.Round(toWindow.M31 * PenPositions);
            float left = MathF.Floor(pen / PenPositions);
            shift = (pen - left * PenPositions) / PenPositions;
            toWindow = Matrix3x2.CreateTranslation(left, MathF.Floor(toWindow.M32 + 0.51f));
        }
        else
        {
            // Text that is growing or turning takes the next power of two, so that a tween needs few sizes.
            float stretch = MathF.Sqrt(MathF.Abs(glyph.Matrix.GetDeterminant()));
            float wanted = MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(stretch, 0.5f))));
            scale *= MathF.Min(wanted, MathF.Max(1, LargestSize / glyph.Size));
            toWindow = Matrix3x2.CreateScale(1 / scale) * toWindow;
        }

        float size = MathF.Round(glyph.Size * scale * SizesPerPixel) / SizesPerPixel;
        float outline = MathF.Round(glyph.Outline * scale * SizesPerPixel) / SizesPerPixel;
        var rendition = cache.Get(glyph.Face, glyph.Rune, size, outline, shift);
        return new Piece(rendition, rendition.Artwork.Box, toWindow, Pack(glyph.Tint, false), Scaled(glyph.Clip, windowScale));
    }

    private static SKRect Scaled(Rect area, float scale) =>
        new(area.Min.X * scale, area.Min.Y * scale, area.Max.X * scale, area.Max.Y * scale);

    // Premultiplied colour with no alpha adds without covering, so light needs no blend state of its own.
    private static uint Pack(Color tint, bool additive)
    {
        var straight = Vector4.Clamp(new Vector4(tint.R, tint.G, tint.B, tint.A), Vector4.Zero, Vector4.One);
        var bytes = (straight with { W = additive ? 0 : 1 }) * (straight.W * 255) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private readonly record struct Piece(Rendition Rendition, SKRect Source, Matrix3x2 ToWindow, uint Tint, SKRect Clip);
}
