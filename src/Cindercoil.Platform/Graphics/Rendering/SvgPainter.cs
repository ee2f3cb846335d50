using SkiaSharp;
using Svg.Skia;
using Model = ShimSkiaSharp;

namespace Cindercoil.Platform;

/// <summary>
/// Replays an SVG document onto a canvas. The library gives every element that has an opacity a layer the size of the whole
/// picture, which makes a backdrop with a hundred dim windows take seconds; here each layer is only as big as its contents.
/// </summary>
internal sealed class SvgPainter(SkiaModel converter, IList<Model.CanvasCommand> commands)
{
    private static readonly SKRect Anywhere = new(-1e5f, -1e5f, 1e5f, 1e5f);

    private int next;

    public static void Paint(string document, SKCanvas canvas)
    {
        using var svg = new SKSvg();
        svg.FromSvg(document);
        new SvgPainter(svg.SkiaModel, svg.Model?.Commands ?? []).PaintUntilRestore(canvas);
    }

    /// <summary>Records drawing commands. The result's cull rectangle is what they paint, or a little more.</summary>
    public static SKPicture Record(SKRect box, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(box, useRTree: true));
        return recorder.EndRecording();
    }

    private void PaintUntilRestore(SKCanvas canvas)
    {
        int depth = canvas.SaveCount;
        while (next < commands.Count)
        {
            switch (commands[next++])
            {
                case Model.RestoreCanvasCommand when canvas.SaveCount == depth:
                    return;

                // A filter or a mask reaches beyond what is drawn into its layer.
                case Model.SaveLayerCanvasCommand
                {
                    Paint: { ImageFilter: null, ColorFilter: null, BlendMode: Model.SKBlendMode.SrcOver } fade,
                }:
                    PaintLayer(canvas, fade);
                    break;
                case var command:
                    converter.Draw(command, canvas);
                    break;
            }
        }
    }

    private void PaintLayer(SKCanvas canvas, Model.SKPaint fade)
    {
        using var contents = Record(Anywhere, PaintUntilRestore);
        using var paint = converter.ToSKPaint(fade);

        // The margin is for antialiasing.
        canvas.SaveLayer(SKRect.Inflate(contents.CullRect, 2, 2), paint);
        contents.Playback(canvas);
        canvas.Restore();
    }
}
