/*
 * Lays out the whole inventory screen and wires it to its managers. AddTo makes a short-lived
 * builder that holds the WarningManager, and Build creates the tabs, the gun page, the character
 * page and the items page, then hands the parts to a new UpgradeUIManager. Each builder method
 * returns the nodes which that manager will drive, and stores red dots in the WarningManager as it
 * goes. Page and AddOffer are the shared pieces that give the pages and upgrade cards one look.
 */
using static Cindercoil.Meta.UpgradeUIManager;

namespace Cindercoil.Content;

/// <summary>The inventory: a list on the left, what is chosen from it in the middle, and its upgrades on the right.</summary>
internal sealed partial class InventoryScreen(WarningManager dots)
{
    private const float ListX = -492, StageX = -72, OffersX = 420;
    private const float PageY = -62, PageHeight = 556;
    /// <summary>
    /// Three cards at this pitch fill the page exactly: 2 * 190 + 176 = 556. Changing one of these
    /// figures upsets that fit.
    /// </summary>
    private const float CardWidth = 256, CardHeight = 176, CardPitch = 190;
    /// <summary>
    /// OfferY comes to (556 - 270) / 2 = 143. Cards at 143 and -143 touch the top and bottom of the
    /// page and leave 16 between them.
    /// </summary>
    private const float OffersWidth = 400, OfferHeight = 270, OfferY = (PageHeight - OfferHeight) / 2;

    /// <summary>
    /// Read inside the click handlers, not while building, because the buttons are made before the
    /// manager that they call.
    /// </summary>
    private static UpgradeUIManager Screen => UpgradeUIManager.current;

    /// <summary>Adds the screen, hidden, and its two managers, and hands its red dots over.</summary>
    /// <param name="popups">In front of the dim layer that the home scene's popups share.</param>
    public static Node AddTo(Node canvas, Node popups, WarningManager dots, Text textCoin) =>
        new InventoryScreen(dots).Build(canvas, popups, textCoin);

    private Node Build(Node canvas, Node popups, Text textCoin)
    {
        var root = canvas.Child("InventoryScreen").Hidden();
        root.Animate(ScreenTween, Theme.OpenSeconds, Motion.FadeIn);
        root.LivingBackdrop(ArmouryKit.BackdropDim);
        var tabs = AddTabs(root);

        var guns = Page(root, "Guns", GunPageTween);
        var slots = AddGunSlots(guns);
        var showcase = guns.Child("Showcase", StageX, 0);
        var upgrades = guns.Child("Upgrades", OffersX, 0);
        var (panelLock, hint, price) = AddLockPanel(guns);
        var (popup, gunToUnlock, priceToConfirm) = AddUnlockPopup(popups);

        var heroes = Page(root, "Characters", CharacterPageTween);
        var stage = heroes.Child("Stage", StageX, 0);
        var (health, skill, skillIcon) = AddCharacterOffers(heroes.Child("Upgrades", OffersX, 0));

        // The initializers run from top to bottom and several of them add nodes, so their order is
        // also the order of the children. The equipped tag, for one, joins the page after the gun
        // cards.
        var screen = new UpgradeUIManager
        {
            imgTabs = tabs,
            sprTab = Theme.Tab,
            sprTabSelected = Theme.TabSelected,
            panelGun = guns,
            arrGuns = slots,
            markerEquip = EquippedTag(guns),
            showcase = AddShowcase(showcase, AddEndlessNote(upgrades)),
            offerDamage = AddDamageOffer(upgrades),
            offerAmmo = AddAmmoOffer(upgrades),
            panelUpgrade = upgrades,
            panelLock = panelLock,
            textUnlockHint = hint,
            textPriceUnlock = price,
            popupEarlyUnlock = popup,
            imgGunToUnlock = gunToUnlock,
            textPriceToConfirm = priceToConfirm,
            panelCharacter = heroes,
            characters = AddCharacters(heroes.Child("List", ListX, 0), stage),
            textCharacterName = stage.Heading("", 0, 244, Theme.TitleSize + 6),
            markEquipped = AddEquipButton(stage),
            imgSkill = skillIcon,
            offerHP = health,
            offerSkill = skill,
            panelOtherItem = AddOtherItems(root),
        };
        // The managers sit on a node beside the root, not under it, so they are not hidden along
        // with the screen.
        canvas.Child("Armoury").With(screen).With(new UpgradeManager { textCoin = textCoin, StartOrder = -1 });
        return root;
    }

