/*
 * Puts together the gunship's weapons as one GunshipParts, which both fights hand to their boss
 * component. Arm needs the arena, ship, figure and hull that the constructor sets. It pairs each
 * laser with a sight on the same muzzle, adds the turret gun, and marks the points between which
 * the rain falls. The lasers and the gun hang from the hull, so none of them shows while the hull
 * is hidden.
 */
namespace Cindercoil.Content;

internal sealed partial class GunshipFight
{
    private const int SideLaserDamage = 18;
    private const int BigLaserDamage = 30;
    private const float SideLaserWidth = 0.36f;
    private const float BigLaserWidth = 1.2f;

    // From the open muzzles down to the floor.
    private const float SideLaserLength = Altitude - 0.95f;
    /// <summary>
    /// Lengths are taken from the flying height, so raising the ship lengthens the lasers too: 5.5
    /// - 1.8 = 3.7 here and 4.55 for the side lasers.
    /// </summary>
    private const float BigLaserLength = Altitude - 1.8f;

    /// <summary>It turns this far from the walls, which leaves the corners out of the big laser's reach.</summary>
    private const float Reach = 3.1f;
    private const float RainInset = 0.6f;

    /// <param name="power">A factor on the lasers' damage.</param>
    private GunshipParts Arm(float power = 1)
    {
        var gun = Gun();
        // The gun is turned 90 degrees, so its negative x runs down from the mount. The muzzle is
        // 1.2 along it, and the half-turn points the muzzle's own x axis the same way.
        var muzzle = gun.Child("Muzzle", -1.2f).Turned(180);
        // The cast drops any fraction. A power of 1.5 makes 27 of 18 and 45 of 30.
        var (sideDamage, bigDamage) = ((int)(power * SideLaserDamage), (int)(power * BigLaserDamage));
        // Measured up from the arena's floor, one unit short of a full view.
        var rainHeight = Framing.ViewHeight - 1;
        return new GunshipParts
        {
            uiGame = arena.Hud,
            parenthealthBar = arena.Bar,
            listHealthBoss = arena.Segments,
            posCheckwall1 = ship.Child("Left probe", -Reach),
            posCheckwall2 = ship.Child("Right probe", Reach),
            fireSmallLeft = Downward("muzzleLeft").Sight(SideLaserLength, SideLaserWidth),
            fireSmallRight = Downward("muzzleRight").Sight(SideLaserLength, SideLaserWidth),
            fireBig = Downward("bigMuzzle").Sight(BigLaserLength, BigLaserWidth),
            damageLeft = Laser("muzzleLeft", SideLaserLength, SideLaserWidth, sideDamage),
            damageRight = Laser("muzzleRight", SideLaserLength, SideLaserWidth, sideDamage),
            damageBig = Laser("bigMuzzle", BigLaserLength, BigLaserWidth, bigDamage),
            boundaryLeft = arena.Floor.Child("Rain's left end", -BossArena.HalfWidth - RainInset),
            boundaryRight = arena.Floor.Child("Rain's right end", BossArena.HalfWidth - RainInset),
            posSpawBullet = arena.Floor.Child("Rain's height", 0, rainHeight),
            expBulletRocket = ship.Child("Launch smoke", 0, 1.6f).Smoke(1.4f).Hidden(),
            gun = gun,
            posBullet = muzzle,
            expBullet = muzzle.Child("Flash").HitSparks(Effects.Pink, 0.6f).OneShot(0.4f),
        };
    }

    /// <summary>
    /// Sights and beams run along their node's x axis, so a turn of -90 aims them at the floor.
    /// </summary>
    private Node Downward(string muzzle) => figure.At(muzzle, parent: hull).Turned(-90);

    private Node Laser(string muzzle, float length, float width, int damage)
    {
        // Beam returns its node hidden, and the scorch added below is a child of it, so the two
        // appear and vanish together.
        var beam = Downward(muzzle).Beam(length, width, damage);
        // It sits at the beam's far end, on the floor. Directions 105 to 255 centre on 180, back
        // along the beam, so the sparks spray upwards. The rate grows with the width: 58 for a
        // side laser, 100 for the big one.
        beam.Child("Scorch", length).Emit(Effects.Style("spark") with
        {
            Rate = 40 + 50 * width,
            Life = (0.2f, 0.45f),
            Speed = (3, 8),
            Direction = (105, 255),
            Gravity = -14,
            Size = (0.25f, 0.5f),
            FacesMotion = true,
            Color = Effects.Pink,
            Additive = true,
        }, Depth.EnemyShots).Emit(Effects.Style("burst") with
        {
            Rate = 24,
            Life = 0.12f,
            Size = 0.7f + 1.2f * width,
            Rotation = (0, 360),
            Color = Color.Rgb(0xffb0cc),
            Additive = true,
            Local = true,
        }, Depth.EnemyShots + 1);
        return beam;
    }

    // It slides out from behind the lids on the gunship's face.
    private Node Gun()
    {
        const float SlideSeconds = 0.3f;
        var mount = figure.At("turret", parent: hull);
        // Scaled to nothing, the mount hides the gun, its muzzle and the flash until the turret
        // opens.
        mount.LocalScale = Vector2.Zero;
        // Other animations leave the scale alone, so the gun stays out from openTurret until
        // closeTurret starts.
        figure.AnimationStarted += name =>
        {
            if (name is "openTurret" or "closeTurret")
                mount.TweenScale(name == "openTurret" ? Vector2.One : Vector2.Zero, SlideSeconds);
        };
        // One step above the figure, so it is drawn over the gunship's face.
        return mount.Child("Gun").Turned(90).With(new Sprite(BossShots.Art["gun"]) { Order = Depth.Bosses + 1 });
    }
}
