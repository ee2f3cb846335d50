/*
 * Builds the templates for the bosses' projectiles, bursts and warnings, and the pools that hand
 * them out. Each pool method puts one pool component on a node and hangs a child pool from that
 * node for each template, so a fight gets its full set in one call. Missile is the common base of
 * the bullets: it gives a node its layer, picture, trigger and cull, and callers chain movement
 * and damage onto the node it returns. The storm bullet has no pool here; the super gunship's
 * emitters take its template directly.
 */
using static Cindercoil.Content.ObjectParts;

namespace Cindercoil.Content;

/// <summary>What the bosses fire, throw and drop, and the pools that hold it.</summary>
public static class BossShots
{
    /// <summary>
    /// Divided by five in RockWarning to give the length of one fade, so a change alters both the
    /// blinking and the wait before the rock.
    /// </summary>
    private const float RockWarningSeconds = 1;

    /// <summary>
    /// Goes through ArtFile.Load at every read; no reference is kept here.
    /// </summary>
    internal static ArtFile Art => ArtFile.Load("bosses/shots");

    /// <summary>A bullet of the super gunship's storms.</summary>
    internal static Template StormBullet { get; } = new("Storm bullet", node =>
        Missile(node, "orb", 0.15f).With(new BomBossFly { stBulletHell = true }));

    /// <summary>The droplets of saliva. Every stage with small worms or the cave king needs them.</summary>
    public static void AddSalivaPools(Node root)
    {
        // Made first because it is both the owner of the pool component and the parent of the four
        // pools in it.
        var pools = root.Child("Saliva pools");
        // The two droplets share one builder and differ only in the stBelow flag that it sets on
        // SalivaBullet.
        pools.Add(new PoolSavila
        {
            salivaEffect = pools.PoolOf(Fleeting("Worm burst", node => node.Splat(Effects.Pink)), 2),
            salivaEffectMini = pools.PoolOf(Fleeting("Droplet splash", node => node.Splat(Effects.Pink, 0.35f)), 6),
            salivaBulletMini = pools.PoolOf(new("Droplet", node => Droplet(node, slides: false)), 6),
            salivaBulletMiniBelow = pools.PoolOf(new("Falling droplet", node => Droplet(node, slides: true)), 5),
        });
    }

    /// <summary>
    /// The slag shot needs both of its behaviours on top of what Missile gives it, and both land on
    /// the node that holds the collider.
    /// </summary>
    internal static void AddHowlerPools(Node pools) => pools.Add(new PoolHellHowler
    {
        smokeEffect = pools.PoolOf(Fleeting("Footfall", node => node.Dust(0.9f)), 6),
        expbullet = pools.PoolOf(Burst(0.6f), 5),
        bulletGun = pools.PoolOf(new("Slag shot", node => Missile(node, "slug", 0.24f)
            .GlowTrail(Effects.Pink, 0.35f)
            .With(new MoveBulletHowBoss())
            .With(new BulletHowler())), 5),
    });

    internal static void AddGunshipPools(Node pools) => pools.Add(new PoolFlyBoss
    {
        expbullet = pools.PoolOf(Burst(0.45f), 12),
        // Turned to fly down its own axis; the picture is drawn pointing down.
        rocket = pools.PoolOf(new("Rocket", node => Missile(node.Turned(-90), "rocket", 0.2f, pictureTurn: 90)
            .SmokeTrail(0.25f)
            .With(new BomBossFly())), 8),
        bulletFlyBoss = pools.PoolOf(new("Aimed shot", node => Missile(node, "slug", 0.26f).With(new BomBossFly())), 6),
    });

