/*
 * Checks tweens started from code and animations played by id, by running a known number of frames
 * and reading the node's position or opacity. Sixty frames make one second, so the frame counts
 * translate directly into progress. Sliding builds the animated nodes for the id test.
 */
namespace Cindercoil.Platform.Tests;

public sealed class TweenTests : Playground
{
    [Fact]
    public void ACodeTweenStartsAfterItsDelayFromTheValueItFindsAndCompletesOnce()
    {
        var node = Scenes.Root.Child("box");
        var completions = 0;
        node.TweenPosition(new(10, 0), 1).Delayed(0.5f).Then(() => completions++);
        Frames(20);
        node.X = 4;
        node.SetActive(false);

        // Sixty frames have now passed, 30 of them delay, so the tween is halfway from 4 to 10, at
        // 7. The start value is read when the delay ends, and the inactive node does not hold it
        // up.
        Frames(40);
        Assert.Equal(7, node.X, 0.01f);
        Frames(30);
        Assert.Equal((10, 1), (node.X, completions));
        Frames(30);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CancellingOrDestroyingSkipsTheCompletionStep(bool destroy)
    {
        var node = Scenes.Root.Child("box");
        node.TweenPosition(new(10, 0), 1).Then(() => Assert.Fail("It completed."));
        Frames(30);
        if (destroy)
            node.Destroy();
        else
            node.CancelTweens();

        Frames(60);
        // Thirty of 60 frames leave the node near 5, and it must stay there although 60 more
        // frames pass.
        Assert.Equal(5, node.X, 0.2f);
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTimeIsStopped()
    {
        var (scaled, real) = (Scenes.Root.Child("a"), Scenes.Root.Child("b"));
        Time.Scale = 0;
        scaled.TweenOpacity(0, 0.2f);
        real.TweenOpacity(0, 0.2f).Unscaled();
        Frames(12);

        Assert.Equal((1, 0), (scaled.Opacity, real.Opacity));
    }

    [Fact]
    public void AnIdDrivesEveryTweenThatCarriesItBothWaysAndAgain()
    {
        Node[] nodes = [Sliding("PANEL"), Sliding("PANEL")];
        var other = Sliding("OTHER");
        // An id that nothing carries is ignored without an error.
        Tweens.Play("UNKNOWN");
        Tweens.Play("PANEL");
        // After the 0.5 s delay, 45 frames bring the slide to three quarters, from -100 to -25.
        // Fifteen frames backwards then give -50, with no delay on the way.
        Frames(75);
        Assert.All(nodes, node => Assert.Equal(-25, node.X, 0.01f));

        Tweens.PlayBackwards("PANEL");
        Frames(15);
        Assert.Equal(-50, nodes[0].X, 0.01f);
        Tweens.Play("PANEL");
        Frames(60);
        // The other node was not played, yet it already stands at its starting point of -100.
        Assert.Equal((0, -100), (nodes[1].X, other.X));

        Tweens.Restart("PANEL");
        // Restart brings the delay back too, so at 29 frames, one short of 0.5 s, the node has not
        // moved.
        Frames(29);
        Assert.Equal(-100, nodes[0].X);
    }

    [Fact]
    public void AnAutomaticTweenPlaysAtEveryActivation()
    {
        var node = new Node("popup");
        node.Animate("POP", 0.1f, Motion.FadeIn).AutoPlay();
        Scenes.Root.Add(node);
        Frames(6);
        Assert.Equal(1, node.Opacity);

        node.SetActive(false);
        node.SetActive(true);
        // No frame has run since the activation, so the starting opacity must be set at once or
        // the popup would show fully for a moment.
        Assert.Equal(0, node.Opacity);
        Frames(6);
        Assert.Equal(1, node.Opacity);
    }

    private static Node Sliding(string id)
    {
        var node = new Node(id);
        node.Animate(id, 1, Motion.SlideFrom(-100, 0)).Eased(Ease.Linear).Delayed(0.5f);
        return Scenes.Root.Add(node);
    }
}
