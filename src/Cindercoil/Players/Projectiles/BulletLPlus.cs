namespace Cindercoil.Players;

/// <summary>A lance that sheds two ordinary ones shortly after it leaves the gun.</summary>
public sealed class BulletLPlus : BulletL
{
    private const float SplitSeconds = 0.12f;

    public required Node bulletL1, bulletL2;
    public required Node effectSplit;

    private bool spawBullet = true;

    private bool isLeft => vectorMove.X < 0;

    public override void OnBecameInvisible()
    {
        spawBullet = true;
        DespawBullet();
        effectSplit.SetActive(false);
    }

    public void SpawThreeBulletL()
    {
        // A lance spent before it splits must not show the split on its next flight.
        effectSplit.SetActive(Node.IsActive);
        SpawBulletL(bulletL1);
        SpawBulletL(bulletL2);
    }

    public void SpawBulletL(Node point) => PlayerPool.Spawn<BulletL>(PlayerPool.BulletL, point).SetFlipBullet(isLeft);

    protected override void Step()
    {
        MoveBullet();
        if (spawBullet)
            After(SplitSeconds, SpawThreeBulletL);
        spawBullet = false;
    }
}
