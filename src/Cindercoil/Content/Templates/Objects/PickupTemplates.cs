using static Cindercoil.Content.ObjectParts;

namespace Cindercoil.Content;

/// <summary>Coins, ammunition, health packs and the supply drone. Their origin is their middle.</summary>
public static class PickupTemplates
{
    private const int LargeCoinValue = 40;
    private const int HoardCoins = 5;

    // By chapter, to keep pace with prices.
    private static readonly int[] CoinValues = [8, 12, 16];

    private static readonly Dictionary<string, Template> AmmoByLetter = new()
    {
        ["S"] = AmmoFor("S", GameContext.GUN_S, rounds: 60),
        ["F"] = AmmoFor("F", GameContext.GUN_F, rounds: 60),
        ["C"] = AmmoFor("C", GameContext.GUN_C, rounds: 12),
        ["L"] = AmmoFor("L", GameContext.GUN_L, rounds: 40),
        ["H"] = AmmoFor("H", GameContext.GUN_H, rounds: 100),
    };

    /// <summary>The contents of the pool "Coin". The last two are large, and thrown well to one side out of a boss.</summary>
    public static IReadOnlyList<Template> Coins { get; } =
    [
        new("Coin", node => DroppedCoin(node, new ItemCoin())),
        new("CoinLeft", node => LargeCoin(node, new ItemCoin { maxXLeft = -260, maxXRight = -60 })),
        new("CoinRight", node => LargeCoin(node, new ItemCoin { maxXLeft = 60, maxXRight = 260 })),
    ];

    /// <summary>A coin that hangs where it is put. It is heavy, so that its hop stays short with no gravity to end it.</summary>
    public static Template HangingCoin { get; } = new("Coin", node =>
        Coin(node, new ItemCoin { flag = true }).With(new RigidBody { GravityScale = 0, Mass = 3 }));

    /// <summary>A handful of large coins, tossed nearly straight up so that they stay on a narrow ledge.</summary>
    public static Template Hoard { get; } = new("Hoard", node =>
    {
        for (var i = 0; i < HoardCoins; i++)
            LargeCoin(node.Child("Coin"), new ItemCoin { maxXLeft = -35, maxXRight = 35 });
    });

    public static Template Health { get; } = new("Health", node => HealthPack(node, "idle"));

    /// <summary>A health pack that hangs where it is put.</summary>
    public static Template HangingHealth { get; } = new("Health", node => HealthPack(node, "hover"));

    public static IEnumerable<Template> AllAmmo => AmmoByLetter.Values;

    /// <summary>
    /// The ammunition that is worth finding by chance. A primary gun never runs dry and so stays in hand, which is no gift
    /// unless it beats the one that was brought along.
    /// </summary>
    public static IReadOnlyList<Template> PowerUps =>
    [
        .. GunLine.All
            .Where(gun => gun.IsSpecial || gun != GunLine.M && Firepower(gun) > Firepower(EquippedGun))
            .Select(gun => Ammo(gun.Letter)),
    ];

    public static Template Drone { get; } = new("Supply drone", node =>
    {
        (node.Tag, node.Layer) = (Tags.Enemy, Layers.Enemy);
        node.Animated("drone", Depth.Enemies, "fly");
        node.With(Trigger(Centred(1.3f, 1.1f))).With(new MoveItemPower { dySin = 0.8f, sinDx = 0.9f });
        node.Add(new DromeItem { itemS = Ammo("S"), itemF = Ammo("F"), itemC = Ammo("C"), itemL = Ammo("L"), itemH = Ammo("H") });
    });

    private static int Chapter =>
        (Math.Clamp(GameContext.currentLevel, 1, GameContext.MAX_LEVEL) - 1) / LevelManager.StagesPerChapter;

    private static GunLine EquippedGun => GunLine.Find(Prefs.GetInt(PrefKeyContext.GUN_EQIPED)) ?? GunLine.M;

    /// <param name="letter">"S", "F", "C", "L" or "H".</param>
    public static Template Ammo(string letter) => AmmoByLetter[letter];

    private static float Firepower(GunLine gun) =>
        GunConfig.Of(gun.OwnedID).damageBullet / GunConfig.Of(gun.OwnedID).fireRate;

    private static Node Coin(Node node, ItemCoin coin)
    {
        (node.Layer, coin.coinNumber) = (Layers.Pickup, CoinValues[Chapter]);
        node.Animated("coin", Depth.Pickups).On("SetDesCoin", coin.SetDesCoin);
        return node.With(new CircleCollider { Radius = 0.5f, IsTrigger = true }).With(coin);
    }

    private static void DroppedCoin(Node node, ItemCoin coin) => Coin(node, coin)
        .With(new CircleCollider { Radius = 0.2f })
        .With(new RigidBody { Mass = 0.7f, GravityScale = 1.9f, Bounciness = 0.45f, Friction = 0.08f });

    private static void LargeCoin(Node node, ItemCoin coin)
    {
        DroppedCoin(node, coin);
        (coin.coinNumber, coin.minY, coin.maxY) = (LargeCoinValue, 80, 420);
        (node.LocalScale, node.Get<RigidBody>().Friction) = (new(1.4f), 0.3f);
    }

    private static void HealthPack(Node node, string animation)
    {
        var pack = node.Add(new ItemHealth { rig = FallingItem(node) });
        node.Animated("health", Depth.Pickups, animation).On("SetGravity", pack.SetGravity);
    }

    private static Template AmmoFor(string letter, int gun, int rounds) => new($"Ammo{letter}", node =>
    {
        FallingItem(node);
        var look = node.Child("Look");
        var figure = look.Animated("ammo", Depth.Pickups);
        var art = $"guns/guns#{letter.ToLowerInvariant()}";
        figure.Attach("letter", Picture.Load($"objects/letters#{letter}"));
        figure.AnimationStarted += name =>
            figure.Attach("gun", Picture.Load(name == "unlock" ? $"{art}-plus" : art), scale: 0.95f);
        node.Add(new ItemBullet { bulletID = gun, numberBullet = rounds, objChild = look });
    });

    /// <summary>Has the item sink gently and come to rest a little above the floor.</summary>
    private static RigidBody FallingItem(Node node)
    {
        node.Layer = Layers.Pickup;
        node.With(Box(Centred(0.5f, 1))).With(Trigger(Centred(1.1f, 0.9f)));
        return node.Add(new RigidBody { GravityScale = 0.7f, Bounciness = 0.25f });
    }
}
