namespace Cindercoil.Content;

/// <summary>The house ads. In each a hero holds off one of the hive's heavies, under the name and the picture of what is for sale.</summary>
public static class HouseAdSpots
{
    public static readonly Vector2 Size = new(Canvas.Width, 512);

    private const float Floor = 1;
    private const float HeroX = -6.9f;
    private const float HeroScale = 2.3f;
    private const float FoeX = 0.3f;

    private static readonly Vector2 Muzzle = new(HeroX + 0.95f * HeroScale, Floor + 0.98f * HeroScale);

    private static readonly Spot[] Spots =
    [
        new("overpass", "meii", "s-plus", "enemies/berserker", 1.75f, Theme.Gold, [-16, -8, 0, 8, 16], 2, "LEAVE THEM\nNOWHERE TO RUN"),
        new("docks", "gordon", "l-plus", "enemies/tank", 1.5f, Theme.Cyan, [-3], 3, "ARMOUR IS\nONLY AN OPINION"),
        new("nursery", "meii", "c-plus", "enemies/death", 1.75f, Theme.Green, [-9, 7], 2, "FIRE. FORGET.\nTHEY WON'T."),
        new("gantries", "gordon", "h-plus", "enemies/berserker", 1.75f, Theme.Pink, [-2, 2], 4, "NEVER TAKE YOUR\nFINGER OFF IT"),
    ];

    public static Template[] All => [.. Spots.Select(spot => new Template(spot.Gun, node => Build(node, spot)))];

    private static void Build(Node node, Spot spot)
    {
        Fight(node, spot);
        Pitch(node.Child("Pitch", 400, 0), spot);

        // The game's clocks stand still under an ad.
        foreach (var figure in node.All<Skeleton>())
            figure.IgnoresTimeScale = true;
        foreach (var particles in node.All<Particles>())
            particles.IgnoresTimeScale = true;
    }

    private static void Fight(Node node, Spot spot)
    {
        var look = Look.Load(spot.Look);
        var set = new Diorama(node, look, new(0, 3.7f), 73);
        set.Layers(3, [.. look.Layers.Where(layer => layer.Picture.Split('/')[0] != "landmarks").Take(2).Select(layer => layer.Picture)]);
        set.Ground(Floor);
        foreach (var tile in set.Set.Children.Where(child => child.Name == "Ground"))
            tile.Animate("", HouseAds.Seconds, Motion.SlideBy(-1.1f, 0)).Eased(Ease.Linear).Unscaled().AutoPlay();

        set.Actor(spot.Foe, "idle", FoeX, Floor, -spot.FoeScale).Sway(0.09f, Motion.SlideBy(0.08f, 0));
        var hero = set.Actor(spot.Hero, "run-fire", HeroX, Floor, HeroScale);
        hero.Get<Skeleton>().Attach(CharacterTemplates.GunBone, GunPicture(spot));
        Volley(set.Set.Child("Muzzle", Muzzle.X, Muzzle.Y), spot);
        set.Set.Child("Blasts", FoeX - 0.3f, Muzzle.Y - 0.4f).ChainExplosions(new(1.6f, 2), 0.9f);
        set.Embers();
    }

    private static void Volley(Node muzzle, Spot spot)
    {
        const float flight = 0.42f;
        foreach (var angle in spot.Angles)
        {
            var barrel = muzzle.Add(new Node("Barrel") { LocalRotation = angle });
            for (var i = 0; i < spot.ShotsInFlight; i++)
            {
                barrel.Child("Shot").With(new Sprite($"shots/player#{spot.Gun}"))
                    .Animate("", flight, Motion.SlideBy(FoeX - Muzzle.X, 0), Motion.Fade(0, 8)).Eased(Ease.Linear)
                    .Delayed(i * flight / spot.ShotsInFlight).Repeat().Unscaled().AutoPlay();
            }
        }
        muzzle.Child("Flash").With(new Sprite("shots/player#flash") { Tint = Theme.Cyan, Additive = true })
            .With(new Sprite("shots/player#flash-core")).Sway(0.05f, Motion.ScaleTo(0.5f));
    }

    private static void Pitch(Node pitch, Spot spot)
    {
        var card = pitch.Panel("Card", 0, 0, 420, 456);
        Enter(card, 0, Motion.SlideFrom(480, 0));
        card.Rays(0, 50, 400, spot.Color.Fade(0.35f));
        card.Glow(0, 50, 380, spot.Color.Fade(0.45f));
        var gun = card.Child("Gun", 0, 50);
        Enter(gun, 0.3f, Motion.ScaleFrom(2));
        gun.Image(GunPicture(spot), 0, 0, 380, 152).Node.Sway(0.9f, Motion.SlideBy(0, 10), Motion.Turn(4));

        var product = ShopGuns.Of(PlusGun.All.First(plus => spot.Gun.StartsWith(plus.Letter, StringComparison.OrdinalIgnoreCase)));
        card.Heading(product.Name.ToUpperInvariant(), 0, 178, 46, spot.Color, width: 370);
        foreach (var (index, line) in spot.Slogan.Split('\n').Index())
            Enter(card.Heading(line, 0, -66 - 40 * index, 36, width: 370).Node, 0.7f + 0.35f * index, Motion.ScaleFrom(1.6f));

        var offer = card.Strip(0, -178, 320, 48);
        Enter(offer, 1.7f, Motion.SlideFrom(0, -30));
        var words = offer.Row(gap: 8);
        words.Heading("IN THE SHOP", size: 23);
        words.Icon(Icons.Gem);
        words.Heading(product.Product.Price.ToString(), color: Theme.Pink);
    }

    private static void Enter(Node node, float delay, Motion motion) =>
        node.Animate("", 0.35f, Motion.FadeIn, motion).Eased(Ease.OutCubic).Delayed(delay).Unscaled().AutoPlay();

    private static Picture GunPicture(Spot spot) => Picture.Load($"guns/guns#{spot.Gun}");

    /// <param name="Gun">The name of both its picture and that of its shot.</param>
    /// <param name="Angles">Of the streams of shots, in degrees.</param>
    private sealed record Spot(
        string Look, string Hero, string Gun, string Foe, float FoeScale, Color Color, float[] Angles, int ShotsInFlight, string Slogan);
}
