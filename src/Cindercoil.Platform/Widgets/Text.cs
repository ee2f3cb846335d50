namespace Cindercoil.Platform;

/// <summary>Which side of a widget sits on its node.</summary>
public enum Align
{
    Center,
    Left,
    Right,
}

internal static class Alignment
{
    /// <summary>The share of a width that lies left of the node.</summary>
    public static float Share(this Align align) => align switch { Align.Left => 0, Align.Right => 1, _ => 0.5f };
}

/// <summary>
/// A label or a paragraph, centred on its node from top to bottom. It shrinks to fit <see cref="Box"/>, and understands
/// the tags color=#rrggbb, size=N and b (the heading face) in angle brackets.
/// </summary>
public sealed class Text(string value = "") : Widget
{
    private readonly TextLayout layout = new();
    private (int Number, string Digits)? lastNumber;

    public string Value { get; set; } = value;
    public FontFace Face { get; set; } = FontFace.Body;
    public float FontSize { get; set; } = 18;
    public Align Align { get; set; }

    /// <summary>The room it may take. Zero is no limit that way.</summary>
    public Vector2 Box { get; set; }

    /// <summary>Breaks lines at the box's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Hangs from the top of the box instead of being centred in it.</summary>
    public bool FromTop { get; set; }

    public bool RichTags { get; set; } = true;
    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Too long for its box even at the smallest size that can be read.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>What the letters cover.</summary>
    public override Rect Area => new(-Layout.Size.X * Align.Share(), Top - Layout.Size.Y, Layout.Size.X, Layout.Size.Y);

    private float Top => (FromTop ? Box.Y : Layout.Size.Y) / 2;

    private TextLayout Layout => layout.For(new TextRequest(Value, Face, FontSize, Align, Box, Wrap, RichTags));

    /// <summary>Shows a plain number, making no garbage while it stays the same.</summary>
    public void SetNumber(int number)
    {
        if (lastNumber?.Number != number)
            lastNumber = (number, number.ToString());
        Value = lastNumber.Value.Digits;
    }

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        var toView = new Matrix3x2(1, 0, 0, -1, 0, Top) * context.Matrix;
        // Every outline first, so that none covers the letter before.
        if (Outline > 0)
        {
            foreach (var letter in Layout.Letters)
                list.Add(letter.ToGlyph(Outline, toView, OutlineColor.Fade(context.Tint.A), context.Clip));
        }
        foreach (var letter in Layout.Letters)
            list.Add(letter.ToGlyph(0, toView, letter.Color?.Fade(context.Tint.A) ?? context.Tint, context.Clip));
    }
}
