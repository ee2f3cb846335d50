/*
 * Sets up both gunship fights. The constructor builds what they share: the arena, the pools, the
 * trigger that starts the fight, and the ship with its figure and hit boxes. Add and AddSuper then
 * arm the ship, fill in their own boss component and pass it to Launch, which puts it on the ship.
 * The ship is a child of the arena's hidden Closer, so it appears at the moment the arena shuts.
 */
using static Cindercoil.Content.ObjectParts;

namespace Cindercoil.Content;

/// <summary>The two gunships and their arenas.</summary>
internal sealed partial class GunshipFight
{
    private const float Health = 5600;
    private const float SuperHealth = 6800;
    private const int TouchDamage = 10;

    /// <summary>
    /// The ship's height above the floor; the laser lengths are worked out from it.
    /// </summary>
    private const float Altitude = 5.5f;

    /// <summary>
    /// Ten shots over 360 degrees are 36 apart, and the turn of 18 is half that gap.
    /// </summary>
    private static readonly BulletPattern Rings =
        new() { Volleys = 3, Interval = 0.7f, Count = 10, Spread = 360, Turn = 18, Speed = 3.4f };

    /// <summary>
    /// Four shots are 90 apart, and a turn of 24 doesn't divide that evenly, so the arms wind
    /// round.
    /// </summary>
    private static readonly BulletPattern Spiral =
        new() { Volleys = 7, Interval = 0.26f, Count = 4, Spread = 360, Turn = 24, Speed = 3.8f };

    private readonly BossArena arena;
    private readonly Node ship;
    private readonly Skeleton figure;

    /// <summary>The hit boxes and the lasers, which count from the end of the introduction to the death.</summary>
    private readonly Node hull;

    private GunshipFight(StageSite site, Vector2 at, string bossName, string rig)
    {
        arena = new BossArena(site, at, bossName);
        // Pools and trigger hang from the floor rather than the Closer, because they must be
        // active while the Closer is still hidden.
        BossShots.AddGunshipPools(arena.Floor.Child("Pools"));
        // Two views tall, so that a jump can't carry the player over it.
        arena.Floor.Child("Arena trigger", -Framing.Lead)
            .With(Trigger(Standing(0.5f, 2 * Framing.ViewHeight)))
            .With(new CheckActiveFlyBoss { boss = arena.Closer, uiGame = arena.Hud });

        ship = arena.Closer.Child("Gunship", 0, Altitude);
        figure = BossParts.Figure(ship, rig, "");

        // Hidden until the boss, which gets it as targetEnemy, switches it on; until then the ship
        // can neither be hit nor hurt by touch.
        hull = ship.Child("Hull").Hidden();
        // Each box works both ways: it passes the damage it takes to the ship and hurts the player
        // who touches it.
        foreach (var box in (Node[])[hull.Child("Face", 0, -0.4f).Target(2, 2.8f), hull.Child("Wings", 0, 0.3f).Target(6, 1.2f)])
            box.With(new BoneTakeDamageEnemy { parentObj = ship }).With(new LazeHowler { damage = TouchDamage });
    }

    /// <summary>The gunship that bars the way in mid-stage.</summary>
    public static void Add(StageSite site, Vector2 at)
    {
        var fight = new GunshipFight(site, at, "THE DREDGE WASP", "boss-gunship");
        // The Opener goes to the boss as objCamera, whereas the super gunship's is switched on by
        // an animation event.
        var boss = new FlyBoss { parts = fight.Arm(), stWinMap = false, objCamera = fight.arena.Opener, speed = 1.1f };
        fight.Launch(boss, Health, coins: 18);
    }

    public static void AddSuper(StageSite site, Vector2 at)
    {
        var fight = new GunshipFight(site, at, "THE BONE HORNET", "boss-gunship-super");
        var floor = fight.arena.Floor;
        // The way ahead opens when the death animation reaches its endDie event.
        fight.figure.On("endDie", () => fight.arena.Opener.SetActive(true));
        // The side door is at 9 + 4 = 13, outside the arena, and the post at 9 - 3 = 6, inside it.
        fight.Launch(new FlyBossSuper
        {
            parts = fight.Arm(power: 1.5f),
            speed = 1.6f,
            objSkill5 = fight.Emitter(Rings),
            objSkill52 = fight.Emitter(Spiral),
            posY = floor.Child("Ceiling", 0, 10.4f),
            posX = floor.Child("Side door", BossArena.HalfWidth + 4, 4.2f),
            posXStop = floor.Child("Side post", BossArena.HalfWidth - 3),
            posCheckWall = fight.ship.Child("Ground probe", 0, -1.7f),
            layerWall2 = Layers.GroundMask,
        }, SuperHealth, coins: 32);
    }

    private void Launch(FlyBossGeneral boss, float health, int coins)
    {
        (boss.startHealth, boss.targetEnemy) = (health, hull);
        (boss.stSpawCoin, boss.numberCoin) = (true, coins);
        // Added last, so the boss joins the scene with its health, hull and coins already set.
        ship.Add(boss);
    }

    /// <summary>
    /// Each pattern gets its own hidden node, so the boss can switch them separately. They follow
    /// the turret bone under the figure, not the hull.
    /// </summary>
    private BulletEmitter Emitter(BulletPattern pattern) => figure.At("turret").Charging(1.2f).Hidden()
        .Add(new BulletEmitter { Bullet = BossShots.StormBullet, Patterns = [pattern], Delay = 0.6f });
}
