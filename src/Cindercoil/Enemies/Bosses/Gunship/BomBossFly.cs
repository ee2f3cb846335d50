namespace Cindercoil.Enemies;

/// <summary>A gunship's rocket, aimed shot or storm bullet.</summary>
public sealed class BomBossFly : Component, ITriggerEnter, IViewListener
{
    public int damageStart = 10;
    public float speed = 3;
    public Vector2 direction = Vector2.UnitX;

    /// <summary>An emitter flies it, and it outlives the gunship.</summary>
    public bool stBulletHell;

    /// <summary>It bursts where it lands.</summary>
    public bool stExp = true;

    public void OnBecameInvisible() => Node.SetActive(false);

    public void OnTriggerEnter(Collider other)
    {
        if (other.StopsMissile(damageStart))
            End(stExp);
    }

    protected override void Step()
    {
        if (stBulletHell)
            return;
        Node.Translate(direction * speed * Time.Delta);
        if (FlyBossGeneral.stBossFlyDie)
            End(bursts: true);
    }

    private void End(bool bursts)
    {
        if (bursts)
            PoolFlyBoss.Instance.expbullet.ShowAt(Node.Position);
        Node.SetActive(false);
    }
}
