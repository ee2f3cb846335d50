/*
 * Breaks a text into lines, gives each letter its pen position and shrinks the whole until it fits
 * its box. For is the way in: an equal request returns at once, and a changed one has RichText
 * supply the letters and Place set them line by line. Letters looks straight into the list's
 * storage, so take the span again after each call of For.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Cindercoil.Platform;

internal readonly record struct TextRequest(
    string Value, FontFace Face, float Size, Align Align, Vector2 Box, bool Wrap, bool RichTags);

/// <param name="Pen">On the baseline, from the top of the text with y down.</param>
internal record struct Letter(Rune Rune, FontFace Face, float Size, Color? Color, Vector2 Pen = default)
{
    public readonly float Advance => Rune.Value == '\n' ? 0 : Face.Advance(Rune, Size);

    public readonly Glyph ToGlyph(float outline, in Matrix3x2 toView, Color tint, Rect clip) =>
        new(Face, Rune, Size, outline, Matrix3x2.CreateTranslation(Pen) * toView, tint, clip);
}

/// <summary>Places a text's letters, and keeps them until the request changes.</summary>
internal sealed class TextLayout
{
    private const float SmallestSize = 14;
    private const float LineSpacing = 1.25f;

    private readonly List<Letter> letters = [];
    private TextRequest request;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public Vector2 Size { get; private set; }

    public bool Overflows => request.Box.X > 0 && Size.X > request.Box.X || request.Box.Y > 0 && Size.Y > request.Box.Y;

    public TextLayout For(in TextRequest wanted)
    {
        if (wanted == request)
            return this;
        request = wanted;
        var size = request.Size;
        // A size of 18 is tried at 18, 17, 16, 15 and 14. If 14 fails too, that last layout stays
        // and Overflows remains true. A request below 14 is laid out just once.
        do
        {
            RichText.Read(request, size / request.Size, letters);
            Place();
        }
        while (Overflows && --size >= SmallestSize);
        return this;
    }

    private void Place()
    {
        Size = default;
        for (var rest = CollectionsMarshal.AsSpan(letters); !rest.IsEmpty;)
        {
            var length = FirstLineLength(rest);
            PlaceLine(rest[..length]);
            rest = rest[length..];
        }
        // Spaces and newlines have done their work once lines are broken and pens set, and they
        // would only add empty glyphs.
        letters.RemoveAll(static letter => Rune.IsWhiteSpace(letter.Rune));
    }

    /// <summary>
    /// Counts the letters of the next line, at least one, so that Place always moves on. With
    /// advances of 10 and a box of 35, "ab cd" crosses the limit at c (40) and breaks after the
    /// space, giving 3. A word without a space before it breaks at the letter that crosses.
    /// </summary>
    private int FirstLineLength(ReadOnlySpan<Letter> rest)
    {
        var (width, afterSpace) = (0f, 0);
        for (var i = 0; i < rest.Length; i++)
        {
            width += rest[i].Advance;
            if (rest[i].Rune.Value == '\n')
                return i + 1;
            if (rest[i].Rune.Value == ' ')
                afterSpace = i + 1;
            else if (request.Wrap && width > request.Box.X && i > 0)
                return afterSpace > 0 ? afterSpace : i;
        }
        return rest.Length;
    }

    private void PlaceLine(Span<Letter> line)
    {
        var (pen, width, size) = (0f, 0f, 0f);
        foreach (ref var letter in line)
        {
            letter.Pen = new(pen, 0);
            pen += letter.Advance;
            size = Math.Max(size, letter.Size);
            // Trailing spaces move the pen but not the width, so they do not upset the alignment.
            if (!Rune.IsWhiteSpace(letter.Rune))
                width = pen;
        }

        // Capitals are centred in the line, which is what makes a label look centred in its box.
        var height = size * LineSpacing;
        // Size.Y is still the height of the lines above. At size 20 the line is 25 high; were the
        // capitals 14 high, the baseline would be at 19.5, leaving 5.5 above and below them.
        var shift = new Vector2(-width * request.Align.Share(), Size.Y + (height + request.Face.CapHeight(size)) / 2);
        foreach (ref var letter in line)
            letter.Pen += shift;
        Size = new(Math.Max(Size.X, width), Size.Y + height);
    }
}
