/*
 * Draws nine slanted blades whose fronts sweep from left to right as Progress runs from 0 to 1:
 * closing fills each blade behind its front, opening leaves only the part ahead of it.
 */
namespace Cindercoil.Platform;

/// <summary>The picture of a <see cref="ScreenTransition"/>: a wave of slanted blades with lit edges.</summary>
internal sealed class Shutters : Visual
{
    private const int Blades = 9;
    private const float Slant = 200;
    private const float Stagger = 0.55f;
    private const float EdgeWidth = 5;
    /// <summary>
    /// The blades span Slant more than the canvas because DrawBlade shifts one end of each that far
    /// left, which would bare a corner.
    /// </summary>
    private const float Pitch = (Canvas.Width + Slant) / Blades;

    // Closed blades overlap, or the scene would glint through the joints.
    private const float BladeWidth = Pitch + 6;

    private static readonly Color Ink = Color.Rgb(0x0b0712);
    private static readonly Color Edge = Color.Rgb(0x5fe6ff);

    public float Progress { get; set; }

    public bool IsClosing { get; set; }

    public override IEnumerable<Picture> Pictures => [Picture.White];

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        for (var i = 0; i < Blades; i++)
        {
            // Each blade takes 0.45 of the progress: blade 0 runs from 0 to 0.45, blade 4 from
            // 0.275 to 0.725, blade 8 from 0.55 to 1.
            var done = Maths.Clamp01((Progress - Stagger * i / (Blades - 1)) / (1 - Stagger));
            var left = i * Pitch - 3;
            var front = left + BladeWidth * done * done * (3 - 2 * done);
            if (IsClosing)
                DrawBlade(list, left, front, Ink);
            else
                DrawBlade(list, front, left + BladeWidth, Ink);
            // The fade is zero at both ends, so a blade at rest shows no lit edge.
            DrawBlade(list, front - EdgeWidth, front, Edge.Fade(Maths.Clamp01(8 * done * (1 - done))));
        }
    }

    private static void DrawBlade(DrawList list, float left, float right, Color color)
    {
        var white = Picture.White;
        var toView = Matrix3x2.CreateScale(Vector2.One / white.Size)
            * new Matrix3x2(right - left, 0, -Slant, Canvas.Height, left, 0);
        list.Add(new Quad(white, white.Area, toView, color, Additive: false, DrawList.View));
    }
}
