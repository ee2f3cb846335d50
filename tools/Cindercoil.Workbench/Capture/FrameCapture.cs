using Cindercoil.Desktop;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Cindercoil.Workbench;

/// <summary>The game's renderer behind a window that is never shown. Open one and keep it for any number of frames.</summary>
internal sealed class FrameCapture : GraphicsHost
{
    private readonly DrawList list = new();
    private RenderTarget2D? target;

    public static FrameCapture Open()
    {
        var capture = Open(() => new FrameCapture());
        capture.Painter.Renderer.IsExact = true;
        return capture;
    }

    /// <summary>Saves what a player would see in a window of this width.</summary>
    public void Save(World world, string path, int width = (int)Canvas.Width)
    {
        world.Draw(list);
        Save(list, path, width, Letterbox.Fit(width, width).Height);
    }

    /// <summary>Saves a draw list as a PNG. The view fills the width; a taller picture shows what lies below it.</summary>
    public void Save(DrawList drawn, string path, int width, int height)
    {
        var pixels = new byte[width * height * sizeof(uint)];
        var texture = Draw(drawn, width, height);
        GraphicsDevice.SetRenderTarget(null);
        texture.GetData(pixels);

        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        using var raster = image.PeekPixels();
        using var png = raster.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, png!.AsSpan());
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            target?.Dispose();
        base.Dispose(disposing);
    }

    private RenderTarget2D Draw(DrawList drawn, int width, int height)
    {
        if (target is null || (target.Width, target.Height) != (width, height))
        {
            target?.Dispose();
            target = new RenderTarget2D(GraphicsDevice, width, height);
        }

        GraphicsDevice.SetRenderTarget(target);
        Painter.Paint(drawn, new Letterbox(0, 0, width, height));
        return target;
    }
}
