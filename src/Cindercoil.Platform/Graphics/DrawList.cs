using System.Runtime.InteropServices;

namespace Cindercoil.Platform;

/// <summary>A part of a picture, placed in the view.</summary>
/// <param name="Source">In art pixels.</param>
/// <param name="Matrix">From art pixels to the view.</param>
public readonly record struct Quad(Picture Picture, Rect Source, Matrix3x2 Matrix, Color Tint, bool Additive, Rect Clip);

/// <summary>One frame's picture, back to front, in a 1280 x 720 view whose origin is top left with y down.</summary>
public sealed class DrawList
{
    private readonly List<Quad> quads = [];

    public static Rect View => new(Vector2.Zero, Canvas.Size);

    public Color Background { get; private set; }
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Begin(Color background)
    {
        Background = background;
        quads.Clear();
    }

    /// <summary>Adds a whole picture; the matrix leads from its art pixels to the view.</summary>
    public void Add(Picture picture, in Matrix3x2 matrix, in DrawContext context) => Add(picture, picture.Area, matrix, context);

    /// <summary>Adds a part of a picture; the matrix leads from its art pixels to the view.</summary>
    public void Add(Picture picture, Rect source, in Matrix3x2 matrix, in DrawContext context) =>
        Add(new Quad(picture, source, matrix, context.Tint, context.Additive, context.Clip));

    public void Add(in Quad quad)
    {
        if (quad.Tint.A > 0 && quad.Matrix.GetDeterminant() != 0 && quad.Source.Transform(quad.Matrix).Overlaps(quad.Clip))
            quads.Add(quad);
    }
}
