using System.Text;
using SkiaSharp;

namespace Cindercoil.Platform;

/// <summary>
/// A typeface and its measures, which are the same with and without a window. A size is the height of the em square.
/// </summary>
public sealed class FontFace
{
    // Measured large and unhinted, so that every size is a plain multiple.
    private const float MeasuringSize = 256;

    private readonly SKFont font;
    private readonly Dictionary<Rune, float> advances = [];
    private readonly float ascent;
    private readonly float descent;
    private readonly float capHeight;

    private FontFace(string name)
    {
        Name = name;
        using var file = typeof(FontFace).Assembly.GetManifestResourceStream($"{name}.ttf");
        font = new SKFont(SKTypeface.FromData(SKData.Create(file)), MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        ascent = -font.Metrics.Ascent / MeasuringSize;
        descent = font.Metrics.Descent / MeasuringSize;
        capHeight = font.Metrics.CapHeight / MeasuringSize;
    }

    /// <summary>Condensed, heavy and slanted: headings and numbers.</summary>
    public static FontFace Heading { get; } = new(nameof(Heading));

    /// <summary>Running text.</summary>
    public static FontFace Body { get; } = new(nameof(Body));

    public string Name { get; }

    /// <summary>From the top of a line down to its baseline.</summary>
    public float Ascent(float size) => ascent * size;

    public float Descent(float size) => descent * size;

    /// <summary>The height of capitals and digits: what the eye centres a label by.</summary>
    public float CapHeight(float size) => capHeight * size;

    /// <summary>How far the pen moves on after a character.</summary>
    public float Advance(Rune rune, float size)
    {
        if (!advances.TryGetValue(rune, out float advance))
        {
            lock (font)
                advances[rune] = advance = font.MeasureText(rune.ToString()) / MeasuringSize;
        }

        return advance * size;
    }

    /// <summary>The width of one line of plain text.</summary>
    public float Width(ReadOnlySpan<char> text, float size)
    {
        float width = 0;
        foreach (var rune in text.EnumerateRunes())
            width += Advance(rune, size);
        return width;
    }

    /// <summary>False for a character that would be drawn as an empty box.</summary>
    public bool Has(Rune rune)
    {
        lock (font)
            return font.ContainsGlyph(rune.Value);
    }

    /// <summary>The shape of a character, with the pen at the origin and y down.</summary>
    internal SKPath Shape(Rune rune, float size)
    {
        SKPath path;
        lock (font)
            path = font.GetGlyphPath(font.GetGlyph(rune.Value)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return path;
    }
}
