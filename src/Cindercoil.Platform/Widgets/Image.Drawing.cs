/*
 * Draws the image as one quad, as up to nine slices, or as one or two turned halves for a
 * clockwise fill. Draw chooses the picture and runs Paint, a second time when there is light to
 * add. Paint cuts a straight partial fill by narrowing the clip and hands a clockwise one to
 * PaintSector. Matrices apply from left to right: art pixels, node's coordinates, view.
 */
namespace Cindercoil.Platform;

public sealed partial class Image
{
    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        if ((StateLook ?? Picture) is not { } shown || FillAmount <= 0)
            return;
        Paint(list, shown, context);
        if (Highlight > 0)
            Paint(list, shown, context with { Additive = true, Tint = context.Tint.Fade(Highlight) });
    }

    private void Paint(DrawList list, Picture shown, DrawContext context)
    {
        if (FillAmount < 1 && FillMethod == FillMethod.Clockwise)
        {
            PaintSector(list, shown, context);
            return;
        }

        if (FillAmount < 1)
        {
            // Y points up here, so growing from Area.Min fills from the left or from the bottom:
            // 0.25 of a box 200 wide leaves x from -100 to -50.
            var share = FillMethod == FillMethod.LeftToRight ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
            context = Clipped(context, new Rect(Area.Min, Area.Min + Size * share));
        }
        if (shown.Slice == default)
            list.Add(shown, ToBox(shown) * context.Matrix, context);
        else
            PaintSlices(list, shown, context);
    }

    // Each half of the box shows half of the picture, turned until only the wanted wedge lies inside that half.
    private void PaintSector(DrawList list, Picture shown, in DrawContext context)
    {
        var leftOfArt = new Rect(0, 0, shown.Size.X / 2, shown.Size.Y);
        for (var half = 0; half < 2 && FillAmount > half / 2f; half++)
        {
            // At 0.75 the right half is drawn with a turn of 0.5 and is full; the left half is
            // drawn with a turn of 0.75 and shows only its bottom quadrant.
            var turn = Matrix3x2.CreateRotation(-MathF.Tau * Math.Min(FillAmount, (half + 1) / 2f));
            var side = new Rect(-half * Size.X / 2, -Size.Y / 2, Size.X / 2, Size.Y);
            list.Add(shown, leftOfArt, ToBox(shown) * turn * context.Matrix, Clipped(context, side));
        }
    }

    private void PaintSlices(DrawList list, Picture shown, in DrawContext context)
    {
        var slice = shown.Slice;
        // A picture sliced only across keeps the slant of its ends: they grow with its height.
        var scale = slice.Y + slice.W == 0 ? Size.Y / shown.Size.Y : Math.Min(1, Size.Y / (slice.Y + slice.W));
        // Shrinks the borders further when both ends do not fit: ends of 30 and 30 in a box 40
        // wide are drawn at 2/3 at most, so the columns never overlap.
        if (slice.X + slice.Z > 0)
            scale = Math.Min(scale, Size.X / (slice.X + slice.Z));

        ReadOnlySpan<float> artX = [0, slice.X, shown.Size.X - slice.Z, shown.Size.X];
        ReadOnlySpan<float> artY = [0, slice.Y, shown.Size.Y - slice.W, shown.Size.Y];
        ReadOnlySpan<float> boxX = [0, slice.X * scale, Size.X - slice.Z * scale, Size.X];
        ReadOnlySpan<float> boxY = [0, slice.Y * scale, Size.Y - slice.W * scale, Size.Y];
        // The cells are laid out from the top left with y down; this centres them on the node and
        // flips y.
        var boxToView = new Matrix3x2(1, 0, 0, -1, -Size.X / 2, Size.Y / 2) * context.Matrix;
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var source = new Rect(new(artX[column], artY[row]), new(artX[column + 1], artY[row + 1]));
            var target = new Rect(new(boxX[column], boxY[row]), new(boxX[column + 1], boxY[row + 1]));
            // A missing border makes an empty row or column, whose size would be a zero divisor
            // below.
            if (source.Width <= 0 || source.Height <= 0)
                continue;
            var placing = Matrix3x2.CreateTranslation(-source.Min) * Matrix3x2.CreateScale(target.Size / source.Size);
            list.Add(shown, source, placing * Matrix3x2.CreateTranslation(target.Min) * boxToView, context);
        }
    }

    private static DrawContext Clipped(in DrawContext context, Rect local) =>
        context with { Clip = context.Clip.Intersect(local.Transform(context.Matrix)) };
}
