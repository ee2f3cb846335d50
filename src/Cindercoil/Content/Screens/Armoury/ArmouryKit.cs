namespace Cindercoil.Content;

/// <summary>The pictures and small pieces that the inventory and the loadout share.</summary>
internal static class ArmouryKit
{
    public const float BackdropDim = 0.62f;

    /// <summary>Where the items of each pack stand on its card, from the back row to the front, and how large they are.</summary>
    private static readonly (float Size, Vector2[] Places)[] Heaps =
    [
        (116, [new(0, 0)]),
        (98, [new(-24, 6), new(24, -6)]),
        (86, [new(-40, 8), new(40, 8), new(0, -12)]),
        (74, [new(-26, 26), new(26, 26), new(-50, -14), new(50, -14), new(0, -22)]),
    ];

    public static Picture Art(this GunLine line, bool plus = false) => Form("guns/guns", line, plus);

    public static Picture Emblem(this GunLine line, bool plus = false) => Form("guns/emblems", line, plus);

    public static string Title(this GunLine line) => SaveDataGun.Store.Find(line.BaseID)?.GunName ?? "";

    public static string RigName(this CharacterLine line) => line.Name.ToLowerInvariant();

    /// <summary>A small heading in capitals, read from the left, with a rule under it.</summary>
    public static void SectionTitle(this Node panel, string title, float width, float height)
    {
        panel.Heading(title, 24 - width / 2, height / 2 - 26, Theme.SmallHeadingSize, Theme.Cyan, Align.Left);
        panel.Rule(0, height / 2 - 45, width - 24);
    }

    /// <summary>A lit pedestal for a character to stand on, at (x, y).</summary>
    public static Node Podium(this Node parent, float x, float y)
    {
        var podium = parent.Child("Podium", x, y);
        podium.Rays(0, 190, 520, Theme.Cyan.Fade(0.12f));
        podium.Glow(0, 170, 460, Theme.Cyan.Fade(0.3f));
        podium.Image(Theme.Frame("pedestal"), 0, -8);
        return podium;
    }

    /// <summary>Darkens a card and hangs a padlock on it, leaving it clickable so that it can explain itself.</summary>
    public static Node Padlocked(this Node card, float width, float height, float x = 0, float y = 0)
    {
        var shade = card.Image(Theme.Card, 0, 0, width, height, Theme.Shade.Fade(0.7f)).Node;
        shade.Icon(Icons.Padlock, x, y, 54);
        return shade;
    }

    /// <summary>A button that shows a price after its currency's icon.</summary>
    public static (Button Button, Text Price, Node Currency) PriceButton(
        this Node parent, string name, string verb, Picture currency, float x, float y, float width, Action onClick,
        ButtonStyle style = ButtonStyle.Gold, float height = Theme.ButtonHeight)
    {
        var button = parent.Button(name, verb, x, y, onClick, style, width, height);
        var caption = button.Caption();
        var row = caption.Node.Parent!;
        var icon = row.Icon(currency, size: height * 0.6f).Node;
        var price = row.Heading("0", size: caption.FontSize, color: caption.Tint);
        price.Outline = caption.Outline;
        return (button, price, icon);
    }

    /// <summary>Pictures a pack of grenades or potions, by its place among the packs.</summary>
    public static void Heap(this CardParts card, Picture item, int pack)
    {
        foreach (var place in Heaps[pack].Places)
            card.Picture.Node.Icon(item, place.X, place.Y, Heaps[pack].Size);
    }

    private static Picture Form(string sheet, GunLine line, bool plus) =>
        ArtFile.Load(sheet)[line.Letter.ToLowerInvariant() + (plus && line.PlusID != line.BaseID ? "-plus" : "")];
}
