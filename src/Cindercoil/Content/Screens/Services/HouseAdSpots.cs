/*
 * Turns a small table of spots into ad templates. Each read of All wraps the spots in templates
 * whose callback runs Build. Build sets the battle with Fight, adds the sales card with Pitch, and
 * then takes the figures and particles off the game's time scale. Pitch brings the parts of the
 * card in one after another, through the delays it gives to Enter.
 */
namespace Cindercoil.Content;

/// <summary>The house ads. In each a hero drives back one of the hive's heavies, beside a card of what is for sale.</summary>
public static partial class HouseAdSpots
{
    public static readonly Vector2 Size = new(Canvas.Width, 512);

    private static readonly Spot[] Spots =
    [
        new(PlusGun.S, "LEAVE THEM\nNOWHERE TO RUN", Theme.Gold, "overpass", "enemies/berserker", [-16, -8, 0, 8, 16], 1),
        new(null, "HE BRINGS\nHIS OWN WALL", Theme.Cyan, "gantries", "enemies/tank", [-2], 3),
        new(PlusGun.C, "FIRE AND FORGET.\nTHEY NEVER WILL.", Theme.Green, "nursery", "enemies/death", [-9, 7], 1),
        new(PlusGun.L, "ARMOUR IS\nONLY AN OPINION", Theme.Pink, "docks", "enemies/tank", [-3], 2),
        new(PlusGun.H, "NEVER TAKE YOUR\nFINGER OFF IT", Theme.Gold, "main-street", "enemies/berserker", [-2, 2], 4),
    ];

    /// <summary>
    /// Makes new templates at each read. The name comes from GunArt, so the spot without a gun is
    /// "Spot m"; two spots for the same gun would share a name.
    /// </summary>
    public static Template[] All => [.. Spots.Select(spot => new Template($"Spot {spot.GunArt}", node => Build(node, spot)))];

    private static void Build(Node node, Spot spot)
    {
        // Fight and Pitch must come before the loops below, which reach only what exists by then.
        // A figure added after them would stand still with the game's clock.
        Fight(node, spot);
        Pitch(node.Panel("Card", 400, 0, 420, 456), spot);

        // The game's clocks stand still under an ad.
        foreach (var figure in node.All<Skeleton>())
            figure.IgnoresTimeScale = true;
        foreach (var particles in node.All<Particles>())
            particles.IgnoresTimeScale = true;
    }

    private static void Pitch(Node card, Spot spot)
    {
        Enter(card, 0, Motion.SlideFrom(480, 0));
        card.Rays(0, 50, 400, spot.Color.Fade(0.35f));
        card.Glow(0, 50, 380, spot.Color.Fade(0.45f));
        var product = card.Child("Product", 0, 50);
        Enter(product, 0.3f, Motion.ScaleFrom(2));
        // A gun brings its name and picture from its ShopGuns entry and its price from the
        // product; null selects Gordon and his price. ShopGuns.Of throws for a gun that the shop
        // does not list, so each gun in Spots needs an entry there.
        var (name, picture, price) = spot.Gun is { } gun
            ? (ShopGuns.Of(gun).Name, ShopGuns.Of(gun).Picture, gun.Price)
            : ("Gordon", Picture.Load("heroes/portraits#gordon"), ShopContext.PRICE_CHARACTER_GORDON);
        product.Image(picture, 0, 0, 380, 170).Node.Sway(0.9f, Motion.SlideBy(0, 8), Motion.Turn(4));

        card.Heading(name.ToUpperInvariant(), 0, 180, 46, spot.Color, width: 370);
        // Lines come in top down: the first at y -70 after 0.7 seconds, the second at -110 after
        // 1.05. The second has landed by 1.4, ahead of the offer at 1.7. A third line would still
        // be moving when the offer starts.
        foreach (var (index, line) in spot.Slogan.Split('\n').Index())
            Enter(card.Heading(line, 0, -70 - 40 * index, 36, width: 370).Node, 0.7f + 0.35f * index, Motion.ScaleFrom(1.6f));

        var offer = card.Strip(0, -178, 320, 48);
        Enter(offer, 1.7f, Motion.SlideFrom(0, -30));
        var words = offer.Row(gap: 8);
        words.Heading("IN THE SHOP", size: 23);
        words.Icon(Icons.Gem);
        words.Heading($"{price}", color: Theme.Pink);
    }

    /// <summary>
    /// Runs on unscaled time, like the figures in Build; on the game's clock the card would never
    /// come in.
    /// </summary>
    private static void Enter(Node node, float delay, Motion motion) =>
        node.Animate("", 0.35f, Motion.FadeIn, motion).Eased(Ease.OutCubic).Delayed(delay).Unscaled().AutoPlay();

    /// <param name="Gun">Null in the spot that sells Gordon.</param>
    /// <param name="Angles">Of the streams of shots, in degrees.</param>
    private sealed record Spot(
        PlusGun? Gun, string Slogan, Color Color, string Look, string Foe, float[] Angles, int ShotsInFlight)
    {
        /// <summary>The name of both the gun's picture and its shot's.</summary>
        public string GunArt => Gun is null ? "m" : $"{Gun.Letter.ToLowerInvariant()}-plus";
    }
}
