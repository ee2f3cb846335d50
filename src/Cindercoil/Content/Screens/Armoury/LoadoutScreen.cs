/*
 * Assembles the loadout screen from the parts built by its other methods, then hands them to a new
 * LoadoutManager that runs it. The buttons find that manager through Loadout when they are
 * clicked, which is why they can be made before it exists. The chooser, the pack shop, the fade
 * and the confirm dialog are added to the root after the kit, in that order.
 */
using static Cindercoil.Meta.LoadoutManager;

namespace Cindercoil.Content;

/// <summary>The loadout: the character on the left, what is carried on the right, and Play beneath it.</summary>
internal static partial class LoadoutScreen
{
    /// <summary>
    /// Shared by the podium, the name strip and the primary chooser, so that the chooser opens over
    /// the hero.
    /// </summary>
    private const float HeroX = -462;
    private const float TopRowY = 168, TopRowHeight = 216, FootY = -305;

    private static LoadoutManager Loadout => LoadoutManager.current;

    /// <summary>Adds the screen, hidden, and its manager. The scene supplies the title and the wallet along the top.</summary>
    public static Node AddTo(Node canvas)
    {
        var root = canvas.Child("LoadoutScreen").Hidden();
        root.Animate(ScreenTween, Theme.OpenSeconds, Motion.FadeIn).Unscaled();
        root.LivingBackdrop(ArmouryKit.BackdropDim);

        var podium = root.Podium(HeroX, -190);
        var kit = root.Child("Kit");
        kit.SlidesIn(ScreenTween, 80, 0);
        var (gun, emblem) = AddPrimaryGun(kit);
        var special = AddSpecialGuns(kit);
        var items = AddSupplies(kit);
        var stage = AddFoot(kit);
        var name = root.Strip(HeroX, FootY, 260, 64).Heading("", size: Theme.TitleSize);

        var (chooser, primary) = AddPrimaryChooser(root);
        var (packs, pages) = AddPackShop(root);
        // Added between the pack shop and the confirm dialog, which has no backdrop of its own.
        var fade = root.Backdrop().Hidden();
        var confirm =
            root.Dialog("ConfirmItem", "SUPPLIES", 520, 280, ConfirmTween, () => Loadout.OKBuyItemSupport(), backdrop: false);

        // Sits beside the root, so that the manager is not hidden with the screen. In arrGuns the
        // primaries must come before the specials, to match the indexes given to the slots.
        canvas.Child("Quartermaster").Add(new LoadoutManager
        {
            loadout = root,
            textLevel = stage,
            textNameCharacter = name,
            arrCharacter = [.. CharacterLine.All.Select(line => AddCharacter(podium, line))],
            gunBone = CharacterTemplates.GunBone,
            imgGun = gun,
            iconGun = emblem,
            arrGuns = [.. primary, .. special],
            panelPrimaryGun = chooser,
            arrItems = items,
            panelItemSupport = packs,
            scrollSnap = pages,
            fade = fade,
            panelConfirmBuyItem = confirm.Root,
            textConfirm = confirm.Body.Paragraph("", 0, 24, 440, 80),
            btnOKBuyItem = confirm.Body.Button("OK", "OK", 0, -78, () => Loadout.OKBuyItemSupport(), ButtonStyle.Gold),
        });
        return root;
    }

    /// <summary>
    /// The figures all stand on the same spot and start hidden, so that one can be shown at a time.
    /// </summary>
    private static Character AddCharacter(Node podium, CharacterLine line) =>
        new(line.ID, line.Name, podium.Figure(line.RigName(), -24, 0, 2.2f, "idle").Hidden());

    private static Text AddFoot(Node kit)
    {
        // Enter also starts the stage. The key cap below is only a picture of that key, so change
        // the two together.
        kit.Button("Start", "PLAY", 466, FootY, () => Loadout.Play(), ButtonStyle.Gold, 308, 72, Icons.Play).Shortcut = Key.Enter;
        kit.KeyCap("ENTER", 566, FootY - 34);
        var strip = kit.Strip(6, FootY, 592, 64);
        strip.Icon(Icons.Skull, -240, 0, 48);

        // This stands when there is no next stage to name.
        return strip.Heading("Campaign complete", -202, 0, Theme.TitleSize, align: Align.Left);
    }
}
