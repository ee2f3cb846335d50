/*
 * Plays each animation on a live figure, copies out its quads at evenly spaced moments and lays
 * them out as a sheet, returned with its height in saved pixels. Draw first runs Poses for all the
 * animations, then has Stage find one area for all of them, so that every cell shares a scale, and
 * only then draws the cells. That order matters because one list serves both as scratch for the
 * poses and as the finished sheet. Poses draws World.Current, so a world must be running.
 */
namespace Cindercoil.Workbench;

/// <summary>Lays a rig's poses out in a grid as wide as the view, with one animation to a row.</summary>
/// <param name="density">Pixels of the saved picture to a pixel of the view.</param>
internal sealed class RigSheet(Rig rig, string? baseAnimation, int frames, float density, Renderer renderer)
{
    private static readonly Color Paper = Color.Rgb(0x1b1428), Cell = Color.Rgb(0x54486b), Ground = Color.Rgb(0x8a7fa3);
    private static readonly Color Dim = Color.Rgb(0xc9c0dc);

    private readonly DrawList list = new();

    /// <summary>
    /// One saved pixel in units of the view: at density 2 it is 0.5, so text and lines keep their
    /// size in the picture at any density.
    /// </summary>
    private float Pixel => 1 / density;

    public (DrawList List, int Height) Draw(IReadOnlyList<RigAnimation> animations)
    {
        // ToList runs Poses to the end here; left lazy, it would draw into the list after the
        // sheet has begun.
        var strips = animations.Select(animation => (animation, Poses: Poses(animation))).ToList();
        var stage = Stage(strips.SelectMany(strip => strip.Poses).SelectMany(pose => pose.Quads));
        float cellWidth = Canvas.Width / frames, scale = cellWidth / stage.Width, cellHeight = stage.Height * scale;

        list.Begin(Paper);
        float top = 0;
        foreach (var (animation, poses) in strips)
        {
            var events = animation.Events.Select(marker => $"{marker.Name ?? $"({marker.Sound})"} {marker.Time:0.##}");
            Write(FontFace.Heading, animation.Name, new Vector2(6 * Pixel, top + 18 * Pixel), 18, Color.White);
            var note = new Vector2((FontFace.Heading.Width(animation.Name, 18) + 20) * Pixel, top + 18 * Pixel);
            Write(FontFace.Body, $"{animation.Duration:0.##} s     {string.Join(",  ", events)}", note, 14, Dim);
            top += 24 * Pixel;

            for (int i = 0; i < frames; i++)
            {
                var cell = new Rect(i * cellWidth, top, cellWidth - Pixel, cellHeight);
                // Moves the stage's Min corner to the cell's: with a stage 200 wide and a cell 100
                // wide, a point 50 past the one lands 25 past the other.
                var toCell = Matrix3x2.CreateTranslation(-stage.Min) * Matrix3x2.CreateScale(scale)
                    * Matrix3x2.CreateTranslation(cell.Min);
                Fill(cell, Cell);
                Fill(new Rect(cell.Min.X, Vector2.Transform(Vector2.Zero, toCell).Y, cell.Width, Pixel).Intersect(cell), Ground);
                foreach (var quad in poses[i].Quads)
                    list.Add(quad with { Matrix = quad.Matrix * toCell, Clip = cell });
                Write(FontFace.Body, $"{poses[i].Time:0.00}", cell.Min + new Vector2(4, 14) * Pixel, 12, Dim);
            }
            top += cellHeight;
        }

        return (list, (int)MathF.Ceiling(top * density));
    }

    // The quads are in the figure's art pixels, measured from its feet.
    private List<(float Time, Quad[] Quads)> Poses(RigAnimation animation)
    {
        // So small that the view cuts nothing off.
        const float Shrink = 0.01f;

        var poses = new List<(float, Quad[])>();
        // Undoes the centring in the view and the shrinking: a point 0.5 right of the view's
        // centre comes back as art x 50.
        var toArt = Matrix3x2.CreateTranslation(-Canvas.Size / 2) * Matrix3x2.CreateScale(1 / Shrink);
        var holder = new Node { LocalScale = new Vector2(rig.Art.Whole.PixelsPerUnit * Shrink) }.With(new Canvas());
        var skeleton = holder.Add(new Skeleton(rig));
        Scenes.Root.Add(holder);
        if (baseAnimation is not null)
            skeleton.Play(0, baseAnimation, loop: true);
        skeleton.Play(1, animation.Name, loop: false);

        // Five frames of a 2 s animation lie 0.5 s apart and take in both ends. A single frame
        // shows time 0, and Max keeps the divisor from being 0.
        float step = animation.Duration / Math.Max(1, frames - 1);
        for (int i = 0; i < frames; i++)
        {
            World.Current.Draw(list);
            // The quads are copied because the next frame is drawn into the same list.
            poses.Add((i * step, [.. list.Quads.ToArray().Select(quad => quad with { Matrix = quad.Matrix * toArt })]));
            skeleton.Advance(step);
        }

        // The holder stays under the root, so while active it would show up in the next
        // animation's poses.
        holder.SetActive(false);
        return poses;
    }

    // What the poses paint, but not so far as to follow flying debris.
    private Rect Stage(IEnumerable<Quad> quads)
    {
        var art = rig.Art.Whole;
        var limit = new Rect(-art.Pivot, art.Size - art.Pivot).Grow(0.3f * MathF.Max(art.Size.X, art.Size.Y));
        var painted = quads.Select(quad => renderer.PaintedArea(quad.Picture).Transform(quad.Matrix));
        // The seed around the origin keeps the feet in the union and gives the stage a width to
        // divide by even when nothing is painted.
        return painted.Aggregate(Rect.Around(Vector2.Zero, Vector2.One), (all, one) => all.Union(one)).Intersect(limit).Grow(4);
    }

    private void Fill(Rect area, Color color)
    {
        var matrix = Matrix3x2.CreateScale(area.Size / Picture.White.Size) * Matrix3x2.CreateTranslation(area.Min);
        list.Add(new Quad(Picture.White, Picture.White.Area, matrix, color, Additive: false, area));
    }

    private void Write(FontFace face, string text, Vector2 pen, float pixels, Color color) => list.AddLine(
        face, text, pixels * Pixel, outline: 0, Matrix3x2.CreateTranslation(pen), color, Rect.Around(pen, 2 * Canvas.Size));
}
