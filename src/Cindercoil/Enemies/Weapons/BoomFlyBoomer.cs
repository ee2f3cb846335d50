namespace Cindercoil.Enemies;

/// <summary>The carrier's bomb. It bursts on the player or on the ground.</summary>
public sealed class BoomFlyBoomer : Component, ITriggerEnter, IViewListener
{
    /// <summary>Before the mode scales it.</summary>
    public int damageStart = 10;

    /// <summary>It goes back to the pool of enemy shots; otherwise it is only switched off, for its carrier to collect.</summary>
    public bool objPool = true;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.StopsMissile(damageStart))
            return;
        GameUtil.ObjectPoolSpawn(EnemyNames.Explosion, Node.Position);
        if (objPool)
            GameUtil.ObjectPoolDespawnBulletEnemy(Node);
        else
            Node.SetActive(false);
    }

    public void OnBecameInvisible()
    {
        if (objPool && Node.IsActive)
            GameUtil.ObjectPoolDespawnBulletEnemy(Node);
    }
}
