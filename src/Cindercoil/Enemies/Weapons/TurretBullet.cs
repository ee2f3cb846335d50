namespace Cindercoil.Enemies;

/// <summary>A straight shot that flies by itself until it hits or leaves the view.</summary>
public sealed class TurretBullet : BulletGeneral, IViewListener
{
    public void OnBecameInvisible() => DespawBullet();

    protected override void Step() => Move();
}
