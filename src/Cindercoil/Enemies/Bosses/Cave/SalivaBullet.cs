namespace Cindercoil.Enemies;

/// <summary>A lobbed gob of saliva. A big one bursts into droplets; a droplet only splashes.</summary>
public sealed class SalivaBullet : Component, ITriggerEnter, IViewListener
{
    private const float FastestSlide = 2;

    /// <summary>The throw, which it gets as it comes into view.</summary>
    public float xForce = 32, yForce = 210;
    public int damage = 10;

    /// <summary>It is a droplet.</summary>
    public bool minieffect;
    public int numberBulletMini = 5;

    /// <summary>The range of a droplet's throw, and its gravity scale.</summary>
    public float minX = -60, maxX = 60, minY = 120, maxY = 160, graBullet = 0.2f;

    /// <summary>It slides along <see cref="direction"/> instead of being thrown.</summary>
    public bool stBelow;
    public float speed = 1;
    public Vector2 direction = Vector2.UnitX;

    // It has been thrown.
    private bool flag;

    private RigidBody rig => field ??= Node.Get<RigidBody>();

    /// <summary>Prepares a droplet for a random throw.</summary>
    public void SetObj()
    {
        (xForce, yForce) = (Chance.Play.Range(minX, maxX), Chance.Play.Range(minY, maxY));
        (rig.Velocity, rig.GravityScale) = (Vector2.Zero, graBullet);
    }

    public void SetSpeed() => speed = Chance.Play.Range(-FastestSlide, FastestSlide);

    public void OnBecameVisible()
    {
        if (flag || stBelow)
            return;
        flag = true;
        rig.Velocity = Vector2.Zero;
        rig.AddForce(new(xForce, yForce));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.StopsMissile(damage))
            Splash();
    }

    protected override void Step()
    {
        if (stBelow)
            Node.Translate(direction * speed * Time.Delta);
    }

    protected override void OnDisable() => flag = false;

    private void Splash()
    {
        (minieffect ? PoolSavila.Instance.salivaEffectMini : PoolKingOfCave.Instance.salivaEffect).ShowAt(Node.Position);
        for (var i = 0; !minieffect && i < numberBulletMini; i++)
            PoolSavila.Instance.salivaBulletMini.ShowAt(Node.Position)?.Get<SalivaBullet>().SetObj();
        Node.SetActive(false);
    }
}
