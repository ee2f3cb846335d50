namespace Cindercoil.Stages;

/// <summary>A coin: tossed when it is first seen, credited when touched, and then gone in a hop.</summary>
public sealed class ItemCoin : Component, IViewListener, ITriggerEnter
{
    private const float HopForce = 350;
    private const float HopSeconds = 0.45f;

    private static readonly string[] Spins = ["start1", "start2", "start3"];

    public int coinNumber;
    public int maxXLeft = -60, maxXRight = 60;
    public int minY = 200, maxY = 350;

    /// <summary>It has been tossed since it left the pool.</summary>
    public bool flag;

    public bool isCollected { get; private set; }

    private Skeleton anim => field ??= Node.Get<Skeleton>();

    private RigidBody rig => field ??= Node.Get<RigidBody>();

    public void OnBecameVisible()
    {
        if (isCollected)
            return;

        anim.Play(0, Chance.Looks.Pick(Spins), loop: true);
        if (!flag)
            Toss(new Vector2(Chance.Play.Range(maxXLeft, maxXRight), Chance.Play.Range(minY, maxY)));
        flag = true;
    }

    // Paid once: in its hop the coin may pass in and out of the player again, and that would pay it twice.
    public void OnTriggerEnter(Collider other)
    {
        if (isCollected)
            return;

        if (other.Node.Tag == Tags.HealPlayer)
            Collect();
        else if (other.Node.Tag == Tags.Abyss)
            SetDesCoin();
    }

    public void SetOffCoin() => anim.Play(0, "off", loop: false);

    public void SetDesCoin() => GameUtil.ObjectPoolDespawn(PoolNames.Coins, Node);

    protected override void OnDisable()
    {
        (flag, isCollected) = (false, false);
        anim.ClearTrack(0);
    }

    private void Collect()
    {
        isCollected = true;
        if (!GameContext.isTryRoom)
            GameScreenManager.current.AddCoin(coinNumber);
        Toss(new Vector2(0, HopForce));
        After(HopSeconds, SetOffCoin);
    }

    private void Toss(Vector2 force)
    {
        rig.Velocity = Vector2.Zero;
        rig.AddForce(force);
    }
}
