namespace Cindercoil.Content;

/// <summary>
/// Every enemy but the bosses. Health and damage here are those of NORMAL; table kinds take theirs from Data/enemys.
/// </summary>
public static partial class EnemyTemplates
{
    /// <summary>The contents of "EnemyPool": what spawn points and lairs send.</summary>
    public static IEnumerable<Template> EnemyPool =>
    [
        new(SpawEnemy.ENEMY_SPIDER, node => Spider(node, "spider", EnemyRows.Spider)),
        new(SpawEnemy.ENEMY_SPIDERCAVE, node => Spider(node, "cave-spider", EnemyRows.CaveSpider)),
        new(SpawEnemy.ENEMY_SHOOTER1, node => Gunner(node, "gunner", EnemyRows.Gunner)),
        new(SpawEnemy.ENEMY_SHOOTER2, node => Gunner(node, "gunner-heavy", EnemyRows.HeavyGunner)),
        new(SpawEnemy.ENEMY_DEATH, Reaper),
        new(SpawEnemy.ENEMY_BLADE, node => BladeFighter(node, "blade", health: 50, speed: 2.6f).Dropping(2)),
        new(SpawEnemy.ENEMY_BLADE_HARD, node =>
            BladeFighter(node, "blade-hard", health: 130, speed: 3.2f).Dropping(4)),
        new(SpawEnemy.ENEMY_BOMBER1, node => ShieldBomber(node, "bomber", health: 60).Dropping(3)),
        new(SpawEnemy.ENEMY_BOMBER1_HARD, node => ShieldBomber(node, "bomber-hard", health: 140).Dropping(5)),
        new(SpawEnemy.ENEMY_FERAL_GIRL, node => Ambusher(node).Dropping(4)),
        new(SpawEnemy.ENEMY_BERSEKER, node => Berserker(node).Dropping(8)),
        new(SpawEnemy.ENEMY_TANK, node => Tank(node).Dropping(10)),
        new(SpawEnemy.ENEMY_FLY_WORM, node => Swooper(node).Dropping(1)),
        new(SpawEnemy.ENEMY_WORMFLYFOLLOW, node => Leech(node).Dropping(3)),
        new(SpawEnemy.ENEMY_FLY_SHOTTER_ROCKET, node => RocketFlier(node).Dropping(3)),
        new(SpawEnemy.ENEMY_FLY_BOMBER, node => Carrier(node).Dropping(3)),
        new(SpawEnemy.ENEMY_DRONEONE, node => Drone(node).Dropping(4)),
        new(SpawEnemy.ENEMY_FLY_SMALL_WORM, node => Grub(node, "grub", onCeiling: false)),
        new(SpawEnemy.ENEMY_FLY_SMALL_WORM2, node => Grub(node, "grub-ceiling", onCeiling: true)),
    ];

    /// <summary>What a stage file puts down by name. Each faces left and has its origin on the floor.</summary>
    public static IEnumerable<Template> Placed =>
    [
        new("BurrowWorm", node => Burrow(node).Dropping(5)),
        new("Ambusher", node => Ambusher(node).Dropping(4).objpool = true),
        new("WormLair", node => Lair(node, withCeilingWorms: false)),
        new("CeilingWormLair", node => Lair(node, withCeilingWorms: true)),
        new("WallCannon", WallCannon),
        new("Turret", PopUpTurret),
        new("Tower", node => Tower(node).Dropping(20)),
        new("Sentry", node => Gunner(node, "gunner", EnemyRows.Gunner).needPool = false),
        new("HeavySentry", node => Gunner(node, "gunner-heavy", EnemyRows.HeavyGunner).needPool = false),
        new("Spider", node => Spider(node, "spider", EnemyRows.Spider).needPool = false),
    ];

    /// <summary>Adds the pools of the enemies and of what they fire.</summary>
    public static void AddPools(Node root)
    {
        Pool.AddTo(root, PoolNames.Enemies, EnemyPool);
        Pool.AddTo(root, PoolNames.EnemyBullets, EnemyShotTemplates.BulletEnemyPool);
        EnemyShotTemplates.AddShellPools(root);
    }
}
