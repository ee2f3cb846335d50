/*
 * Defines the player's projectiles and skill effects as pooled templates. ObjectPool pairs each
 * pool name with a builder that fills an empty node, and appends the shared explosions; reading it
 * again creates new templates. Rounds, lances, rockets and the super shot go through Shot for
 * their layer, sprite, trigger box and bullet component, then add what sets them apart. The
 * grenade, the frost burst and the frost field need other colliders and set themselves up.
 */
namespace Cindercoil.Content;

/// <summary>What the characters fire and throw.</summary>
public static class ShotTemplates
{
    /// <summary>
    /// These colours also tint the muzzle flashes in CharacterTemplates, so H, H plus, S plus and L
    /// plus flash and strike in the same colour. A change here alters both ends of the shot.
    /// </summary>
    public static readonly Color Blue = Color.Rgb(0x5aaaff);
    public static readonly Color Mint = Color.Rgb(0x6bffd8);
    public static readonly Color Violet = Color.Rgb(0xb99cff);

    /// <summary>What blasts and flames hurt besides shop crates and bosses.</summary>
    public static readonly LayerMask Hurtable = LayerMask.Of(Layers.Enemy, Layers.Destructible);

    private const float GrenadeDamage = 180;
    /// <summary>
    /// Applied to both sides, so the two halves of a split lance part by 18.
    /// </summary>
    private const float SplitAngle = 9;

    /// <summary>The whole contents of "ObjectPool": these shots and the shared explosions.</summary>
    public static IEnumerable<Template> ObjectPool =>
    [
        Round(PlayerPool.BulletM, "m", GameContext.GUN_M, Effects.Cyan),
        Round(PlayerPool.BulletH, "h", GameContext.GUN_H, Blue),
        Round(PlayerPool.BulletHPlus, "h-plus", GameContext.GUN_H_PLUS, Mint),
        Round(PlayerPool.BulletS, "s", GameContext.GUN_S, Effects.Cyan),
        Round(PlayerPool.BulletSPlus, "s-plus", GameContext.GUN_S_PLUS, Mint),
        new(PlayerPool.BulletL, node => Shot(node, "l", new BulletL { bulletID = GameContext.GUN_L })),
        new(PlayerPool.BulletLPlus, SplittingLance),
        new(PlayerPool.Rocket, node => Rocket(node, "c", GameContext.GUN_C)),
        new(PlayerPool.RocketPlus, node => Rocket(node, "c-plus", GameContext.GUN_C_PLUS)),
        // With no gun of its own, it keeps the damage that its launch gives it.
        new(PlayerPool.SmallMissile, node => Rocket(node, "c-small", gun: 0).speedMove = 8),
        new(PlayerPool.Grenade, Grenade),
        new(PlayerPool.SuperShot, node => Shot(node.GlowTrail(Effects.Cyan, 0.5f), "frost-shot", new BulletSkillMeii())),
        new(PlayerPool.SuperShotBurst, FrostBurst),
        new(PlayerPool.FrostField, FrostField),
        .. EffectTemplates.ObjectPool,
    ];

    /// <summary>
    /// Rounds share one behaviour and differ by gun, picture and impact colour. The gun must belong
    /// to the pool name, since bulletID ties the shot to its gun's values.
    /// </summary>
    private static Template Round(string name, string picture, int gun, Color impact) =>
        new(name, node => Shot(node, picture, new BulletM { bulletID = gun, impactTint = impact }));

    // The box reaches back along the barrel, so that a shot hits an enemy who stands nearer than the muzzle.
    // It is tall enough to catch the top of a crate, and just clears the floor when fired lying.
    private static void Shot(Node node, string picture, Bullet bullet)
    {
        node.Layer = Layers.PlayerShot;
        // The box covers -0.7 to 0.1 along the shot and 0.13 to either side. Fired from a muzzle
        // 0.9 ahead, it starts 0.2 from the middle of the shooter; fired lying at 0.22, its lower
        // edge is 0.09 above the floor. Moving the muzzle or the lying height changes both
        // margins.
        node.With(new Sprite($"shots/player#{picture}") { Order = Depth.Shots })
            .With(new BoxCollider { IsTrigger = true, Size = new(0.8f, 0.26f), Offset = new(-0.3f, 0) })
            .With(bullet);
    }

