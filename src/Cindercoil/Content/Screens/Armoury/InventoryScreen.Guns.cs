/*
 * Builds the gun half of the inventory: the primary and special lists, the showcase with its
 * meters, the upgrade offers, the lock panel and the early unlock popup. Build calls AddGunSlots,
 * AddLockPanel and AddUnlockPopup first, then the rest while it fills in UpgradeUIManager, which
 * receives the images, texts and nodes returned. Red dots go to the shared WarningManager during
 * the build. NextCard and CardDot also serve the character list.
 */
using static Cindercoil.Meta.UpgradeUIManager;

namespace Cindercoil.Content;

internal sealed partial class InventoryScreen
{
    private UpgradeUIManager.Gun[] AddGunSlots(Node page)
    {
        var (primary, special) = (page.Child("Primary", ListX, 0), page.Child("Special", ListX, 0));
        primary.SlidesIn(PrimaryTween, -120, 0);
        special.SlidesIn(SpecialTween, -120, 0);
        // Guns are numbered from 1 in the order of GunLine.All, across both lists, and that number
        // is the gunID and what SelectGun receives. ToArray matters: Dot searches the slots six
        // times, and a lazy query would add cards again on each search.
        var slots = GunLine.All.Select((line, i) => AddGunSlot(line.IsSpecial ? special : primary, line, i + 1)).ToArray();

        (dots.warningUpgradeGunM, dots.warningUpgradeGunH, dots.warningUpgradeGunL) =
            (Dot(GunLine.M), Dot(GunLine.H), Dot(GunLine.L));
        (dots.warningUpgradeGunS, dots.warningUpgradeGunF, dots.warningUpgradeGunC) =
            (Dot(GunLine.S), Dot(GunLine.F), Dot(GunLine.C));
        return slots;

        // First throws if GunLine.All lacks the line, so the six lines named above must all be in
        // it.
        Node Dot(GunLine line) => CardDot(slots.First(slot => slot.line == line).imgButtonGun.Node);
    }

    private static UpgradeUIManager.Gun AddGunSlot(Node list, GunLine line, int number)
    {
        var frame = NextCard(list, $"Gun{line.Letter}", () => Screen.SelectGun(number));
        var card = frame.Node;
        card.Glow(0, -20, 220, Theme.Cyan.Fade(0.22f));
        card.Heading(line.Title(), -64, 54, 22, align: Align.Left, width: 166);
        return new()
        {
            line = line,
            gunID = number,
            gunName = line.Title(),
            imgButtonGun = frame,
            imgGun = card.Image(line.Art(), 0, -24, 228, 92),
            imgIconGun = card.Icon(line.Emblem(), -92, 54, 46),
            sprGunPlus = line.Art(plus: true),
            sprIconGunPlus = line.Emblem(plus: true),
            sprButton = Theme.Card,
            sprButtonSelected = Theme.CardSelected,
            objLock = card.Padlocked(CardWidth, CardHeight, 0, -20),
        };
    }

    private static Image NextCard(Node list, string name, Action onClick)
    {
        // The place follows from how many children the list has before this card is added: 0, 1
        // and 2 give y = 190, 0 and -190. Anything else put straight into the list would push
        // later cards down, and a fourth card would land at -380.
        var card = list.Card(name, 0, CardPitch * (1 - list.Children.Count), CardWidth, CardHeight);
        card.Clickable(onClick);
        return card;
    }

    /// <summary>
    /// The dot sits 10 inside the card's top right corner, at (118, 78), and stays hidden until a
    /// warning shows it.
    /// </summary>
    private static Node CardDot(Node card) => card.RedDot(CardWidth / 2 - 10, CardHeight / 2 - 10).Hidden();

    /// <summary>
    /// One tag is made for the whole page, not one for each card. It starts hidden at the page's
    /// origin and becomes markerEquip.
    /// </summary>
    private static Node EquippedTag(Node page)
    {
        var tag = page.Image(Theme.Frame("button-cyan"), 0, 0, 124, 30).Node;
        var row = tag.Row(0, 1, gap: 4);
        row.Icon(Icons.Check, size: 15, tint: Theme.Ink);
        row.Heading("EQUIPPED", size: 16, color: Theme.Ink).Outline = 0;
        return tag.Hidden();
    }

