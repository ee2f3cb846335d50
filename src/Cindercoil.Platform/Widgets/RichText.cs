/*
 * Reads the text from left to right with one current style, itself a Letter that serves as the
 * template for each letter added. A known tag replaces the style and adds no letter. There is no
 * stack of open tags: a closing tag goes back to the request's own look, even inside another tag
 * of its kind.
 */
using System.Globalization;
using System.Text;

namespace Cindercoil.Platform;

/// <summary>
/// Turns text with tags into styled letters. Anything in angle brackets that is no known tag is shown as it is.
/// </summary>
internal static class RichText
{
    public static void Read(in TextRequest request, float scale, List<Letter> letters)
    {
        letters.Clear();
        var plain = new Letter(default, request.Face, request.Size, null);
        var style = plain;
        for (var rest = request.Value.AsSpan(); !rest.IsEmpty;)
        {
            // Without a closing bracket, or with an unknown tag, only the bracket itself is added
            // as a letter and reading goes on right after it.
            if (request.RichTags && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end
                && Apply(rest[1..end], style, plain) is { } next)
            {
                style = next;
                rest = rest[(end + 1)..];
                continue;
            }
            // Takes a surrogate pair as one letter, and moves on even over a malformed one.
            Rune.DecodeFromUtf16(rest, out var rune, out var used);
            // Scaled on the copy, so the factor does not build up in the style.
            letters.Add(style with { Rune = rune, Size = style.Size * scale });
            rest = rest[used..];
        }
    }

    /// <summary>
    /// Null means no tag. A colour needs exactly six characters after the hash, and a size must fit
    /// a byte, so "size=300" is shown as text.
    /// </summary>
    private static Letter? Apply(ReadOnlySpan<char> tag, in Letter style, in Letter plain) => tag switch
    {
        "b" => style with { Face = FontFace.Heading },
        "/b" => style with { Face = plain.Face },
        "/color" => style with { Color = null },
        "/size" => style with { Size = plain.Size },
        { Length: 13 } when tag.StartsWith("color=#")
            && int.TryParse(tag[7..], NumberStyles.AllowHexSpecifier, null, out var rgb) =>
            style with { Color = Color.Rgb(rgb) },
        _ when tag.StartsWith("size=") && byte.TryParse(tag[5..], out var size) => style with { Size = size },
        _ => null,
    };
}
