namespace Cindercoil.Players;

/// <summary>The plain shot of the M, H and S guns. It takes its gun's numbers at every launch.</summary>
public class BulletM : Bullet, IViewListener
{
    public virtual void OnBecameInvisible() => DespawBullet();

    protected override void OnEnable() => ApplyData();

    protected override void Step() => MoveBullet();
}

/// <summary>The L gun's lance, and the two that split off an L Plus.</summary>
public sealed class BulletL : BulletM;

/// <summary>A shot that stays where it is put.</summary>
public sealed class BulletS : Bullet;