    private static GunShowcase AddShowcase(Node stage, Node endlessNote)
    {
        const float gunY = 74;
        stage.Glow(0, gunY, 520, Theme.Cyan.Fade(0.22f));
        var display = stage.Figure("display", 0, -44);
        // The sway and the scale belong to this parent and the pop-up to the image within it, so
        // the two motions do not drive the same node.
        var floating = stage.Child("Floating", 0, gunY);
        floating.Sway(1.8f, Motion.SlideBy(0, 9));
        floating.LocalScale = new(1.22f);
        var gun = floating.Image(GunLine.M.Art());
        gun.Node.PopsUp(GunTween);
        stage.Button("Evolve", "PLUS", 208, -74, () => Screen.EvolutionGun(), width: 124, height: 40, icon: Icons.Star);

        // Meter draws into this panel, so it has to exist before the initializer below makes its
        // first meter.
        var numbers = stage.Panel("Numbers", 0, -192, 540, 172);
        return new()
        {
            effect = new(display),
            imgGun = gun,
            textGunName = stage.Heading("", 0, 246, Theme.TitleSize + 6, width: 500),
            textGunType = stage.Heading("", 0, 206, Theme.SmallHeadingSize, Theme.Cyan),
            damage = Meter(46, Icons.Damage, "DAMAGE", BarColor.Red),
            fireRate = Meter(0, Icons.Bolt, "SHOTS / S", BarColor.Cyan, FastestFire()),
            magazine = Meter(-46, Icons.Ammo, "MAGAZINE", BarColor.Gold, LargestMagazine()),
            infinitySigns = [numbers.Icon(Icons.Infinity, 222, -46, 36).Node, endlessNote],
        };

        // The value of most is the full length of the bar. Damage keeps the default of 1, so it
        // has to be given as a fraction, while the other two bars take real figures.
        GunShowcase.Meter Meter(float y, Picture icon, string name, BarColor color, float most = 1)
        {
            numbers.Icon(icon, -230, y, 36);
            numbers.Heading(name, -204, y, Theme.SmallHeadingSize, Theme.Pale, Align.Left);
            var bar = numbers.Gauge(46, y, 280, 20, color);
            bar.MaxValue = most;
            return new(bar, numbers.Heading("", 222, y, width: 60));
        }
    }

    /// <summary>
    /// FireRate is the time between shots, so its reciprocal is shots a second: 0.1 gives 10. The
    /// greatest value among the guns at their Summit fills the bar.
    /// </summary>
    private static float FastestFire() => GunLine.All.Max(line => 1 / line.Summit.FireRate);

    /// <summary>
    /// Takes the largest base ammo of the stored rows and raises it by the last step of S's ladder,
    /// which sets the scale for the other guns too. The ammo store must already hold rows when the
    /// screen is built, because Max throws on an empty sequence.
    /// </summary>
    private static int LargestMagazine() =>
        UpgradeManager.NumberAmmoIncreased(SaveDataAmmo.Store.Rows.Max(row => row.BaseAmmo),
            GunLine.S.Magazine.Ladder[^1].PercentIncrease);

    private UpgradeOffer AddDamageOffer(Node upgrades)
    {
        (var offer, dots.warningBtnUpgradeDamageGun, _) =
            AddOffer(upgrades, "Damage", "FIREPOWER", Icons.Damage, OfferY, Upgrades.MaxLevel,
                () => UpgradeManager.current.UpgradeGun());
        return offer;
    }

    private UpgradeOffer AddAmmoOffer(Node upgrades)
    {
        (var offer, dots.warningBtnUpgradeAmmoGun, _) =
            AddOffer(upgrades, "Ammo", "MAGAZINE", Icons.Ammo, -OfferY, Upgrades.MaxLevel,
                () => UpgradeManager.current.UpgradeAmmo());
        return offer;
    }

    private static Node AddEndlessNote(Node upgrades)
    {
        // This panel has the same place and size as the ammo offer, so only one of them should be
        // visible. It reaches the showcase as one of the infinitySigns, together with the sign on
        // the magazine meter.
        var note = upgrades.Panel("Endless", 0, -OfferY, OffersWidth, OfferHeight);
        note.Glow(0, 56, 220, Theme.Gold.Fade(0.3f));
        note.Icon(Icons.Ammo, -52, 56, 92);
        note.Icon(Icons.Infinity, 50, 54, 88, Theme.Gold);
        note.Heading("NEVER RUNS DRY", 0, -26, 30);
        note.Paragraph("A primary weapon needs no ammunition. You carry one into each stage.", 0, -78, 330, 56);
        return note;
    }

    private static (Node Panel, Text Hint, Text Price) AddLockPanel(Node page)
    {
        // Covers the same area as the two offers together, which span 556 from top to bottom, so
        // it can stand in for them while a gun is locked.
        var panel = page.Panel("Lock", OffersX, 0, OffersWidth, PageHeight);
        panel.Glow(0, 150, 300, Theme.Gold.Fade(0.3f));
        panel.Icon(Icons.Padlock, 0, 156, 140);
        panel.Heading("LOCKED", 0, 52, Theme.TitleSize);
        var hint = panel.Well(0, -14, 352, 52).Label("", size: 21, color: Theme.White, width: 330);
        panel.Rule(0, -82, 340);
        panel.Label("Or have it smuggled in today.", 0, -130);
        var (_, price, _) =
            panel.PriceButton("EarlyUnlock", "UNLOCK", Icons.Coin, 0, -200, 330, () => Screen.EarlyUnlockGun(), height: 58);
        return (panel, hint, price);
    }

    private static (Node Root, Image Gun, Text Price) AddUnlockPopup(Node popups)
    {
        // Made without a backdrop because it hangs under popups, where a shared dim layer already
        // lies behind it.
        var (root, body, _) = popups.Dialog("UnlockGun", "UNLOCK EARLY", 560, 420, EarlyUnlockTween, backdrop: false);
        body.Glow(0, 74, 360, Theme.Cyan.Fade(0.35f));
        var gun = body.Image(GunLine.M.Art(), 0, 74);
        body.Label("Unlock this gun now for", 0, -30, 20);
        var price = body.PriceTag(Icons.Coin, "", 0, -72, 34);
        body.Button("No", "NO", -115, -146, () => Screen.NoUnlockGun());
        body.Button("Yes", "YES", 115, -146, () => Screen.OkUnlockGun(), ButtonStyle.Gold);
        return (root, gun, price);
    }
}
