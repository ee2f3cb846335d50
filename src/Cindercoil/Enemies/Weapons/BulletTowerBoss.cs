namespace Cindercoil.Enemies;

/// <summary>The shell that tanks and towers lob. It is thrown as it comes into view, at the player or at random.</summary>
public sealed class BulletTowerBoss : Component, IViewListener, ITriggerEnter
{
    /// <summary>Before the mode scales it.</summary>
    public int damage = 10;

    /// <summary>The throw is aimed; otherwise it is random.</summary>
    public bool stFollowPlayer;

    /// <summary>The horizontal force of an aimed throw, for each unit of distance.</summary>
    public float xForce = 32;
    public float yForce = 300;

    /// <summary>The torque of an aimed throw.</summary>
    public int round = 2000;
    public float xPosBullet;

    /// <summary>The shooter's x scale: positive faces left.</summary>
    public float xTower;

    public float XminRandom = 50;
    public float XmaxRandom = 200;

    /// <summary>The vertical force of a random throw, for each unit of horizontal force.</summary>
    public float yRamdom = 2;
    public bool isLeft = true;

    /// <summary>It has been thrown since it was last shown.</summary>
    public bool flag;

    public RigidBody rig => field ??= Node.Get<RigidBody>();

    public void AimAtPlayer(Node shooter) => (stFollowPlayer, xPosBullet, xTower) = (true, Node.X, shooter.LocalScaleX);

    public void OnBecameVisible()
    {
        if (flag)
            return;
        flag = true;
        rig.Velocity = Vector2.Zero;
        if (stFollowPlayer)
        {
            rig.AddTorque(round);
            rig.AddForce(new(AimedDistance() * xForce, yForce));
        }
        else
        {
            var strength = Chance.Play.Range(XminRandom, XmaxRandom);
            rig.AddForce(new(isLeft ? -strength : strength, strength * yRamdom));
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.StopsMissile(damage))
            return;
        PoolTowerBullet.Instance.expbullet.ShowAt(Node.Position);
        Node.SetActive(false);
    }

    protected override void OnDisable() => flag = false;

    // A player behind the shooter gets a short lob forward.
    private float AimedDistance()
    {
        var distance = GameScreenManager.current.playerTransform.X - xPosBullet;
        if (distance * xTower < 0)
            return distance;
        return xTower > 0 && distance > 0 ? -1 : 1;
    }
}
