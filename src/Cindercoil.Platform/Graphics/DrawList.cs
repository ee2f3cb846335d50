using System.Runtime.InteropServices;
using System.Text;

namespace Cindercoil.Platform;

/// <summary>A part of a picture, placed in the view.</summary>
/// <param name="Source">In art pixels.</param>
/// <param name="Matrix">From art pixels to the view.</param>
public readonly record struct Quad(Picture Picture, Rect Source, Matrix3x2 Matrix, Color Tint, bool Additive, Rect Clip);

/// <summary>A character, placed in the view.</summary>
/// <param name="Outline">Fattens the shape by this much. Outlined text is its fat shapes in ink, then its plain ones.</param>
/// <param name="Matrix">To the view from the glyph's own pixels, whose origin is the pen on the baseline, with y down.</param>
public readonly record struct Glyph(FontFace Face, Rune Rune, float Size, float Outline, Matrix3x2 Matrix, Color Tint, Rect Clip);

/// <summary>One frame's picture, back to front, in a 1280 x 720 view whose origin is top left with y down.</summary>
public sealed class DrawList
{
    private readonly List<Quad> quads = [];
    private readonly List<(Glyph, int)> glyphs = [];

    public static Rect View => new(Vector2.Zero, Canvas.Size);

    public Color Background { get; private set; }
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Each glyph, with the number of quads that lie behind it.</summary>
    public ReadOnlySpan<(Glyph Glyph, int QuadsBehind)> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public void Begin(Color background)
    {
        Background = background;
        quads.Clear();
        glyphs.Clear();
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

    public void Add(in Glyph glyph)
    {
        var reach = Rect.Around(Vector2.Zero, new Vector2(3 * glyph.Size + 2 * glyph.Outline)).Transform(glyph.Matrix);
        if (glyph.Tint.A > 0 && reach.Width * reach.Height > 0 && !Rune.IsWhiteSpace(glyph.Rune) && reach.Overlaps(glyph.Clip))
            glyphs.Add((glyph, quads.Count));
    }

    /// <summary>Adds a line of plain text, with the pen starting at the matrix's origin.</summary>
    public void AddLine(
        FontFace face, ReadOnlySpan<char> text, float size, float outline, Matrix3x2 matrix, Color tint, Rect clip)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            Add(new Glyph(face, rune, size, outline, matrix, tint, clip));
            matrix = Matrix3x2.CreateTranslation(face.Advance(rune, size), 0) * matrix;
        }
    }
}
