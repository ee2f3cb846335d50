namespace Cindercoil.Players;

/// <summary>The L gun's lance, and the two that split off an L Plus. It keeps the numbers of its first launch.</summary>
public class BulletL : Bullet, IViewListener
{
    public virtual void OnBecameInvisible() => DespawBullet();

    protected override void Start() => ApplyData();

    protected override void Step() => MoveBullet();
}
