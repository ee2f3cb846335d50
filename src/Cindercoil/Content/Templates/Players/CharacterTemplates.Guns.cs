/*
 * Builds the aiming and firing gear of a character. Arm hangs an aim node on the character's root
 * and puts the muzzle, the pellet fan, the flash, the flame jet and the aim line beneath it, so
 * that turning this one node turns them together. The components that drive these nodes sit mostly
 * on the root and get the nodes as references. Flash, flame and aim line are built inactive and
 * wait to be switched on. Build calls Arm as its last step.
 */
namespace Cindercoil.Content;

public static partial class CharacterTemplates
{
    /// <summary>
    /// Measured from the feet at size 1. Arm and Build multiply it by the size, so Gordon at 1.06
    /// aims from about 1.04.
    /// </summary>
    private const float AimHeight = 0.98f;
    private const float LyingAimHeight = 0.22f;
    // Our guns are drawn short, ending some 0.87 ahead of the body standing and 0.97 lying; a reach of 1.6 would start each shot
    // 0.7 ahead of the barrel.
    private const float MuzzleReach = 0.9f;
    private const float AimLineLength = 6;
    /// <summary>
    /// The turn between neighbouring pellets: steps -2 to 2 give -12, -6, 0, 6 and 12.
    /// </summary>
    private const float SpreadStep = 6;

    /// <summary>
    /// GUN_F has no row, so a reader of this table must allow for a missing key.
    /// </summary>
    private static readonly Dictionary<int, (Color Tint, Vector2 Scale)> Flashes = new()
    {
        [GameContext.GUN_M] = (Effects.Cyan, new(0.9f, 0.9f)),
        [GameContext.GUN_S] = (Effects.Cyan, new(0.9f, 1.6f)),
        [GameContext.GUN_S_PLUS] = (ShotTemplates.Mint, new(1, 2)),
        [GameContext.GUN_C] = (Effects.Ember, new(1.3f, 1.4f)),
        [GameContext.GUN_C_PLUS] = (Color.Rgb(0xffe08a), new(1.5f, 1.8f)),
        [GameContext.GUN_L] = (Effects.Cyan, new(1.7f, 0.6f)),
        [GameContext.GUN_L_PLUS] = (ShotTemplates.Violet, new(2, 0.8f)),
        [GameContext.GUN_H] = (ShotTemplates.Blue, new(1.1f, 1)),
        [GameContext.GUN_H_PLUS] = (ShotTemplates.Mint, new(1.3f, 1.2f)),
    };

    /// <summary>
    /// The size raises the gun but does not lengthen it: at 1.06 the lying height grows from 0.22
    /// to about 0.23, while the muzzle stays 0.9 ahead.
    /// </summary>
    private static void Arm(Node root, float size)
    {
        var group = root.Child("Aim", 0, AimHeight * size);
        var muzzle = group.Child("Muzzle", MuzzleReach);
        var spread = group.Child("Spread muzzle", MuzzleReach);
        root.Add(new PlayerShooting
        {
            groupPosBullet = group,
            posBullet = muzzle,
            posBulletS = spread,
            arrPosBulletS = [.. Enumerable.Range(-2, 5).Select(step => spread.Add(SpreadPoint(step)))],
            e1 = muzzle.Child("Highest shot"),
            e2 = muzzle.Child("Lowest shot"),
            arrPosE1E2 = [new(0.04f, -0.04f), new(0.07f, -0.07f)],
            effectSpawBullet = Flash(group),
            objBulletF = Flame(muzzle),
            lyingOffsets = Muzzles(MuzzleReach, LyingAimHeight * size),
        });
        // The families stand in the order c, f, l, m, s, h, unlike the m, s, f, c, l, h of
        // StageGuns, so an index into one does not fit the other. M passes the same picture twice
        // because it has no plus version here.
        root.Add(new ChangeWeapons
        {
            slot = GunBone,
            sprSuperGun = Gun("super"),
            arrSprGuns = [Family("c"), Family("f"), Family("l"), new(Gun("m"), Gun("m")), Family("s"), Family("h")],
            standingOffsets = Muzzles(MuzzleReach, AimHeight * size),
        });
        root.Add(AimLine(muzzle));
    }

    private static Picture Gun(string name) => Picture.Load($"guns/guns#{name}");

    private static ChangeWeapons.SpriteGun Family(string letter) => new(Gun(letter), Gun($"{letter}-plus"));

    // Only the flamethrower's nozzle and the launcher's tube end short of the others' muzzles.
    private static MuzzleOffsets Muzzles(float reach, float height) =>
        new(new(reach, height), new(reach, height), new(reach - 0.05f, height), new(reach - 0.1f, height), new(reach, height));

