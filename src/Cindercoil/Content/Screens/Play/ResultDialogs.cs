/*
 * Builds the end-of-stage dialogs, hidden until a stage is over. Victory and Defeat both start
 * from Result, which makes the sheet, the score lines and the DialogVictory component, and then
 * add their own row of buttons to the sheet. The component is returned with references to the
 * hidden lines, figures and buttons, so that it can reveal them one after another. GunUnlocked
 * stands apart, with its own panel and component.
 */
namespace Cindercoil.Content;

/// <summary>The two results, and the popup for a gun that a win unlocks.</summary>
internal static class ResultDialogs
{
    private const float BannerY = 222;
    private const float ButtonsY = -222;

    private static GameScreenManager Stage => GameScreenManager.current;

    public static DialogVictory Victory(Node dialogs, string stage)
    {
        var (dialog, buttons) = Result(dialogs, "Victory", stage, Theme.Gold);
        // The amounts are in world units, such as an area 4 wide, and the node is scaled by
        // PixelsPerUnit below to bring them to canvas pixels. Without that the burst would be a
        // speck.
        var glitter = dialog.Node.Child("Glitter", 0, BannerY).Emit(Effects.Style("star") with
        {
            Burst = 46,
            Delay = 0.2f,
            Area = new(4, 0.6f),
            Life = (0.9f, 1.8f),
            Speed = (2, 8),
            Drag = 2.2f,
            Gravity = -1.6f,
            Size = (0.12f, 0.34f),
            Spin = (-200, 200),
            Color = Theme.Gold,
            Additive = true,
            Local = true,
        });
        glitter.LocalScale = new(Theme.PixelsPerUnit);
        // The row fits the panel's 800: Home spans -398 to -182, Replay -178 to 38 and the wide
        // main button 47 to 397.
        dialog.btnHome = Way(buttons, "Home", -290, Icons.Home, () => Stage.VicotyBackToHome());
        dialog.btnReplay = Way(buttons, "Replay", -70, Icons.Replay, () => Stage.VictoryPlayAgain());
        dialog.btnContinue = MainWay(buttons, "Continue", Icons.Play, () => Stage.PlayContinue());
        return dialog;
    }

    /// <summary>
    /// Uses the same component as a win but leaves btnContinue unset, just as Victory leaves
    /// btnUpgrade and warningUpgrade unset. Code in DialogVictory that touches these has to check
    /// which result it is showing.
    /// </summary>
    public static DialogVictory Defeat(Node dialogs, string stage)
    {
        var (dialog, buttons) = Result(dialogs, "Defeat", stage, Theme.Red);
        dialog.btnHome = Way(buttons, "Home", -290, Icons.Home, () => Stage.DefeatBackToHome());
        dialog.btnUpgrade = Way(buttons, "Upgrade", -70, Icons.Upgrade, () => Stage.DefeatBackToHomeToUpgrade());
        // Sits near the button's top right corner and is a child of it, so it can be seen only
        // once the button has appeared.
        dialog.warningUpgrade = dialog.btnUpgrade.RedDot(98, 26).Hidden();
        dialog.btnReplay = MainWay(buttons, "Replay", Icons.Replay, () => Stage.DefeatPlayAgain());
        return dialog;
    }

    public static PopupUnlockGun GunUnlocked(Node dialogs)
    {
        // The component goes on this outer panel, while the dialog inside it is what popup refers
        // to. Showing the popup therefore means switching on the panel as well.
        var panel = dialogs.Child("GunUnlocked").Hidden();
        var (popup, body, _) = panel.Dialog("Popup", "NEW WEAPON", 600, 440, PopupUnlockGun.OpeningTween);
        body.Rays(0, 46, 330, Theme.Gold.Fade(0.7f));
        body.Glow(0, 46, 380, Theme.Gold.Fade(0.45f));
        var gun = body.Image(null, 0, 44, 400, 160);
        gun.Node.Sway(1.2f, Motion.SlideBy(0, 10));
        // Must come before the button, which binds to this instance's HidePopup. The picture and
        // the name start empty and are filled in for the gun that was won.
        var unlock = panel.Add(
            new PopupUnlockGun { popup = popup, imgGun = gun, gunName = body.Heading("", 0, -64, Theme.TitleSize, Theme.Gold) });
        body.Label("Unlocked. Find it in the loadout.", 0, -102);
        body.Button("Take", "GREAT!", 0, -160, unlock.HidePopup, ButtonStyle.Gold, 240).Shortcut = Key.Enter;
        return unlock;
    }

