namespace Cindercoil.Content;

public static partial class Kit
{
    /// <summary>A slanted button with a label, an icon or both. Tests and tools click it by its name.</summary>
    public static Button Button(
        this Node parent, string name, string label, float x, float y, Action? onClick = null,
        ButtonStyle style = ButtonStyle.Plain, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight,
        Picture? icon = null)
    {
        var look = $"button-{style}".ToLowerInvariant();
        var button = parent.Framed(name, Theme.Frame(look), x, y, width, height).Clickable(onClick)
            .Dressed(look, style == ButtonStyle.Plain ? "button-disabled" : "button-bright-disabled");
        var (row, color) = (button.Face!.Row(0, 1.5f, gap: 7), style == ButtonStyle.Plain ? Theme.White : Theme.Ink);
        var iconSize = icon is null ? 0 : height * (IsPainted(icon) ? 0.62f : 0.5f);
        if (icon is not null)
            row.Icon(icon, size: iconSize, tint: IsPainted(icon) ? null : color);
        var text = row.Heading(
            label, size: MathF.Round(height * 0.46f), color: color, width: Math.Max(width - height * 0.6f - iconSize, 1));
        if (style != ButtonStyle.Plain)
            text.Outline = 0;
        return button;
    }

    /// <summary>The label of a button or a tab: a price, say, that its behaviour rewrites.</summary>
    public static Text Caption(this Button button) =>
        button.Node.FindInChildren<Text>() ?? throw new InvalidOperationException($"\"{button.Node}\" has no label.");

    public static Button RoundButton(
        this Node parent, string name, Picture? icon, float x, float y, Action? onClick = null, float size = 60)
    {
        var button = parent.Framed(name, Theme.Frame("round"), x, y, size, size).Clickable(onClick)
            .Dressed("round", "round-disabled");
        if (icon is not null)
            button.Face!.Icon(icon, size: size * (IsPainted(icon) ? 0.64f : 0.48f));
        return button;
    }

    /// <summary>A round button named "Close".</summary>
    public static Button CloseButton(this Node parent, float x, float y, Action onClose) =>
        parent.RoundButton("Close", Icons.Close, x, y, onClose, size: 50);

    /// <summary>Makes a button, with the click sound, of a card or any other picture.</summary>
    public static Button Clickable(this Image image, Action? onClick = null)
    {
        var button = image.Node.Add(new Button());
        button.Clicked += () => SoundManager.Existing?.PlaySound(ClickSound(button));
        button.Clicked += onClick;
        return button;
    }

    /// <summary>A tab. Its behaviour marks it by giving its image the picture <see cref="Theme.TabSelected"/>.</summary>
    public static Button Tab(
        this Node parent, string label, float x, float y, Action? onClick = null, float width = 170, float height = 46,
        Picture? icon = null)
    {
        var tab = parent.Framed($"Tab{label}", Theme.Tab, x, y, width, height).Clickable(onClick);
        var row = tab.Node.Row(0, 1);
        if (icon is not null)
            row.Icon(icon, size: height * 0.62f);
        row.Heading(label.ToUpperInvariant(), size: 21, width: width - (icon is null ? 30 : 64));
        return tab;
    }

    /// <summary>Tabs side by side round (x, y), named "Tab" and their label.</summary>
    public static Button[] TabBar(
        this Node parent, float x, float y, float tabWidth, params (string Label, Picture? Icon, Action OnClick)[] tabs) =>
        [.. tabs.Select((tab, i) =>
            parent.Tab(tab.Label, x + Spread(i, tabs.Length, tabWidth - 6), y, tab.OnClick, tabWidth, icon: tab.Icon))];

    /// <summary>An on/off switch. Returns the knob, which rests at x = -20 for on and 20 for off.</summary>
    public static Node Switch(this Node parent, string name, float x, float y, Action onClick)
    {
        var track = parent.Framed(name, Theme.Frame("strip"), x, y, 92, 36).Clickable(onClick).Node;
        // The knob hides the word that does not apply.
        track.Heading("ON", 19, 0, 17, Theme.Cyan);
        track.Heading("OFF", -19, 0, 17, Theme.Muted);
        return track.Framed("Knob", Theme.Frame("button-cyan"), -20, 0, 52, 36).Node;
    }

    private static Button Dressed(this Button button, string look, string disabledLook)
    {
        (button.HoverLook, button.PressedLook) = (Theme.Frame($"{look}-hover"), Theme.Frame($"{look}-pressed"));
        (button.DisabledLook, button.Face) = (Theme.Frame(disabledLook), button.Node.Child("Face"));
        return button;
    }

    private static AudioClip? ClickSound(Button button) => button.Node.Name switch
    {
        _ when button.ActsOnPress => null,
        "Close" or "Back" or "No" => AudioClips.Existing?.btnCancel,
        ['T', 'a', 'b', ..] => AudioClips.Existing?.btnScreenSwitch,
        _ => AudioClips.Existing?.btnAccept,
    };

    private static bool IsPainted(Picture icon) => icon.Size != Icons.Check.Size;
}
