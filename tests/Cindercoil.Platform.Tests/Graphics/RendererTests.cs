/*
 * Builds draw lists into meshes and checks their corners, batches and texels without a graphics
 * device. The renderer asks its factory for pages, which are kept in textures in the order made,
 * so textures[0] is the first page. Draw wraps quads in a list and builds it, Corners picks out
 * the vertices in use, and AssertCovers compares their bounds with a rectangle. The renderer is
 * exact unless a test turns that off.
 */
using SkiaSharp;

namespace Cindercoil.Platform.Tests;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// As a texel the alpha is in the top byte and red in the lowest.
    /// </summary>
    private const uint Red = 0xFF0000FF;

    /// <summary>
    /// The id tile names both a gradient and a picture, and that gradient gets its stop from
    /// another, so both lookups are put to the test. The limb is two squares that overlap from x 10
    /// to 20 in a half-faded group.
    /// </summary>
    private static readonly ArtFile Sheet = ArtFile.Parse("sheet", """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100">
          <defs>
            <linearGradient id="red"><stop stop-color="#ff0000"/></linearGradient>
            <linearGradient id="tile" href="#red"/>
            <rect id="square" width="20" height="20" fill="#ff0000"/>
          </defs>
          <svg id="tile" x="70" y="30" width="33" height="33"><rect width="33" height="33" fill="url(#tile)"/></svg>
          <g id="limb">
            <g opacity="0.5" transform="translate(100 40)"><use href="#square"/><use href="#square" x="10"/></g>
          </g>
        </svg>
        """);

    private readonly List<Texture> textures = [];
    private readonly Renderer renderer;

    public RendererTests() => renderer = new Renderer((width, height) =>
    {
        textures.Add(new Texture(width, height));
        return textures[^1];
    })
    { IsExact = true };

    public void Dispose() => renderer.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(0.72f)]
    [InlineData(1.37f)]
    public void ATileIsSolidToItsEdgesAndBeyondSoThatNoSeamShows(float windowScale)
    {
        var mesh = Draw(windowScale, Quad(Sheet["tile"]));

        // At 0.72 the tile is 23.76 pixels wide, so its edges need not fall on whole pixels.
        AssertCovers(mesh, new Rect(0, 0, 33 * windowScale, 33 * windowScale), within: 0.001f);
        foreach (var corner in Corners(mesh))
        {
            // Half a texel to either side of each corner lands once inside the picture and once
            // beyond it. Both must be solid, or blending at the edge would let the background
            // through.
            Assert.Equal(Red, textures[0].At(corner.Texture, nudge: -0.5f));
            Assert.Equal(Red, textures[0].At(corner.Texture, nudge: 0.5f));
        }
    }

    [Fact]
    public void ALimbIsTrimmedInItsPlacePremultipliedAndFadedAsAGroup()
    {
        var mesh = Draw(1, Quad(Sheet["limb"]));

        AssertCovers(mesh, new Rect(100, 40, 30, 20), within: 1);
        // Vertices 0 and 2 are opposite corners, so their middle lies where the squares overlap.
        // Faded as a group it has half alpha, with red scaled to match, and either rounding will
        // do. Squares faded one by one would give about three quarters.
        uint overlap = textures[0].At((mesh.Vertices[0].Texture + mesh.Vertices[2].Texture) / 2);
        Assert.Contains(overlap, (uint[])[0x7F00007F, 0x80000080]);
    }

    [Fact]
    public void PicturesLightTextAndClippingShareOneDrawCall()
    {
        var clip = new Rect(10, 10, 15, 15);
        var list = new DrawList();
        // Half white is 0x80808080 once premultiplied, and additive drawing clears its alpha to
        // 0x00808080. The same blending then adds the light, so no change of state splits the
        // batch.
        list.Add(Quad(Sheet["tile"]) with { Additive = true, Tint = Color.White.Fade(0.5f), Clip = clip });
        list.AddLine(FontFace.Heading, "Go", 40, 2, Matrix3x2.CreateTranslation(0, 30), Color.Black, clip);
        list.Add(Quad(Sheet["tile"]) with { Matrix = Matrix3x2.CreateRotation(0.5f), Clip = clip });

        var mesh = renderer.Build(list, 1);

        Assert.Single(mesh.Batches);
        Assert.Equal((uint[])[0x00808080, 0xFF000000, 0xFFFFFFFF], Corners(mesh).Select(corner => corner.Tint).Distinct());
        // The corners themselves are cut to the clip, so clipping needs no draw call of its own
        // either.
        AssertCovers(mesh, clip, within: 0.001f);
    }

    [Fact]
    public void AScaleTweenNeedsFewRastersAndAResizedWindowGetsASharperOne()
    {
        renderer.IsExact = false;
        for (int frame = 1; frame <= 100; frame++)
            Draw(1, Quad(Sheet["tile"]) with { Matrix = Matrix3x2.CreateScale(frame / 100f) });
        // A hundred sizes are drawn, so most frames must reuse a raster made for another scale.
        Assert.InRange(textures[0].Writes, 1, 8);

        // The larger scale is held for some frames first, since the sharper raster need not be
        // there at once.
        for (int frame = 0; frame < 30; frame++)
            Draw(3, Quad(Sheet["tile"]));
        var corners = Corners(Draw(3, Quad(Sheet["tile"])));
        // 33 units at a window scale of 3 need 99 texels across.
        Assert.Equal(99, (corners[2].Texture.X - corners[0].Texture.X) * textures[0].Width, 0.1);
    }

    [Fact]
    public void ABackdropSkipsItsClearPartAndIsUnblendedOnlyWhileSolid()
    {
        var backdrop = Backdrop();

        var mesh = Draw(1, Quad(backdrop));
        // The solid part comes first and unblended, the rest blended after it.
        Assert.Equal([true, false], mesh.Batches.Select(batch => batch.IsOpaque));
        // The art is clear to the right of x 20 and above y 300. The bounds are looser than that,
        // as the cut need not follow the shape exactly.
        Assert.DoesNotContain(Corners(mesh), corner => corner.Position is { X: > 64, Y: < 256 });

        // A faded tint makes even the solid part see-through, so everything goes into one blended
        // batch.
        Assert.False(Assert.Single(Draw(1, Quad(backdrop) with { Tint = Color.White.Fade(0.9f) }).Batches).IsOpaque);
    }

    [Fact]
    public void PreloadingReadiesHiddenPicturesAndLetsGoOfTheSceneBefore()
    {
        var before = Quad(Backdrop());
        Draw(1, before);
        var scene = new Node();
        var hidden = scene.Child("Hidden").Add(new Sprite(Backdrop()));
        hidden.Node.ActiveSelf = false;

        // Preloading is done in portions and returns 1 when complete. The old scene is still drawn
        // in between, so its page must last until then.
        while (renderer.Preload(scene) < 1)
            Draw(1, before);
        // The first frame without the old picture, after which its page can go.
        Draw(1);

        Assert.Equal([true, false], textures.Select(texture => texture.IsDisposed));
        // The hidden picture is already on the second page, so drawing it asks for no third.
        Assert.Same(textures[1], Draw(1, Quad(hidden.Picture!)).Batches[0].Texture);
    }

    [Fact]
    public void ADownloadedIconIsDrawnAndGarbageIsRefused()
    {
        using var bitmap = new SKBitmap(24, 12);
        bitmap.Erase(SKColors.Red);
        byte[] png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();

        var mesh = Draw(1, Quad(Picture.FromPng(png)!));

        AssertCovers(mesh, new Rect(0, 0, 24, 12), within: 0.001f);
        Assert.Equal(Red, textures[0].At(mesh.Vertices[0].Texture));
        // Empty or cut-off data gives null and not an exception, so callers must check for it.
        Assert.Null(Picture.FromPng([]));
        Assert.Null(Picture.FromPng(png[..20]));
    }

    private static Picture Backdrop() => ArtFile.Parse("backdrop", """
        <svg xmlns="http://www.w3.org/2000/svg" width="1280" height="720" data-ppu="72"><path d="M0 0h20v300H1280V720H0z"/></svg>
        """).Whole;

    private static Quad Quad(Picture picture) =>
        new(picture, picture.Area, Matrix3x2.Identity, Color.White, false, DrawList.View);

    /// <summary>
    /// The vertex array may be longer than what was built, so the batch counts decide how much of
    /// it is valid.
    /// </summary>
    private static Vertex[] Corners(Mesh mesh) => mesh.Vertices[..mesh.Batches.Sum(batch => batch.Count)];

    private static void AssertCovers(Mesh mesh, Rect expected, float within)
    {
        // Each corner becomes a rectangle of no size, so that their union is the bounds of the
        // mesh.
        var covered = Corners(mesh).Select(corner => new Rect(corner.Position, corner.Position)).Aggregate((a, b) => a.Union(b));
        var error = Vector2.Max(Vector2.Abs(covered.Min - expected.Min), Vector2.Abs(covered.Max - expected.Max));
        Assert.True(error.X <= within && error.Y <= within, $"{covered.Min} to {covered.Max}");
    }

    private Mesh Draw(float windowScale, params Quad[] quads)
    {
        var list = new DrawList();
        Array.ForEach(quads, quad => list.Add(quad));
        return renderer.Build(list, windowScale);
    }

    private sealed class Texture(int side, int rows) : ITexture
    {
        private readonly uint[] texels = new uint[side * rows];

        public int Width => side;
        public int Writes { get; private set; }
        public bool IsDisposed { get; private set; }

        /// <summary>
        /// Place runs from 0 to 1 across the page, while nudge is in texels and is added to both
        /// axes before rounding.
        /// </summary>
        public uint At(Vector2 place, float nudge = 0) =>
            texels[(int)(place.Y * rows + nudge) * side + (int)(place.X * side + nudge)];

        public void Write(int x, int y, int width, int height, uint[] pixels)
        {
            Writes++;
            // The page is wider than the picture, so each row is copied to its own offset.
            for (int row = 0; row < height; row++)
                Array.Copy(pixels, row * width, texels, (y + row) * side + x, width);
        }

        public void Dispose() => IsDisposed = true;
    }
}
