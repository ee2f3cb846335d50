namespace Cindercoil.Content;

/// <param name="Root">Inactive until the dialog is opened.</param>
/// <param name="Body">The framed panel, to be filled.</param>
public sealed record DialogParts(Node Root, Node Body, Text Title);

/// <param name="Frame">Swap its picture for <see cref="Theme.CardSelected"/> to mark the card.</param>
public sealed record CardParts(Node Node, Image Frame, Image Picture, Text Title);

public sealed record WalletParts(Node Node, Text Coins, Text Gems);

public static partial class Kit
{
    /// <summary>Dark glass with a cyan edge. It stops the pointer.</summary>
    public static Node Panel(this Node parent, string name, float x, float y, float width, float height) =>
        parent.Framed(name, Theme.Frame("panel"), x, y, width, height, blocks: true).Node;

    /// <summary>A sunken area inside a panel.</summary>
    public static Node Well(this Node parent, float x, float y, float width, float height) =>
        parent.Framed("Well", Theme.Frame("well"), x, y, width, height).Node;

    /// <summary>A slanted line of glass, for a row of a list or a counter.</summary>
    public static Node Strip(this Node parent, float x, float y, float width, float height = 40) =>
        parent.Framed("Strip", Theme.Frame("strip"), x, y, width, height).Node;

    /// <summary>A raised tile. <see cref="Clickable"/> makes a button of it.</summary>
    public static Image Card(this Node parent, string name, float x, float y, float width, float height, Picture? frame = null) =>
        parent.Framed(name, frame ?? Theme.Card, x, y, width, height);

    /// <summary>
    /// A card with a title at the top, a lit picture in the middle and room for a button or a price at the foot.
    /// </summary>
    public static CardParts ItemCard(
        this Node parent, string name, string title, Picture? picture, float x, float y, float width = 190, float height = 260,
        Color? glow = null)
    {
        const float head = 48, foot = 70;
        var frame = parent.Card(name, x, y, width, height);
        var (card, middle) = (frame.Node, (foot - head) / 2);
        card.Glow(0, middle, width, (glow ?? Theme.Cyan).Fade(0.4f));
        var art = card.Image(picture, 0, middle, width - 36, height - head - foot - 12);
        return new(card, frame, art, card.Heading(title, 0, (height - head) / 2 - 4, Theme.SmallHeadingSize, width: width - 24));
    }

    /// <summary>Darkens the whole view and swallows its clicks.</summary>
    public static Node Backdrop(this Node parent, string name = "Backdrop")
    {
        var shade = parent.Framed(name, Theme.Frame("solid"), 0, 0, Platform.Canvas.Width, Platform.Canvas.Height, blocks: true);
        shade.Tint = Theme.Shade;
        return shade.Node;
    }

    /// <summary>Darkens a card or a button and swallows its clicks: what is locked or sold out.</summary>
    public static Node Cover(this Node parent, float width, float height, Picture? icon = null, Picture? shape = null)
    {
        var outline = shape ?? parent.Find<Image>()?.Picture ?? Theme.Card;
        var cover = parent.Framed("Cover", outline, 0, 0, width, height, blocks: true);
        cover.Tint = Theme.Shade;
        if (icon is not null)
            cover.Node.Icon(icon, size: Math.Min(56, height * 0.7f));
        return cover.Node;
    }

    /// <summary>
    /// A framed panel with its title on the top edge, and a button "Close" if there is something to close it with.
    /// </summary>
    public static DialogParts Window(
        this Node parent, string name, string title, float width, float height, Action? onClose = null)
    {
        var body = parent.Framed(name, Theme.Frame("dialog"), 0, 0, width, height, blocks: true).Node;
        var plateWidth = Math.Clamp(FontFace.Heading.Width(title, Theme.HeadingSize + 4) + 130, 300, width - 130);
        var plate = body.Framed("Title", Theme.Frame("title"), 0, height / 2 - 8, plateWidth, 56).Node;
        var heading = plate.Heading(title, size: Theme.HeadingSize + 4, width: plateWidth - 90);
        if (onClose is not null)
            body.CloseButton(width / 2 - 18, height / 2 - 18, onClose);
        return new(body, body, heading);
    }

    /// <summary>
    /// A hidden <see cref="Window"/> that pops up when its root is activated, and shrinks away when <paramref name="tween"/> is
    /// played backwards. It brings its own backdrop unless the screen shares one between its dialogs.
    /// </summary>
    public static DialogParts Dialog(
        this Node parent, string name, string title, float width, float height, string tween = "", Action? onClose = null,
        bool backdrop = true)
    {
        var root = parent.Child(name).Hidden();
        if (backdrop)
            root.Backdrop().Animate(tween, Theme.OpenSeconds, Motion.FadeIn).Unscaled().AutoPlay();
        var window = root.Window("Body", title, width, height, onClose);
        window.Body.PopsUp(tween).AutoPlay();
        return window with { Root = root };
    }

    /// <summary>Authors the usual opening of a dialog or a card.</summary>
    public static Tween PopsUp(this Node node, string tween) =>
        node.Animate(tween, Theme.OpenSeconds, Motion.FadeIn, Motion.ScaleFrom(0.8f)).Eased(Ease.OutBack).Unscaled();

    /// <summary>Authors the usual opening of a panel: it fades in as it slides to its place from that far away.</summary>
    public static Tween SlidesIn(this Node node, string tween, float x, float y) =>
        node.Animate(tween, Theme.OpenSeconds, Motion.FadeIn, Motion.SlideFrom(x, y)).Eased(Ease.OutCubic).Unscaled();

    /// <summary>The coin and gem counters side by side, 380 wide, each with a plus button if it leads somewhere.</summary>
    public static WalletParts WalletBar(this Node parent, float x, float y, Action? moreCoins = null, Action? moreGems = null)
    {
        var bar = parent.Child("Wallet", x, y);
        return new(bar, Counter("MoreCoins", Icons.Coin, -98, moreCoins), Counter("MoreGems", Icons.Gem, 98, moreGems));

        Text Counter(string name, Picture icon, float at, Action? more)
        {
            var strip = bar.Strip(at, 0, 176, 38);
            strip.Icon(icon, -74, 0, 42);
            if (more is not null)
                strip.Button(name, "", 68, 0, more, ButtonStyle.Cyan, 44, 36, Icons.Plus);
            return strip.Heading("0", -46, 0, 23, align: Align.Left, width: more is null ? 120 : 90);
        }
    }

    private static Image Framed(
        this Node parent, string name, Picture frame, float x, float y, float width, float height, bool blocks = false) =>
        parent.Child(name, x, y).Add(new Image(frame) { Size = new(width, height), BlocksPointer = blocks });
}
