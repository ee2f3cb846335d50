/*
 * Assembles the three playable characters. Each template makes its own stats component and passes
 * it to Build, which adds the body, the animated figure, the helper nodes and the components that
 * control them, and finally has Arm attach the guns. Helper nodes are made before or while the
 * component that refers to them is created, so the references are complete from the start. The
 * health bar, shield, landing dust and charge effect start inactive, and their owners hold the
 * references needed to show them.
 */
namespace Cindercoil.Content;

/// <summary>The playable characters.</summary>
public static partial class CharacterTemplates
{
    /// <summary>
    /// Given to ChangeWeapons as its slot, so it has to agree with the name used in the characters'
    /// skeletons.
    /// </summary>
    public const string GunBone = "gun";

    private const float Height = 1.45f;
    private const float Width = 0.5f;

    /// <summary>
    /// ChargeEffect is an argument, so it runs before the body of Build and the Charge node becomes
    /// the root's first added child. The stats are created inside the lambda, which gives each
    /// built character its own.
    /// </summary>
    public static Template Meii { get; } = new("Meii", root => Build(root, PlayerController.Character.Meii, size: 1,
        new PlayerMeii { playerID = GameContext.ID_CHARACTER_MEII, effectHoldSkill2 = ChargeEffect(root) }));

    public static Template Gordon { get; } = new("Gordon", root => Build(root, PlayerController.Character.Gordon, size: 1.06f,
        new PlayerGordon { playerID = GameContext.ID_CHARACTER_GORDON }));

    public static Template Sia { get; } = new("Sia", root => Build(root, PlayerController.Character.Sia, size: 1,
        new Player { playerID = GameContext.ID_CHARACTER_SIA }));

    /// <summary>The stage's one aim marker, hidden until auto-aim hangs it on a target.</summary>
    public static Node AimMarker()
    {
        // The spin is on the Reticle child, so the marker node that gets placed on a target keeps
        // its own rotation.
        var marker = new Node("Aim marker") { ActiveSelf = false };
        marker.Child("Reticle")
            .With(new Sprite("shots/player#marker") { Order = Depth.Markers })
            .With(new RotateScript { speed = -90 });
        return marker;
    }

    /// <param name="size">How much larger than Meii the figure is drawn, and so how much higher it holds its gun.</param>
    private static void Build(Node root, PlayerController.Character kind, float size, Player stats)
    {
        (stats.playerName, stats.health, stats.speed) = (root.Name, 100, 3.5f);
        (root.Tag, root.Layer) = (Tags.Player, Layers.Player);
        // Half the height as offset puts the bottom of the box at the root's origin, so the origin
        // is at the feet. The box ignores the size: Gordon collides with the same 0.5 by 1.45 as
        // Meii.
        root.With(new BoxCollider { Size = new(Width, Height), Offset = new(0, Height / 2) })
            .With(new CharacterController())
            .With(stats);
        // The root's name picks the artwork as well as the player name: "Meii" loads the skeleton
        // "meii". Renaming a template therefore needs a skeleton of the new name.
        root.Child("Figure")
            .With(new Skeleton(root.Name.ToLowerInvariant()) { AnimationName = "idle", Order = Depth.Player })
            .With(new SkeletalAnimationPlayer());

        // At the same height as the aim node in Arm but separate from it, so it does not turn with
        // the gun.
        var shoulder = root.Child("Shoulder", 0, AimHeight * size);
        var (healthBar, healthFill) = SmallHealthBar(root);
        root.Add(new PlayerController
        {
            currentCharacter = kind,
            healthBG = healthBar,
            healthBar = healthFill,
            posSpawBomb = root.Child("Throwing hand", 0, 1.4f),
            positionPlayer = shoulder,
            shield = ShieldBubble(root),
        });
        // The wall probe reaches 0.4 ahead, 0.15 beyond the body box's half width of 0.25, so it
        // can meet a wall before the body is inside it.
        root.Add(new PlayerMovement
        {
            boxHealth = HurtBox(root),
            effectJumpComplete = LandingDust(root),
            posCheckWall = root.Child("Wall probe", 0.4f, 0.5f),
            layerBoundary = Layers.BoundaryMask,
        });
        root.Add(new AutoFire { transformPlayer = shoulder, layerEnemy = Layers.EnemyMask });
        Arm(root, size);
    }

    private static BoxCollider HurtBox(Node root)
    {
        // Has its own node because its tag and layer differ from those of the body. As a trigger
        // it blocks nothing, and it spans 0.045 to 1.395 in height, just inside the body box.
        var box = root.Add(new Node("Hurt box") { Tag = Tags.HealPlayer, Layer = Layers.PlayerHurt });
        box.Add(new HealPlayerManager());
        return box.Add(new BoxCollider { IsTrigger = true, Size = new(0.45f, 1.35f), Offset = new(0, 0.72f) });
    }

    private static (Node Bar, Node Fill) SmallHealthBar(Node root)
    {
        var bar = root.Child("Health bar", 0, 1.9f).With(new Sprite("shots/player#health-frame") { Order = Depth.Markers });
        bar.SetActive(false);
        // The sprite comes first because the width of its picture places the node: a picture 1
        // wide puts Fill at -0.5, the left end of a centred frame.
        var fill = new Sprite("shots/player#health-fill") { Order = Depth.Markers };
        return (bar, bar.Child("Fill", -fill.Picture!.Bounds.Width / 2).With(fill));
    }

    private static Node ShieldBubble(Node root)
    {
        var shield = root.Child("Shield", 0, 0.8f).With(new Shield());
        shield.SetActive(false);
        // The pulsing scale is on this child, which leaves the scale of the Shield node itself
        // alone.
        shield.Child("Bubble")
            .With(new Sprite("shots/player#shield") { Order = Depth.Effects, Additive = true })
            .Sway(0.5f, Motion.ScaleFrom(1.07f));
        return shield.Emit(Effects.Style("ring") with
        {
            Burst = 1,
            Life = 0.3f,
            Size = 2,
            Growth = 0.5f,
            Color = Effects.Cyan,
            Additive = true,
            Local = true,
        });
    }

    // The movement sets it down where the character lands; once it has settled it is picked up again.
    private static Node LandingDust(Node root)
    {
        var dust = root.Child("Landing dust").Dust();
        dust.SetActive(false);
        return dust.With(new DisableSceneObject { currentPlayer = root }).With(new LandingEffect());
    }

    private static Node ChargeEffect(Node root)
    {
        // The height is not multiplied by a size, which holds because Meii, the one character that
        // uses this, has size 1.
        var charge = root.Child("Charge", 0, AimHeight).Flash(Effects.Cyan, 1.2f).Emit(Effects.Style("ring") with
        {
            Burst = 1,
            Life = 0.12f,
            Size = 2.2f,
            Growth = 0.15f,
            Color = Effects.Cyan,
            FadeOut = 0.2f,
            Additive = true,
            Local = true,
        });
        charge.SetActive(false);
        return charge;
    }
}
