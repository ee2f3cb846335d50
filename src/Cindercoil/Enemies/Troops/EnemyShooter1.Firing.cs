namespace Cindercoil.Enemies;

public sealed partial class EnemyShooter1 : ISpawBullet
{
    private const float SectorWidth = 45;
    private const float LoweringSeconds = 0.5f;

    /// <summary>Holds the muzzle: its x scale mirrors the facing and its rotation aims the shots.</summary>
    public required Node groupPosBullet;
    public required Node posSpawBullet;
    public required Node effectSpawBullet;

    public int damageBullet;
    public float speedBullet;
    public int numberBulletSpaw = 3;
    public float fireRate = 0.3f;

    /// <summary>The pause after a burst, counted from when the gun has been lowered.</summary>
    public float timeDelayShoot = 2;

    /// <summary>Half the width of an aim sector, in degrees.</summary>
    public float deltaAngle = SectorWidth / 2;

    /// <summary>A burst may start or go on.</summary>
    public bool isFire = true;

    /// <summary>Toward the player, from 0 to 360 degrees.</summary>
    public float angle;
    public float nextFire;
    public int countSpawBullet;

    public void CheckAnglePlayer()
    {
        angle = GameUtil.AngleInDeg(Node.Position, tranformPlayer.Position);
        if (angle < 0)
            angle += 360;
        CheckDirection(angle);
        Fire();
    }

    public void CheckDirection(float angle) => base.SetDirectionEnemy(angle is > 90 and < 270);

    public void Fire()
    {
        if (FallsDue(ref nextFire, fireRate))
            SetFireAnimationFollowAngle(angle);
    }

    public void SetFireAnimationFollowAngle(float angle)
    {
        if (ElevationOf(angle) is not { } elevation)
            return;
        skeletalAnimationEnemy.SetAnimation(skeletalAnimationEnemy.PosesAt(elevation).Shoot, loop: false);
        groupPosBullet.LocalRotation = (360 + Facing * elevation) % 360;
    }

    public void SetIdleFireAnimationFollowAngle(float angle)
    {
        if (ElevationOf(angle) is { } elevation)
            Figure.SetAnimation(skeletalAnimationEnemy.PosesAt(elevation).Aim);
    }

    public void SpawBullet()
    {
        if (++countSpawBullet >= numberBulletSpaw)
        {
            (countSpawBullet, isFire) = (0, false);
            Run(DelayFire(), nameof(DelayFire));
        }
        effectSpawBullet.SetActive(false);
        effectSpawBullet.SetActive(true);

        var shot = GameUtil.objectPoolSpawnBulletEnemy(EnemyNames.GunnerShot, posSpawBullet.Position, posSpawBullet.Rotation);
        var bullet = shot.Get<Bullet>();
        CheckMoveBullet(bullet);
        bullet.damage = HardLevel.current.SetDamageStart(damageBullet);
        bullet.speedMove = HardLevel.current.SetSpeedStart(speedBullet);
    }

    public void CheckMoveBullet(Bullet bullet)
    {
        bullet.vectorMove = new(Facing, 0);
        bullet.spriteRenderer?.FlipX = faceIsLeft;
    }

    public void FireComplete() => CheckDistancePlayer();

    protected override void TakeRow(EnemyData data) => (damageBullet, speedBullet) = (data.DamageBullet, data.SpeedBullet);

    protected override void StopAttacking()
    {
        StopRoutines(nameof(DelayFire));
        countSpawBullet = 0;
    }

    private IEnumerator<Wait> DelayFire()
    {
        yield return Wait.Seconds(LoweringSeconds);
        SetIdleFireAnimationFollowAngle(angle);
        yield return Wait.Seconds(timeDelayShoot);
        isFire = true;
        FireComplete();
    }

    /// <summary>
    /// How far above the level the gun is raised for an angle. Facing right, whatever fits no other sector is a level shot;
    /// facing left it is no shot, and only the upright sectors include their upper edge.
    /// </summary>
    private float? ElevationOf(float angle)
    {
        for (var elevation = 90f; elevation >= -90; elevation -= SectorWidth)
        {
            var offset = angle - (faceIsLeft ? 180 - elevation : (360 + elevation) % 360);
            var includesEdge = !faceIsLeft || MathF.Abs(elevation) == 90;
            if (offset > -deltaAngle && (offset < deltaAngle || (includesEdge && offset == deltaAngle)))
                return elevation;
        }
        return faceIsLeft ? null : 0;
    }
}
