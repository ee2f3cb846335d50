/*
 * Holds a colour as four floats that nothing here clamps, with conversions from hex and the
 * channel-by-channel arithmetic for blending and tinting.
 */
using System.Globalization;

namespace Cindercoil.Platform;

/// <summary>A colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    /// <summary>
    /// The default value skips the constructor's A = 1, so alpha is 0 too.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(ReadOnlySpan<char> text)
    {
        // The length is counted without the '#'. Eight digits can exceed an int, hence the uint.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            throw new FormatException($"\"{text}\" is not a colour such as #5fe6ff.");
        // With eight digits the last two are alpha: "#ff000080" gives red at 128 / 255, about 0.5.
        return digits.Length == 6 ? Rgb((int)bits) : Rgb((int)(bits >> 8), (bits & 255) / 255f);
    }

    public static Color Lerp(Color from, Color to, float factor) => new(
        Maths.Lerp(from.R, to.R, factor), Maths.Lerp(from.G, to.G, factor),
        Maths.Lerp(from.B, to.B, factor), Maths.Lerp(from.A, to.A, factor));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour with its alpha multiplied.</summary>
    public Color Fade(float opacity) => this with { A = A * opacity };
}
