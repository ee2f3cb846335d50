namespace Cindercoil.Content;

public static partial class Kit
{
    /// <summary>Shows a sign only while a condition holds. The condition is asked every frame.</summary>
    public static Node ShownWhile(this Node sign, Func<bool> holds)
    {
        sign.Parent?.Add(new Indicator(sign, holds));
        return sign.Hidden();
    }

    /// <summary>A button that shows a price in gems, or a word in its place.</summary>
    public static Button GemButton(
        this Node parent, string name, int price, float x, float y, Action? onClick, float width, float height = 54)
    {
        var button = parent.Button(name, price.ToString(), x, y, onClick, ButtonStyle.Gold, width, height, Icons.Gem);
        var label = button.Caption();
        label.Node.Parent?.Children[0].ShownWhile(() => char.IsAsciiDigit(label.Value[0]));
        return button;
    }

    /// <summary>A clock and the time that an offer has left.</summary>
    public static Text TimeLeft(this Node parent, float x, float y, float size = Theme.SmallHeadingSize)
    {
        var row = parent.Row(x, y);
        row.Icon(Icons.Clock, size: size, tint: Theme.Pink);
        return row.Heading("", size: size, color: Theme.Pink);
    }
}
