/*
 * Checks how a text widget turns its string into glyphs: styling by tags, breaking into lines and
 * shrinking to fit. Each test passes a Text to Draw, which hangs it under a canvas and draws the
 * world, and then reads the glyphs that come back.
 */
namespace Cindercoil.Platform.Tests;

public sealed class TextTests : Playground
{
    [Fact]
    public void TagsStyleTheirLettersAndAnythingElseIsShownAsItIs()
    {
        var glyphs = Draw(new Text("a<color=#ff0000>b</color><b>c</b><x><"));

        Assert.Equal("abc<x><", string.Concat(glyphs.Select(glyph => glyph.Rune)));
        Assert.Equal([Color.White, Color.Red, Color.White], glyphs[..3].Select(glyph => glyph.Tint));
        Assert.Equal([FontFace.Body, FontFace.Heading, FontFace.Body], glyphs[1..4].Select(glyph => glyph.Face));
    }

    [Theory]
    [InlineData("one two three", "one|two|three")]
    [InlineData("a b\nc", "ab|c")]
    [InlineData("mmmmmm", "mmm|mmm")]
    public void LinesBreakAtSpacesOrElseInsideAWord(string value, string lines)
    {
        var glyphs = Draw(new Text(value) { Wrap = true, Box = new(FontFace.Body.Width("mmm", 18) + 1, 0) });

        // Glyphs of one line share the vertical offset M32, so grouping by it recovers the lines.
        // Spaces yield no glyph, which is why "a b" is expected as "ab".
        Assert.Equal(lines,
            string.Join('|', glyphs.GroupBy(glyph => glyph.Matrix.M32, glyph => glyph.Rune).Select(line => string.Concat(line))));
    }

    [Theory]
    [InlineData(30, 30, false)]
    [InlineData(20, 20, false)]
    [InlineData(5, 14, true)]
    public void TextShrinksToFitButStaysReadable(float roomForSize, float size, bool overflows)
    {
        // The box is as wide as the word at roomForSize, plus 0.5. Room for size 20 gives 20, but
        // room for size 5 stops at 14 and overflows.
        var text = new Text("Victory") { FontSize = 30, Box = new(FontFace.Body.Width("Victory", roomForSize) + 0.5f, 0) };

        Assert.Equal(size, Draw(text)[0].Size, 0.01f);
        Assert.Equal(overflows, text.Overflows);
    }

    private Glyph[] Draw(Text text)
    {
        Scenes.Root.Child("canvas").With(new Canvas()).With(text);
        var list = new DrawList();
        World.Draw(list);
        return [.. list.Glyphs.ToArray().Select(entry => entry.Glyph)];
    }
}