    /// <summary>
    /// Offset and turn share the sign of the step, so the pellets start slightly apart and spread
    /// outward: step 2 starts 0.08 up and turned by 12, step -2 mirrors it.
    /// </summary>
    private static Node SpreadPoint(int step) =>
        new("Pellet") { LocalPosition = new(0, 0.04f * step), LocalRotation = SpreadStep * step };

    private static Node Flash(Node group)
    {
        // The flash node sits behind the muzzle by the set-back and the flare sits ahead of it by
        // the same amount, so the flare lands exactly at the muzzle whatever the set-back is.
        // Change both together.
        var flash = group.Child("Muzzle flash", MuzzleReach - PlayerShooting.FlashSetBack);
        flash.SetActive(false);
        var flare = flash.Child("Flare", PlayerShooting.FlashSetBack)
            .Add(new Sprite("shots/player#flash") { Order = Depth.Effects, Additive = true });
        flare.Node.Child("Core").With(new Sprite("shots/player#flash-core") { Order = Depth.Effects });
        return flash.With(new MuzzleFlash { flare = flare, looks = Flashes });
    }

    private static Node Flame(Node muzzle)
    {
        // Measured inside the jet, which is scaled by 0.8, so the flame's rays end 5.6 * 0.8 =
        // 4.48 ahead of the muzzle.
        const float Reach = 5.6f;
        const float Speed = 10.5f;
        var jet = muzzle.Add(new Node("Flame") { ActiveSelf = false, LocalScale = new(0.8f) });
        var tongues = Effects.Style("puff") with
        {
            Rate = 110,
            Life = 0.62f,
            Speed = (0.8f * Speed, Speed),
            Direction = (-5, 5),
            Drag = 0.55f,
            Gravity = 0.8f,
            Size = (0.14f, 0.22f),
            Growth = 7,
            Rotation = (0, 360),
            Spin = (-240, 240),
            Color = Color.Rgb(0xff9a30),
            EndColor = Color.Rgb(0xd8301f),
            FadeOut = 0.35f,
            Local = true,
        };
        // Copies the tongues and overrides some values; speed, drag, gravity, size and spin carry
        // over, so a change to those above changes the core too.
        var core = tongues with
        {
            Rate = 70,
            Life = (0.35f, 0.55f),
            Direction = (-3, 3),
            Growth = 4.5f,
            Color = Color.Rgb(0xffe27a, 0.6f),
            EndColor = Color.Rgb(0xc09020, 0.3f),
            Additive = true,
        };
        // Child moves the chain on to the new node, so the core and the sparks belong to Embers
        // and the tongues to the jet. That is why the jet is returned separately below.
        jet.Emit(tongues).Child("Embers").Emit(core).Emit(Effects.Style("spark") with
        {
            Rate = 36,
            Life = (0.25f, 0.55f),
            Speed = (0.7f * Speed, 1.2f * Speed),
            Direction = (-11, 13),
            Drag = 1,
            Size = (0.2f, 0.5f),
            FacesMotion = true,
            Color = Color.Rgb(0xfff3c4),
            Additive = true,
            Local = true,
        });
        // Three rays fan out from one point to 0.6 above, level with and 0.6 below the axis. Each
        // ray's End begins at the same place as its Far end.
        return jet.With(new BoxBulletF
        {
            rays = [Ray(0.6f), Ray(0), Ray(-0.6f)],
            layerBox = Layers.GroundMask,
            layerEnemy = ShotTemplates.Hurtable,
        });

        // The rays start inside the gun, so that an enemy at arm's length burns too.
        BoxBulletF.Ray Ray(float y) => new(jet.Child("Start", -0.8f), jet.Child("Far end", Reach, y), jet.Child("End", Reach, y));
    }

    private static DrawLine AimLine(Node muzzle)
    {
        var line = muzzle.Child("Aim line").With(new Sprite("shots/player#aim-line") { Order = Depth.Shots - 1 });
        line.SetActive(false);
        // Two parallel sights, 0.2 apart, run 6 ahead of the muzzle and turn with it. Bosses are
        // in this mask, although AutoFire is given the enemy mask alone.
        return new DrawLine
        {
            objLine = line,
            posStart = muzzle.Child("Upper sight", 0, 0.1f),
            posEnd = muzzle.Child("Upper sight's end", AimLineLength, 0.1f),
            posStart2 = muzzle.Child("Lower sight", 0, -0.1f),
            posEnd2 = muzzle.Child("Lower sight's end", AimLineLength, -0.1f),
            layerEnemy = Layers.EnemyMask | Layers.BossMask,
        };
    }
}
