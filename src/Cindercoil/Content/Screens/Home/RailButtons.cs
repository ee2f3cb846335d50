namespace Cindercoil.Content;

/// <param name="Node">Hide it, and the rail closes up.</param>
/// <param name="Dot">Its red dot, hidden at first.</param>
public sealed record RailButtonParts(Node Node, Button Button, Text Caption, Node Dot);

public static class RailButtons
{
    /// <summary>Adds a round button with a caption to one of the home view's rails.</summary>
    public static RailButtonParts RailButton(this Node rail, string name, string caption, Picture? icon, Action? onClick)
    {
        var button = rail.RoundButton(name, null, 0, 0, onClick, 64);
        button.Face!.Icon(icon, 0, 3, 52);
        button.Node.Strip(0, -33, 104, 22);
        var text = button.Node.Heading(caption, 0, -33, Theme.CaptionSize, width: 96);
        return new(button.Node, button, text, button.Node.RedDot(24, 24).Hidden());
    }
}