    internal static void AddCavePools(Node pools) => pools.Add(new PoolKingOfCave
    {
        salivaEffect = pools.PoolOf(Fleeting("Saliva splash", node => node.Splat(Effects.Pink, 0.8f)), 6),
        salivaBullet = pools.PoolOf(new("Saliva", node => Missile(node, "saliva", 0.3f)
            .GlowTrail(Effects.Pink, 0.3f)
            .With(new RigidBody { GravityScale = 0.8f })
            .With(new RotateScript { speed = 260 })
            .With(new SalivaBullet())), 6),
        warningRock = pools.PoolOf(new("Rock warning", RockWarning), 2),
        rockKing = pools.PoolOf(new("Rock", Rock), 2),
        rockBreak = pools.PoolOf(Fleeting("Rock bursts", node => node
            .Debris(Effects.Rock, 1.6f, 14)
            .Dust(1.1f)
            .Flash(Effects.Pink)), 2),
    });

    /// <summary>
    /// Sparks and ring are 1.4 times the size of the smoke: a size of 0.45 gives 0.63 for them and
    /// 0.45 for the smoke.
    /// </summary>
    private static Template Burst(float size) => Fleeting("Shot bursts", node =>
        node.HitSparks(Effects.Pink, 1.4f * size).Shockwave(Effects.Pink, 1.4f * size).Smoke(size, 3));

    /// <summary>
    /// A turned picture goes on a child, so the node's own axis can point along the flight while
    /// the picture keeps its drawing's direction. For the rocket, the node's -90 and the picture's
    /// 90 cancel out, and the picture stays as drawn.
    /// </summary>
    private static Node Missile(Node node, string picture, float radius, float pictureTurn = 0)
    {
        node.Layer = Layers.EnemyShot;
        (pictureTurn == 0 ? node : node.Child("Look").Turned(pictureTurn)).With(new Sprite(Art[picture]) { Order = Depth.EnemyShots });
        // Returns the node itself even when the picture is on a child, so that bodies and
        // behaviours chained by the caller sit beside the collider.
        return node
            .With(new CircleCollider { Radius = radius, IsTrigger = true })
            .With(new StrayCull());
    }

    // Much smaller than a gob, so that one made where a gob struck the floor starts clear of it.
    private static void Droplet(Node node, bool slides)
    {
        node.LocalScale = new(0.45f);
        // Gravity is 0.5 here against 0.8 for the king's gob, so a droplet falls more gently.
        Missile(node, "saliva", 0.2f)
            .With(new RigidBody { GravityScale = 0.5f })
            .With(new SalivaBullet { minieffect = true, stBelow = slides });
    }

    private static void RockWarning(Node node)
    {
        // The component comes first because the blinking sign calls its SpawRock and the falling
        // grit is emitted from its posRock.
        var warning = node.Add(new SpawRockKing { posRock = node.Child("Ceiling", 0, Framing.ViewHeight - 0.5f) });
        // Each fade lasts 1 / 5 = 0.2 seconds. The rock is asked for in Then, once the repeats are
        // over, so the sign has finished before anything drops.
        node.Child("Sign").With(new Sprite(Art["warning"]) { Order = Depth.Markers })
            .Animate("ROCK_WARNING", RockWarningSeconds / 5, Motion.Fade(0.3f, 1))
            .Repeat(5, backAndForth: true).Then(warning.SpawRock).AutoPlay();
        // Grit comes from the same ceiling point that the component holds, half a unit below one
        // view height above the warning's node.
        warning.posRock.Emit(Effects.Style("debris") with
        {
            Rate = 26,
            Area = new(1.2f, 2),
            Life = 0.9f,
            Gravity = -16,
            Size = (0.08f, 0.2f),
            Spin = (-400, 400),
            Color = Effects.Rock,
        });
    }

    /// <summary>
    /// Hazard already sets the shot layer, the trigger and the damage, so this doesn't go through
    /// Missile.
    /// </summary>
    private static void Rock(Node node) => node
        .Hazard(Centred(0.85f, 1.3f), damage: 26)
        .With(new Sprite(Art["rock"]) { Order = Depth.EnemyShots })
        .With(new RigidBody { GravityScale = 2 })
        .With(new RockKing())
        .With(new StrayCull());
}
