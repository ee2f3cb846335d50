namespace Cindercoil.Players;

/// <summary>The plain shot of the M, H and S guns. It takes its gun's numbers at every launch.</summary>
public sealed class BulletM : Bullet, IViewListener
{
    public void OnBecameInvisible() => DespawBullet();

    protected override void OnEnable() => ApplyData();

    protected override void Step() => MoveBullet();
}

/// <summary>A shot that stays where it is put.</summary>
public sealed class BulletS : Bullet;
