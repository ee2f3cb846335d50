/*
 * Checks the interface controls by feeding them pointer, key, wheel and text input, one World.Step
 * at a time. The constructor makes a canvas centred on the origin, and the tests add controls to
 * it, so the default point hits whatever lies in the middle. Drag acts out a press, a move and a
 * release, Button and Viewport build common set-ups, and what the controls report is collected in
 * heard and compared in order.
 */
namespace Cindercoil.Platform.Tests;

public sealed class ControlTests : Playground
{
    private readonly Node canvas;
    private readonly List<string> heard = [];

    public ControlTests() => canvas = Scenes.Root.Child("canvas").With(new Canvas());

    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("a label", 2)]
    [InlineData("a backdrop", 0)]
    [InlineData("a backdrop on a canvas in front", 0)]
    [InlineData("collapsed", 0)]
    [InlineData("faded", 0)]
    [InlineData("closing", 0)]
    [InlineData("disabled", 0)]
    public void ClicksAndKeysReachOnlyAButtonThatIsThereToBePressed(string obstacle, int clicks)
    {
        var front = canvas.Child("front").With(new Canvas { Order = 1 });
        var panel = canvas.Child("panel");
        var button = Button(panel, "ok");
        button.Shortcut = Key.Enter;
        // The panel finishes opening within these 30 frames. Time is stopped after that, so a
        // panel told to close stays where it is, and only the fact that it is closing can block
        // the button.
        panel.Animate("PANEL", 0.5f, Motion.SlideFrom(1, 0)).Restart();
        Frames(30);
        Time.Scale = 0;

        button.Interactable = obstacle != "disabled";
        panel.LocalScale = new(1, obstacle == "collapsed" ? 0 : 1);
        panel.Opacity = obstacle == "faded" ? 0 : 1;
        if (obstacle == "closing")
            Tweens.PlayBackwards("PANEL");
        if (obstacle == "a label")
            canvas.Child("label").Add(new Text("in the way"));
        // The front canvas was created before the panel, so its backdrop covers the button by
        // Order and not by being added later.
        if (obstacle.StartsWith("a backdrop"))
            (obstacle.EndsWith("front") ? front : canvas).Child("backdrop").Add(new HitArea(Canvas.Size));

        // One click and one press of the shortcut make the two that are expected. A blocked button
        // must refuse both, and Find must agree with that.
        Drag(default, default);
        World.Step(new(Key.Enter));
        Assert.Equal(clicks, heard.Count);
        Assert.Equal(clicks > 0, Clickables.Find("panel/ok") is not null);
    }

    [Fact]
    public void RebindingInsideAClickSparesTheAuthoredListenerAndWaitsForTheNextClick()
    {
        var button = Button(canvas, "authored");
        // This listener replaces itself while the click is being raised. The handler on Clicked is
        // not removed, and the new listener must not run before the next click.
        button.AddListener(() =>
        {
            heard.Add("first");
            button.RemoveAllListeners();
            button.AddListener(() => heard.Add("second"));
        });

        Drag(default, default);
        // The button is 100 wide, so the release at 300 is outside it and no click comes of this
        // press.
        Drag(default, new(300, 0));
        Drag(default, default);
        Assert.Equal(["authored", "first", "authored", "second"], heard);
    }

    [Fact]
    public void AnAlphaThresholdLetsClicksThroughClearPixels()
    {
        var image = canvas.Child("disc").Add(new Image("ui/frames#disc") { Size = new(200), AlphaHitThreshold = 0.5f });
        image.Node.Add(new Button()).Clicked += () => heard.Add("disc");

        // The image covers 100 to each side, so (90, 90) is inside its square but about 127 from
        // the centre, beyond the disc. (90, 0) is on the disc.
        Drag(new(90, 90), new(90, 90));
        Assert.Empty(heard);
        Drag(new(90, 0), new(90, 0));
        Assert.Single(heard);
    }

    [Fact]
    public void ASliderClampsAndReportsOnlyRealChanges()
    {
        var slider = canvas.Child("slider").With(new HitArea(new(200, 20))).Add(new Slider());
        var values = new List<float>();
        slider.ValueChanged += values.Add;

        // The value is clamped to 1 and reported once; setting 1 again changes nothing and stays
        // silent.
        slider.Value = 7;
        slider.Value = 1;
        // On a track from -100 to 100, pressing at -50 gives 50 / 200 = 0.25. The drag then keeps
        // hold of the slider outside its area and clamps to 0.
        Drag(new(-50, 0), new(-500, 90));
        Assert.Equal([1, 0.25f, 0], values);
    }

    [Fact]
    public void DraggingAListFromAButtonScrollsInsteadOfClickingAndWhatIsClippedTakesNoClicks()
    {
        // Viewport() runs before the initialiser, so the canvas's first child is already the new
        // view when Content is made.
        var list = Viewport()
            .Add(new ScrollView { Content = canvas.Children[0].Child("content"), ContentLength = 400, Inertia = false });
        Button(list.Content, "top");
        Button(list.Content, "below").Node.LocalPosition = new(0, -200);
        Assert.Null(Clickables.Find("below"));

        Drag(default, new(0, 20), new(0, 80));
        // The first 20 units go into recognising the drag and the list moves by the rest, 80 - 20
        // = 60. Once it scrolls, the button under the press must not click.
        Assert.Equal(60, list.Offset);
        Assert.Empty(heard);
        World.Step(new(Wheel: -10));
        // The content is 400 long in a view of 200, so scrolling ends at 200. That lifts the lower
        // button from -200 to the centre, where Find now reports it.
        Assert.Equal(200, list.Offset);
        Assert.Equal(Vector2.Zero, Clickables.Find("below"));
    }

    [Fact]
    public void PagesJumpWhileInactiveAndSettleOnTheNeighbourAfterAPull()
    {
        var pages = Viewport()
            .Add(new PageView { Content = canvas.Children[0].Child("content"), Horizontal = true, ContentLength = 600 });
        pages.Node.SetActive(false);
        pages.JumpTo(5);
        // A length of 600 in a view of 200 makes three pages, so page 5 is clamped to the last
        // one, index 2, at 2 * 200 = 400.
        Assert.Equal((2, 400), (pages.CurrentPage, pages.Offset));

        pages.Node.SetActive(true);
        // Pulling right by 60, less than half a page, is enough to go back one page.
        Drag(default, new(30, 0), new(60, 0));
        Frames(60);
        Assert.Equal((1, 200), (pages.CurrentPage, pages.Offset));
    }

    [Fact]
    public void AStickFollowsTheLaterKeyEveryFrameAndNeverReportsItsCentre()
    {
        var stick = canvas.Child("stick").With(new HitArea(new(100)))
            .Add(new Stick { Bindings = [(Key.A, -Vector2.UnitX), (Key.D, Vector2.UnitX), (Key.J, default)] });
        stick.TouchStarted += () => heard.Add("touch");
        stick.Moved += axes => heard.Add($"{axes.X}");
        stick.MoveEnded += () => heard.Add("end");

        // J is bound to the centre and so raises nothing at all. D is reported again while held, A
        // wins when it joins later, and D takes over when A is let go.
        foreach (var keys in (Key[])[Key.J, Key.D, Key.D, Key.A | Key.D, Key.D, Key.None, Key.None])
            World.Step(new(keys));
        // The press at the centre starts a touch without a move, and the pull to 400 is limited to
        // 1.
        Drag(default, new(400, 0));
        Assert.Equal(["touch", "1", "1", "-1", "1", "end", "touch", "1", "end"], heard);
    }

    [Fact]
    public void AFieldTakesTextOnlyWhileItHasTheFocus()
    {
        var node = canvas.Child("field").With(new HitArea(new(100)));
        var field = node.Add(new TextField { Display = node.Child("text").Add(new Text()), MaxLength = 4 });

        World.Step(new(Typed: "x"));
        Drag(default, default);
        // The first backspace finds nothing to delete, the second removes x, and the limit of four
        // drops e and f, which leaves abcd.
        World.Step(new(Typed: "\babx\bcdef"));
        // This click beside the field takes the focus away, so the backspace after it must have no
        // effect.
        Drag(new(300, 0), new(300, 0));
        World.Step(new(Typed: "\b"));
        Assert.Equal("abcd", field.Display.Value);
    }

    /// <summary>
    /// The hit area and the clip cover the same 200-unit square, so input and visibility end at the
    /// same edge.
    /// </summary>
    private Node Viewport() =>
        canvas.Child("view").With(new HitArea(new(200))).With(new ClipArea(Rect.Around(default, new(200))));

    private Button Button(Node parent, string name)
    {
        var button = parent.Child(name).With(new HitArea(new(100, 50))).Add(new Button());
        button.Clicked += () => heard.Add(name);
        return button;
    }

    /// <summary>Presses at the first point, moves through the rest and lets go at the last.</summary>
    private void Drag(params Vector2[] points)
    {
        foreach (var point in points)
            World.Step(new(Pointer: point, PointerHeld: true));
        // The release needs a step of its own, at the last point. At least one point must be
        // given, or the index fails.
        World.Step(new(Pointer: points[^1]));
    }
}