    private Image[] AddTabs(Node root)
    {
        // The order of the tabs fixes the indexes used for the dots below, and the order of the
        // imgTabs array that the manager receives. The fourth tab, Items, has no dot.
        var tabs = root.TabBar(0, 254, 230,
            ("Primary", Icons.Damage, Opens(TabID.PrimaryGun)),
            ("Special", Icons.Ammo, Opens(TabID.SpecialGun)),
            ("Character", Icons.Shield, Opens(TabID.Character)),
            ("Items", Icons.Backpack, Opens(TabID.OtherItem)));
        dots.warningUpgradeGunPrimary = Dot(tabs[0].Node);
        dots.warningUpgradeGunSpecial = Dot(tabs[1].Node);
        dots.warningUpgradeCharacter = Dot(tabs[2].Node);
        return [.. tabs.Select(tab => tab.Image)];

        // Returns a handler that remembers its tab. ShowPanelItemInventory takes the number of the
        // TabID, not the position of the tab in the bar.
        static Action Opens(TabID tab) => () => Screen.ShowPanelItemInventory((int)tab);
        static Node Dot(Node tab) => tab.RedDot(94, 16).Hidden();
    }

    /// <summary>
    /// Pages share one position and start hidden, so they can replace one another. The tween name
    /// is what tells their slides apart.
    /// </summary>
    private static Node Page(Node root, string name, string tween)
    {
        var page = root.Child(name, 0, PageY).Hidden();
        page.SlidesIn(tween, 0, -24);
        return page;
    }

    private static Node AddOtherItems(Node root)
    {
        var page = Page(root, "OtherItems", ItemTween);
        var panel = page.Panel("Crates", 0, 0, 760, 420);
        panel.Glow(0, 50, 460, Theme.Gold.Fade(0.25f));
        panel.Icon(Icons.GemsBox, -170, 40, 140, Theme.Muted);
        panel.Icon(Icons.CoinsChest, 170, 40, 140, Theme.Muted);
        panel.Icon(Icons.Backpack, 0, 66, 200);
        panel.Icon(Icons.Padlock, 62, -4, 72);
        panel.Heading("STILL ON THE CONVOY", 0, -94, Theme.TitleSize);
        panel.Label("New equipment will be stored here when it gets through.", 0, -142);
        return page;
    }

    /// <summary>The card of one upgrade, and the red dot on its button.</summary>
    private static (UpgradeOffer Offer, Node Dot, Image Icon) AddOffer(
        Node parent, string name, string title, Picture icon, float y, int levels, Action buy)
    {
        var card = parent.Panel(name, 0, y, OffersWidth, OfferHeight);
        card.Glow(-140, 84, 130, Theme.Cyan.Fade(0.35f));
        var picture = card.Icon(icon, -140, 84, 64);
        card.Heading(title, -96, 84, 30, align: Align.Left, width: 170);
        var level = card.Heading("", 174, 82, 22, Theme.Cyan, Align.Right);

        var pips = card.Pips(0, 28, levels, 34);
        // Each pip carries its lit picture as a child, and these children go to the UpgradeOffer
        // so that a level can be shown by lighting pips. Being children, they also grow with the
        // scale of 1.3 set below.
        var lit = pips.Select(pip => pip.Node.Image(Theme.PipLit).Node).ToArray();
        foreach (var pip in pips)
            pip.Node.LocalScale = new(1.3f);

        var info = card.Well(0, -22, 352, 44).Label("", color: Theme.Green, size: 20, width: 330);
        var (button, price, coin) = card.PriceButton($"Upgrade{name}", "UPGRADE", Icons.Coin, 0, -86, 330, buy, height: 58);
        // The dot hangs on the button and not on the card, and is returned apart from the offer
        // because it belongs to the WarningManager.
        return (new(card, info, price, coin, button.Caption().Node, level, lit), button.Node.RedDot(152, 24).Hidden(), picture);
    }
}