    private static void SplittingLance(Node node)
    {
        // Built as a child and switched off at once, so the effect does not play while the lance
        // is still whole.
        var split = node.Child("Split").Shockwave(Violet, 0.5f).Flash(Violet, 0.5f);
        split.SetActive(false);
        Shot(node, "l-plus", new BulletLPlus
        {
            bulletID = GameContext.GUN_L_PLUS,
            impactTint = Violet,
            bulletL1 = node.Add(new Node("Left") { LocalRotation = SplitAngle }),
            bulletL2 = node.Add(new Node("Right") { LocalRotation = -SplitAngle }),
            effectSplit = split,
        });
    }

    /// <summary>
    /// Returns the missile so that a caller can adjust it after the build, as the small missile
    /// does with its speed. A gun of 0 stands for no gun.
    /// </summary>
    private static HomingMissile Rocket(Node node, string picture, int gun)
    {
        // Smaller missiles get this point as their spawn position, 1.1 behind the rocket and 0.35
        // above it.
        var wake = node.Child("Wake", -1.1f, 0.35f);
        var rocket = new HomingMissile { bulletID = gun, layerEnemy = Hurtable, posSpawnSmallMissile = wake };
        Shot(node, picture, rocket);
        // The body ignores gravity, so the rocket does not sink on its way. The smoke comes from a
        // child at the tail, not from the rocket's centre.
        node.With(new RigidBody { GravityScale = 0 }).Child("Exhaust", -0.35f).SmokeTrail();
        return rocket;
    }

    private static void Grenade(Node node)
    {
        node.Layer = Layers.PlayerShot;
        // Unlike the rocket, it leaves the gravity scale at its default, so it can be thrown in an
        // arc. It bypasses Shot because it needs a round collider and has a Bomb in place of a
        // Bullet.
        node.With(new CircleCollider { IsTrigger = true, Radius = 0.14f })
            .With(new RigidBody { Mass = 0.5f })
            .With(new Bomb { damage = GrenadeDamage, layerEnemy = Hurtable })
            .GlowTrail(Effects.Cyan, 0.15f);
        // The picture tumbles on its own child, so the body, collider and trail on the root are
        // not spun with it.
        node.Child("Body")
            .With(new Sprite("shots/player#grenade") { Order = Depth.Shots })
            .With(new RotateScript { speed = -620 });
    }

    /// <summary>
    /// The order of this chain matters. Everything before Add belongs to the burst itself; from Add
    /// on, the calls work on the Freeze child, which alone gets the shot layer, the 2 by 2 trigger
    /// and Skill1Meii. EffectSkill moved below Add would end up on the child.
    /// </summary>
    private static void FrostBurst(Node node) => node
        .Flash(Effects.Cyan, 2)
        .Shockwave(Effects.Cyan, 2.6f)
        .Emit(Effects.Style("crystal") with
        {
            Burst = 18,
            Life = (0.4f, 0.8f),
            Speed = (5, 12),
            Drag = 4.5f,
            Size = (0.4f, 0.9f),
            Growth = 0.3f,
            FacesMotion = true,
            Color = Color.Rgb(0xbff6ff),
        })
        .With(new EffectSkill())
        .Add(new Node("Freeze") { Layer = Layers.PlayerShot })
        .With(new BoxCollider { IsTrigger = true, Size = new(2) })
        .With(new Skill1Meii());

    private static void FrostField(Node node)
    {
        // Behind everything that fights, which it would otherwise wash out.
        const int Order = Depth.Objects - 1;
        // Sprite and both emitters are given the same Order, since an emitter left at its own
        // depth could draw over the fighters. The turning look is a child, apart from the collider
        // on the root.
        var look = node.Child("Look")
            .With(new Sprite("shots/player#frost-field") { Order = Order, Additive = true })
            .With(new RotateScript { speed = 25 })
            .Emit(Effects.Style("ring") with
            {
                Rate = 1,
                Life = 0.5f,
                Size = 0.2f,
                Growth = 5,
                Color = Effects.Cyan.Fade(0.3f),
                Additive = true,
                Local = true,
            }, Order)
            .Emit(Effects.Style("star") with
            {
                Rate = 22,
                Life = (0.4f, 0.8f),
                Area = new(1.35f),
                Size = (0.04f, 0.1f),
                Spin = (-90, 90),
                FadeIn = 0.4f,
                Color = Effects.Cyan,
                Additive = true,
                Local = true,
            }, Order);
        node.Layer = Layers.PlayerShot;
        // SkillMeii gets the look as a reference, so it can handle the visible part separately
        // from the trigger that finds the targets.
        node.With(new CircleCollider { IsTrigger = true }).With(new SkillMeii { look = look });
    }
}
