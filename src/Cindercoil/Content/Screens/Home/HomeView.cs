/*
 * Lays out the home screen's frame as four groups, top, left rail, right rail and bottom bar,
 * which slide in from their own sides under one tween name. The rails are created empty and
 * exposed, to be filled through RailButtons. Clicks go to HomeScreenManager.current, while the
 * padlocks and the mark of the chosen mode follow the game's state by themselves, asked every
 * frame.
 */
namespace Cindercoil.Content;

/// <summary>What frames the maps: the logo, a rail of buttons down each side, and the bar with the modes and Play.</summary>
public sealed class HomeView
{
    private const string Entrance = "UI_HOME_SCREEN";
    /// <summary>
    /// A rail button of 64 reaches 32 up, and its caption strip 33 + 11 = 44 down, 76 in all. A
    /// pitch of 88 leaves 12 between neighbours.
    /// </summary>
    private const float RailPitch = 88;

    public HomeView(Node canvas, WarningManager warnings)
    {
        var top = Edge(canvas, "Top", 0, 322, 0, 90);
        top.Image(HomeArt.Sign("top-bar"));
        top.Image(Picture.Load("story/logo"), -500, 3, 250, 66);
        top.RoundButton("Settings", Icons.Settings, 598, 4, () => Home.ShowDialogSetting(), 52);

        Rewards = Edge(canvas, "Rewards", -584, 236, -130, 0).With(new Column(RailPitch));
        Offers = Edge(canvas, "Offers", 584, 236, 130, 0).With(new Column(RailPitch));

        var bar = Edge(canvas, "Bar", 0, -312, 0, -130);
        // Stops the pointer, so that a click between the bar's buttons does not reach the map
        // behind.
        bar.Image(HomeArt.Sign("bottom-bar")).BlocksPointer = true;
        BarButton(bar, "Shop", Icons.Shop, -540, () => Home.ShowDialogShop());
        // The dot is handed to the WarningManager, which must therefore exist before this view. At
        // (82, 26) it sits by the upper right corner of the 184 by 60 button.
        warnings.warningInventory = BarButton(bar, "Inventory", Icons.Backpack, -356, () => Home.ShowDialogInventory())
            .RedDot(82, 26).Hidden();

        Normal = ModeButton(bar, "Normal", GameContext.NORMAL, () => Home.SetNormalLevel());
        Hard = ModeButton(bar, "Hard", GameContext.HARD, () => Home.SetHardLevel());
        Hell = ModeButton(bar, "Hell", GameContext.HELL, () => Home.SetHellLevel());

        bar.Glow(480, 6, 380, Theme.Gold.Fade(0.3f)).Node.Sway(1.2f, Motion.Fade(0.4f, 1));
        bar.Button("Play", "PLAY", 480, 8, () => Home.Play(), ButtonStyle.Gold, 280, 84, Icons.Play);
        // Starts hidden and with an empty factor, so the text has to be set as well as the strip
        // shown.
        CoinBonus = bar.Strip(530, 66, 150, 34).Hidden();
        CoinFactor = CoinBonus.PriceTag(Icons.Coin, "", size: 22);
    }

    /// <summary>The left rail, for what is earned: missions, achievements, the wheel and gifts. It holds six buttons.</summary>
    public Node Rewards { get; }

    /// <summary>The right rail, for offers and the community. It holds six buttons.</summary>
    public Node Offers { get; }

    public Image Normal { get; }
    public Image Hard { get; }
    public Image Hell { get; }
    public Node CoinBonus { get; }
    public Text CoinFactor { get; }

    private static HomeScreenManager Home => HomeScreenManager.current;

    /// <summary>
    /// The first pair is where the group rests, the second how far away it starts. The top comes
    /// from 90 above, the left rail from 130 to the left.
    /// </summary>
    private static Node Edge(Node canvas, string name, float x, float y, float fromX, float fromY)
    {
        var edge = canvas.Child(name, x, y);
        edge.Animate(Entrance, 0.4f, Motion.SlideFrom(fromX, fromY)).Eased(Ease.OutCubic).AutoPlay();
        return edge;
    }

    private static Node BarButton(Node bar, string name, Picture icon, float x, Action onClick)
    {
        // The button's own label stays empty; icon and caption go on its face at fixed places, so
        // they line up across the bar. The name doubles as the caption: "Shop" reads SHOP.
        var button = bar.Button(name, "", x, -8, onClick, width: 184, height: 60);
        button.Face!.Icon(icon, -56, 6, 56);
        button.Face!.Heading(name.ToUpperInvariant(), 26, 1, 22, width: 96);
        return button.Node;
    }

    private static Image ModeButton(Node bar, string name, int mode, Action onClick)
    {
        // The mode number less one is the plate's place among three, so the modes must run from 1
        // to 3. The name also picks the art: "Hard" loads the sign "mode-hard".
        var plate = bar.Child(name, 30 + Kit.Spread(mode - 1, 3, 152), -8)
            .Add(new Image(HomeArt.Sign($"mode-{name}".ToLowerInvariant())));
        plate.Clickable(onClick);
        var row = plate.Node.Row(0, 1);
        row.Icon(Icons.Padlock, size: 26).Node.ShownWhile(() => !HomeScreenManager.IsModeOpen(mode));
        row.Heading(name.ToUpperInvariant(), size: 23);
        // Compared every frame, so changing numHard moves the mark without a call to this view.
        plate.Node.Image(HomeArt.Sign("mode-chosen"), 0, 32).Node.ShownWhile(() => GameContext.numHard == mode);
        return plate;
    }
}
