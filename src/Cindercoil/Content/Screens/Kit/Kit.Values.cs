namespace Cindercoil.Content;

public static partial class Kit
{
    /// <summary>A bar that shows a value from 0 to its maximum.</summary>
    public static Slider Gauge(this Node parent, float x, float y, float width, float height = 18, BarColor color = BarColor.Cyan)
    {
        var track = parent.Framed("Gauge", Theme.Frame("bar"), x, y, width, height).Node;
        return track.Add(new Slider { Fill = track.BarFill(color, height), Interactable = false });
    }

    /// <summary>A value from 0 to 1 that the player drags.</summary>
    public static Slider Slider(this Node parent, string name, float x, float y, float width)
    {
        const float barHeight = 16, reach = 40;
        var node = parent.Child(name, x, y).With(new HitArea(new(width, reach)));
        node.Image(Theme.Frame("bar"), 0, 0, width, barHeight);
        return node.Add(
            new Slider { Fill = node.BarFill(BarColor.Cyan, barHeight), Handle = node.Image(Theme.Frame("knob")).Node });
    }

    /// <summary>A row of level marks round (x, y). Light one by giving it the picture <see cref="Theme.PipLit"/>.</summary>
    public static Image[] Pips(this Node parent, float x, float y, int count, float pitch = 23) =>
        [.. Enumerable.Range(0, count).Select(i => parent.Image(Theme.Pip, x + Spread(i, count, pitch), y, pitch + 3))];

    /// <summary>
    /// A clipped list. Fill its content as if it were the view itself, going on below (or to the right), and set its
    /// content length.
    /// </summary>
    public static ScrollView List(
        this Node parent, string name, float x, float y, float width, float height, bool horizontal = false)
    {
        var view = parent.Viewport(name, x, y, width, height);
        var list = view.Add(new ScrollView { Content = view.Child("Content"), Horizontal = horizontal });
        var at = horizontal ? new Vector2(0, 4 - height / 2) : new Vector2(width / 2 - 4, 0);
        list.Thumb = view.Image(Theme.Frame("solid"), at.X, at.Y, 4, 4, Theme.Cyan.Fade(0.6f));
        return list;
    }

    /// <summary>Pages side by side. They are the children of the view's content, to be filled.</summary>
    public static PageView Pages(this Node parent, string name, float x, float y, float width, float height, int count)
    {
        var view = parent.Viewport(name, x, y, width, height);
        var content = view.Child("Content");
        for (var i = 0; i < count; i++)
            content.Child($"Page{i}", i * width);
        return view.Add(new PageView { Content = content, Horizontal = true, ContentLength = count * width });
    }

    public static TextField Field(this Node parent, string name, string placeholder, float x, float y, float width, float height)
    {
        const float margin = 14;
        var well = parent.Framed(name, Theme.Frame("well"), x, y, width, height).Node;
        return well.Add(new TextField { Display = Lines("", Theme.White), Placeholder = Lines(placeholder, Theme.Muted).Node });

        Text Lines(string text, Color color)
        {
            var lines = well.Paragraph(
                text, margin - width / 2, 0, width - 2 * margin, height - 2 * margin, color: color, align: Align.Left);
            lines.FromTop = true;
            return lines;
        }
    }

    private static Image BarFill(this Node track, BarColor color, float height) =>
        track.Image(Theme.Frame($"bar-{color}".ToLowerInvariant()), height: height);

    private static Node Viewport(this Node parent, string name, float x, float y, float width, float height)
    {
        var area = new HitArea(new(width, height));
        return parent.Child(name, x, y).With(area).With(new ClipArea(area.Area));
    }
}
