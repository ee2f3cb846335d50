/*
 * Tests two widgets, each placed in a small scene built on the spot: a text that types itself out
 * frame by frame, and a row of pages that snaps to one of them.
 */
namespace Cindercoil.Tests;

public class LooseWidgetTests
{
    [Fact]
    public void ATextIsTypedOutACharacterAtATime()
    {
        var label = new Text();
        var typist = new AnimatedTextDisplay { textArea = label };
        using var game = HeadlessGame.At(new SceneDefinition("Typing", root => root.Canvas("Page").With(label).With(typist)));
        var seen = new List<string>();
        // Samples the label after each frame, which makes the typing speed visible.
        game.Stepped += () => seen.Add(label.Value);

        typist.DisplayText("abc");
        game.Step(5);
        Assert.Equal(["", "a", "ab", "abc", "abc"], seen);

        typist.DisplayText("a longer text");
        // Starts over while the first text is still pending; 20 frames would reveal leftovers of
        // it.
        typist.DisplayText("xy");
        game.Step(20);
        Assert.Equal("xy", label.Value);
    }

    /// <summary>
    /// Pages rest 500 + 20 apart, at 0, 520 and 1040, so the first halfway point is 260: 250 falls
    /// back and 270 moves on.
    /// </summary>
    [Theory]
    [InlineData(250, 0)]
    [InlineData(270, 520)]
    [InlineData(900, 1040)]
    public void ARowOfPagesComesToRestOnTheNearest(float letGoAt, float rest)
    {
        using var game = HeadlessGame.At(new SceneDefinition("Pages", root =>
        {
            var view = root.Canvas("Page").List("View", 0, 0, 500, 300, horizontal: true);
            Image[] pages = [.. Enumerable.Range(0, 3).Select(i => view.Content.Card($"Page{i}", 0, 0, 500, 300))];
            (view.ContentLength, view.Content.LocalPosition) = (1540, new(-letGoAt, 0));
            view.Content.Add(new SnapScrolling
            {
                scrollRect = view,
                pageTemplate = pages[0],
                arrItemsContent = [.. pages.Select(page => page.Node)],
                panOffset = 20,
            });
        }));
        game.Wait(3);
        Assert.Equal(rest, game.Active<ScrollView>().Single().Offset, 0.1f);
    }
}
