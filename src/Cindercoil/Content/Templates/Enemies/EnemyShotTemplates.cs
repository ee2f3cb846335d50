/*
 * Defines enemy projectiles as templates, each pairing a name with a function that fits out a
 * node. Most are layered: Missile gives the node its layer, picture and trigger circle, Shot adds
 * a behaviour and StrayCull, and the template adds trails or physics. Rollers skip Missile because
 * they need a solid collider. AddShellPools gathers the tower ammunition into one PoolTowerBullet,
 * with a separate list pool for each kind.
 */
namespace Cindercoil.Content;

/// <summary>What the ordinary enemies fire, throw and leave behind.</summary>
public static class EnemyShotTemplates
{
    /// <summary>Copies that a list pool starts with; it grows when a fight needs more.</summary>
    private const int Stock = 2;

    /// <summary>The contents of "BulletEnemyPool".</summary>
    public static IEnumerable<Template> BulletEnemyPool =>
    [
        new(EnemyNames.GunnerShot, node => Shot(node, "shot", new BulletEnemyNormal { isBulletEnemy = true })),
        new(EnemyNames.CannonShot, node =>
            Shot(node, "orb", new BulletEnemyNormal { isBulletEnemy = true })),
        new(EnemyNames.TurretShot, node => Shot(node, "orb", new TurretBullet())),
        new(EnemyNames.FlierRocket, node =>
            Shot(node.SmokeTrail(0.13f), "rocket", new TurretBullet { damage = 10, speed = -4.6f }).Get<Sprite>().FlipX = true),
    ];

    /// <summary>
    /// Sets damage but no speed, because the firing pattern in the drone's emitter carries its own.
    /// </summary>
    public static Template DroneShot => new("Drone shot", node => Shot(node, "orb", new BulletGeneral { damage = 8 }));

    /// <summary>
    /// Gravity is off so that the bomb does not drop away from its carrier. Carrier creates its
    /// copy directly instead of taking one from a pool, and objPool is false to match. The last
    /// call puts the sprite behind the enemy's figure.
    /// </summary>
    public static Template CarriedBomb => new("Carried bomb", node => Missile(node, "egg", radius: 0.2f)
        .With(new RigidBody { GravityScale = 0 })
        .With(new BoomFlyBoomer { objPool = false })
        .Get<Sprite>().Order = Depth.Enemies - 1);

    /// <summary>
    /// At 5 puffs a second, each living 0.8 to 1.3 seconds, about 4 to 6 are in the air at once.
    /// </summary>
    public static ParticleStyle Fumes => Effects.Style("puff") with
    {
        Rate = 5,
        Life = (0.8f, 1.3f),
        Speed = (0.8f, 1.3f),
        Direction = (80, 100),
        Size = (0.18f, 0.28f),
        Growth = 2.6f,
        Spin = (-40, 40),
        Color = Color.Rgb(0x4a3c5c, 0.7f),
        FadeIn = 0.15f,
    };

    public static Template Bomb => new("Bomb", node => Missile(node, "bomb", radius: 0.16f)
        .With(new BomBomber())
        .GlowTrail(Effects.Pink));

    /// <summary>The explosion of a war machine.</summary>
    public static Template Wreck(float size) => new("Wreck", node => node
        .Debris(Effects.Steel, size, count: 16, picture: "shard")
        .Explosion(size)
        .With(new DestroyByTime { time = Effects.Seconds, userSetActive = true }));

    /// <summary>Adds the list pools that tanks and towers fire from.</summary>
    public static void AddShellPools(Node root)
    {
        var pools = root.Child("Shell pools");
        pools.Add(new PoolTowerBullet
        {
            bullet = List("Shell", Shell),
            expbullet = List("Shell burst", node => node.GroundExplosion(0.8f).OneShot()),
            bomtowerLeft = List("Left roller", node => Roller(node, heading: -1)),
            bomtowerRight = List("Right roller", node => Roller(node, heading: 1)),
        });

        // Gives each kind its own child node and pooler. The burst needs OneShot in its build
        // function, so that a copy starts inactive and switches itself off after playing.
        NewObjectPoolerScript List(string name, Action<Node> build) =>
            pools.Child(name).Add(new NewObjectPoolerScript { pooledObject = new(name, build), pooledAmout = Stock });
    }

    /// <summary>
    /// Goes to Missile directly because Shot fixes the radius at 0.11, and so has to add StrayCull
    /// itself.
    /// </summary>
    private static void Shell(Node node) => Missile(node, "shell", radius: 0.2f)
        // Light enough that a throw aimed by the distance to the player comes down on the player.
        .With(new RigidBody { Inertia = 5, GravityScale = 0.94f })
        .With(new BulletTowerBoss())
        .With(new StrayCull())
        .SmokeTrail(0.18f);

    // Solid, so that it bounces, and on the walkers' layer, so that it meets their markers.
    private static void Roller(Node node, int heading)
    {
        node.Layer = Layers.EnemyBody;
        // The sign of heading drives both motion and spin: -1 launches at (-3.2, 2) and spins at
        // 600, 1 launches at (3.2, 2) and spins at -600. The picture sits on a child so that the
        // spin leaves the collider and the trail unturned.
        node.With(new CircleCollider { Radius = 0.22f })
            .With(new RigidBody { Bounciness = 0.4f, Friction = 0 })
            .With(new BomBomber { bomMove = true, damage = 14 })
            .With(new BomMoveTower())
            .With(new RollingBomb { launch = new(3.2f * heading, 2) })
            .GlowTrail(Effects.Pink, 0.35f)
            .Child("Ball")
            .With(Picture("roller"))
            .With(new RotateScript { speed = -600 * heading });
    }

    /// <summary>
    /// The behaviour must be a new component for each node, which is why the templates construct it
    /// inside their lambdas.
    /// </summary>
    private static Node Shot(Node node, string picture, Component behaviour) =>
        Missile(node, picture, radius: 0.11f).With(behaviour).With(new StrayCull());

    private static Node Missile(Node node, string picture, float radius)
    {
        node.Layer = Layers.EnemyShot;
        return node.With(Picture(picture)).With(new CircleCollider { IsTrigger = true, Radius = radius });
    }

    private static Sprite Picture(string name) => new($"enemies/props#{name}") { Order = Depth.EnemyShots };
}
