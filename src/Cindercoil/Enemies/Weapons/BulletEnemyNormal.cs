namespace Cindercoil.Enemies;

/// <summary>
/// The straight shot of gunners and wall cannons. Its shooter settles the damage, so the mode does not scale it here.
/// </summary>
public sealed class BulletEnemyNormal : Bullet, IViewListener
{
    public void OnBecameInvisible() => DespawBullet();

    public override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag is not (Tags.HealPlayer or Tags.Ground))
            return;
        DespawBullet();
        if (other.Node.Tag == Tags.HealPlayer)
            SendDamage(other.Node);
    }

    protected override void Step() => MoveBullet();
}
