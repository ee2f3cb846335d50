/*
 * Builds the weapons of the loadout: the panel of the chosen primary, the chooser that opens over
 * the hero, and the three special slots. AddSlot makes the card common to both kinds,
 * AddSpecialGun adds the ammo gauge and refill buttons, and AddLock covers a slot that is not yet
 * open. Every slot carries an index that its clicks pass to LoadoutManager. That index must equal
 * the slot's place in arrGuns, which AddTo fills with the primaries and then the specials.
 */
using static Cindercoil.Meta.LoadoutManager;

namespace Cindercoil.Content;

internal static partial class LoadoutScreen
{
    /// <summary>
    /// The order gives the index of each gun, counted from 0: M, H and L are 0 to 2, and the
    /// specials follow on from 3.
    /// </summary>
    private static readonly GunLine[] Primaries = [GunLine.M, GunLine.H, GunLine.L];
    private static readonly GunLine[] Specials = [GunLine.S, GunLine.F, GunLine.C];

    private static (Image Gun, Image Emblem) AddPrimaryGun(Node kit)
    {
        const float width = 592;
        var panel = kit.Panel("PrimaryGun", 6, TopRowY, width, TopRowHeight);
        panel.SectionTitle("PRIMARY WEAPON", width, TopRowHeight);
        panel.Glow(-104, -22, 300, Theme.Cyan.Fade(0.3f));
        panel.Button("ChangePrimary", "CHANGE", 186, -66, () => Loadout.ShowPanelPrimaryGun(), ButtonStyle.Cyan, 176, 46,
            Icons.Swap);
        return (
            panel.Image(GunLine.M.Art(), -98, -22, 360, 144),
            panel.Icon(GunLine.M.Emblem(), 186, 14, 64));
    }

    private static (Node Panel, LoadoutManager.Gun[] Slots) AddPrimaryChooser(Node root)
    {
        const float width = 320, height = 618, cardWidth = 276, cardHeight = 172;
        var panel = root.Card("PrimaryChooser", HeroX, -33, width, height, Theme.Frame("dialog"));
        (panel.BlocksPointer, panel.Node.ActiveSelf) = (true, false);
        panel.Node.SlidesIn(PrimaryGunTween, -80, 0);
        panel.Node.Heading("CHOOSE ONE", 0, 272, 24, Theme.Cyan);
        return (panel.Node, [.. Primaries.Select((line, i) =>
        {
            // Cards 172 high at a step of 182 leave gaps of 10, with centres at 160, -22 and -204.
            var slot = AddSlot(panel.Node, line, i, new(0, 160 - 182 * i), new(cardWidth, cardHeight), new(0, -18), 240);
            // M is built without a lock, so code that reads objLock must allow for null.
            slot.objLock = line == GunLine.M ? null : AddLock(slot.imgBGGun, line, i);
            return slot;
        })]);
    }

    private static LoadoutManager.Gun[] AddSpecialGuns(Node kit)
    {
        const float width = 910, height = 304;
        var panel = kit.Panel("SpecialGuns", 165, -104, width, height);
        panel.SectionTitle("SPECIAL WEAPONS", width, height);
        // The index continues after the primaries, so F, at i = 1, gets 3 + 1 = 4.
        return [.. Specials.Select((line, i) =>
            AddSpecialGun(panel, line, Primaries.Length + i, Kit.Spread(i, Specials.Length, 292)))];
    }

    private static LoadoutManager.Gun AddSpecialGun(Node panel, GunLine line, int index, float x)
    {
        const float buttonY = -84, buttonWidth = 236, buttonHeight = 44;
        var slot = AddSlot(panel, line, index, new(x, -20), new(280, 236), new(0, 22), 216);
        var card = slot.imgBGGun.Node;
        slot.sliderAmmor = card.Gauge(-40, -42, 160, 16, BarColor.Gold);
        slot.ammorText = card.Heading("", 122, -42, Theme.SmallHeadingSize, align: Align.Right, width: 76);
        (_, slot.textPriceRefillAmmor, _) =
            card.PriceButton("Refill", "REFILL", Icons.Coin, 0, buttonY, buttonWidth, Refill, ButtonStyle.Cyan, buttonHeight);
        // Takes the same place and size as the refill button, so that showing it hides REFILL
        // behind FULL. Both call Refill with the slot's own index.
        slot.objDisableBtnBuyAmmor =
            card.Button("Full", "FULL", 0, buttonY, Refill, width: buttonWidth, height: buttonHeight, icon: Icons.Check).Node;
        // Added last, so that the cover comes after the gauge and the buttons among the card's
        // children.
        slot.objLock = AddLock(slot.imgBGGun, line, index);
        return slot;

        void Refill() => Loadout.RefilAmmorGun(index);
    }

    private static LoadoutManager.Gun AddSlot(
        Node panel, GunLine line, int index, Vector2 at, Vector2 size, Vector2 gunAt, float gunWidth)
    {
        var frame = panel.Card($"Slot{line.Letter}", at.X, at.Y, size.X, size.Y);
        frame.Clickable(() => Loadout.SelectGun(index));
        // The corner is measured from the card's centre: 34 in from the left and 32 down from the
        // top. A special card of 280 by 236 gives (-106, 86).
        var (card, corner) = (frame.Node, new Vector2(34 - size.X / 2, size.Y / 2 - 32));
        card.Glow(gunAt.X, gunAt.Y, 200, Theme.Cyan.Fade(0.22f));
        card.Heading(line.Title(), corner.X + 28, corner.Y, 22, align: Align.Left, width: size.X - 80);
        return new()
        {
            line = line,
            gunName = line.Title(),
            imgBGGun = frame,
            imgGun = card.Image(line.Art(), gunAt.X, gunAt.Y, gunWidth, gunWidth * 0.4f),
            iconGun = card.Icon(line.Emblem(), corner.X, corner.Y, 44),
            sprGunPlus = line.Art(plus: true),
            iconGunPlus = line.Emblem(plus: true),
            sprrGun = Theme.Card,
            sprrGunClick = Theme.CardSelected,
        };
    }

    private static Node AddLock(Image frame, GunLine line, int index)
    {
        var cover = frame.Node.Padlocked(frame.Size.X, frame.Size.Y, 0, frame.Size.Y / 2 - 92);
        cover.Name = "Locked";
        // The cover is as large as the frame, so it repeats the frame's click to keep a locked
        // slot selectable.
        cover.Get<Image>().Clickable(() => Loadout.SelectGun(index));
        // Here y is the height above the card's bottom edge. For a special card that gives 34 -
        // 118 = -84, the height of the refill button, and at 256 by 46 the hint is just large
        // enough to cover it.
        var (y, height) = line.IsSpecial ? (34, 46) : (24, 32);
        var hint = cover.Image(Theme.Frame("button-plain"), 0, y - frame.Size.Y / 2, frame.Size.X - 24, height).Node;
        hint.Label(line.UnlockHint, size: 17, width: frame.Size.X - 60);
        return cover;
    }
}