    /// <summary>
    /// Returns the sheet as the parent for the buttons, so they slide in with it. The banner and
    /// the title belong to the root and stay clear of that movement.
    /// </summary>
    private static (DialogVictory Dialog, Node Buttons) Result(Node dialogs, string name, string stage, Color color)
    {
        var root = dialogs.Child(name).Hidden();
        var sheet = root.Child("Sheet");
        sheet.SlidesIn(DialogVictory.OpeningTween, 0, -60).AutoPlay();
        var panel = sheet.Panel("Panel", 0, 14, 800, 380);
        panel.Heading(stage, -152, 104, Theme.SmallHeadingSize, Theme.Cyan);
        panel.Heading("RANK", 236, 104, Theme.SmallHeadingSize, Theme.Cyan);
        panel.Icon(Theme.Frame("halo-ring"), 236, -36, 250, Theme.Cyan.Fade(0.12f));
        Text[] lines =
        [
            Line(panel, 0, Icons.Heart, "Health lost"),
            Line(panel, 1, Icons.Skull, "Enemies killed"),
            Line(panel, 2, Icons.Star, "Difficulty multiplier"),
            Line(panel, 3, Icons.Coin, "Coins collected"),
        ];
        lines[3].Tint = Theme.Gold;

        // The name serves as node name, title and art id, so renaming a result also means renaming
        // its figure: "Victory" loads ui/victory.
        var banner = root.Figure($"ui/{name.ToLowerInvariant()}", 0, BannerY);
        root.Heading(name.ToUpperInvariant(), 0, BannerY, 60, color).Node
            .Animate(DialogVictory.OpeningTween, 0.2f, Motion.FadeIn, Motion.ScaleFrom(1.7f)).Delayed(0.15f).AutoPlay();
        // Each line is known by its number text. The parent of that text is the hidden strip,
        // which arrText collects for the reveal.
        var dialog = root.Add(new DialogVictory
        {
            dialogSkeleton = banner,
            rankTextSkeleton = panel.Figure("ui/rank", 236, -36, 0.98f).Hidden(),
            x2CoinsSkeleton = panel.Figure("ui/double-coins", 88, -130, 0.75f).Hidden(),
            arrText = [.. lines.Select(line => line.Node.Parent!)],
            textPercentHPLost = lines[0],
            textTotalEnemyDie = lines[1],
            textDifficultyBonus = lines[2],
            textCoinCollected = lines[3],
        });
        // Set after construction because the click handler is a method of the dialog itself.
        dialog.BtnAdsX2Coin = Appearing(
            sheet.Button("DoubleCoins", "DOUBLE COINS", 0, -296, dialog.AdsX2Coin, ButtonStyle.Cyan, 280, 48, Icons.Video));
        return (dialog, sheet);
    }

    private static Text Line(Node panel, int index, Picture icon, string label)
    {
        // Strips are 54 high at a pitch of 61, so the four lie at 54, -7, -68 and -129 with gaps
        // of 7. The number must stay a direct child of the strip, because Result finds the strip
        // through the number's parent.
        var strip = panel.Strip(-152, 54 - 61 * index, 430, 54).Hidden();
        strip.SlidesIn("", -50, 0).AutoPlay();
        strip.Icon(icon, -176, 0, 38);
        strip.Label(label, -146, 0, 21, align: Align.Left);
        return strip.Heading("0", 186, 0, 31, align: Align.Right, width: 150);
    }

    private static Node Way(Node parent, string name, float x, Picture icon, Action onClick) =>
        Appearing(parent.Button(name, name.ToUpperInvariant(), x, ButtonsY, onClick, width: 216, height: 60, icon: icon));

    private static Node MainWay(Node parent, string name, Picture icon, Action onClick)
    {
        // Enter triggers this one, so each result should have a single main button: Continue after
        // a win, Replay after a defeat.
        var button = parent.Button(name, name.ToUpperInvariant(), 222, ButtonsY, onClick, ButtonStyle.Gold, 350, 66, icon);
        button.Shortcut = Key.Enter;
        return Appearing(button);
    }

    private static Node Appearing(Button button)
    {
        // Hidden first, so that the pop plays when the dialog switches the button on and not when
        // it is built.
        button.Node.Hidden().PopsUp("").AutoPlay();
        return button.Node;
    }
}
