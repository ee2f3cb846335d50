namespace Cindercoil.Content;

/// <summary>
/// The vocabulary of screens. Each word adds a child at (x, y), in layout pixels from its parent's centre with y up, and
/// returns what a behaviour needs to hold. What is added later is drawn in front.
/// </summary>
public static partial class Kit
{
    /// <summary>The root of a screen. A higher order is in front.</summary>
    public static Node Canvas(this Node parent, string name, int order = 0) =>
        parent.Child(name).With(new Canvas { Order = order });

    /// <summary>Switches a node off as it is authored.</summary>
    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    public static T Hidden<T>(this T component) where T : Component
    {
        component.Node.SetActive(false);
        return component;
    }

    /// <summary>A picture in a box, or at its own size.</summary>
    public static Image Image(
        this Node parent, Picture? picture, float x = 0, float y = 0, float width = 0, float height = 0, Color? tint = null) =>
        parent.Child(picture?.Id ?? "Image", x, y).Add(new Image(picture)
        {
            Size = new(width > 0 ? width : picture?.Size.X ?? 0, height > 0 ? height : picture?.Size.Y ?? 0),
            Tint = tint ?? Theme.White,
        });

    public static Image Icon(this Node parent, Picture? icon, float x = 0, float y = 0, float size = 32, Color? tint = null) =>
        parent.Image(icon, x, y, size, size, tint);

    /// <summary>A rigged figure, standing on (x, y), that plays on while the game is paused.</summary>
    public static Skeleton Figure(this Node parent, string rig, float x = 0, float y = 0, float scale = 1, string animation = "")
    {
        var node = parent.Child(rig[(rig.LastIndexOf('/') + 1)..], x, y);
        node.LocalScale = new(scale * Theme.PixelsPerUnit);
        return node.Add(new Skeleton(rig) { IgnoresTimeScale = true, AnimationName = animation });
    }

    /// <summary>Heavy slanted type with an ink outline, for headings and numbers. Given a width, it shrinks to fit.</summary>
    public static Text Heading(
        this Node parent, string text, float x = 0, float y = 0, float size = Theme.HeadingSize, Color? color = null,
        Align align = Align.Center, float width = 0)
    {
        var heading = parent.Label(text, x, y, size, color ?? Theme.White, align, width);
        (heading.Face, heading.Outline, heading.OutlineColor) = (FontFace.Heading, 1 + size / 22, Theme.Ink);
        return heading;
    }

    /// <summary>One line of running text. Given a width, it shrinks to fit.</summary>
    public static Text Label(
        this Node parent, string text, float x = 0, float y = 0, float size = Theme.BodySize, Color? color = null,
        Align align = Align.Center, float width = 0) =>
        parent.Child("Text", x, y)
            .Add(new Text(text) { FontSize = size, Tint = color ?? Theme.Pale, Align = align, Box = new(width, 0) });

    /// <summary>Running text that wraps and shrinks to fit a box.</summary>
    public static Text Paragraph(
        this Node parent, string text, float x, float y, float width, float height, float size = Theme.BodySize,
        Color? color = null, Align align = Align.Center)
    {
        var paragraph = parent.Label(text, x, y, size, color, align);
        (paragraph.Box, paragraph.Wrap) = (new(width, height), true);
        return paragraph;
    }

    /// <summary>A node that keeps the icons and texts added to it side by side.</summary>
    public static Node Row(this Node parent, float x = 0, float y = 0, float gap = 6, Align align = Align.Center) =>
        parent.Child("Row", x, y).With(new Row(gap, align));

    /// <summary>An icon and an amount, kept together as the amount changes.</summary>
    public static Text PriceTag(
        this Node parent, Picture icon, string amount, float x = 0, float y = 0, float size = Theme.HeadingSize,
        Align align = Align.Center)
    {
        var row = parent.Row(x, y, align: align);
        row.Icon(icon, size: size * 1.15f);
        return row.Heading(amount, size: size);
    }

    /// <summary>The x of one of <paramref name="count"/> things spread evenly round the centre.</summary>
    public static float Spread(int index, int count, float pitch) => (index - (count - 1) / 2f) * pitch;
}
