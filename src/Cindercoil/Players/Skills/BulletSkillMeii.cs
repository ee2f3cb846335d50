namespace Cindercoil.Players;

/// <summary>The super shot's bolt. It does no harm itself: it bursts on contact or at the end of its short range.</summary>
public sealed class BulletSkillMeii : Bullet
{
    private const float range = 3;

    public Vector2 startPosition;

    private bool needUpdate = true;

    public void SetNeedUpdate() => needUpdate = true;

    public override void OnTriggerEnter(Collider other)
    {
        if (Targets.StopsShots(other.Node))
            Burst();
    }

    protected override void Step()
    {
        if (Vector2.Distance(startPosition, Node.Position) >= range)
            Burst();
        else
            MoveBullet();
    }

    private void Burst()
    {
        if (!needUpdate)
            return;
        needUpdate = false;
        PlayerPool.Spawn<EffectSkill>(PlayerPool.SuperShotBurst, Node.Position).DelayActiveObjOb();
        DespawBullet();
    }
}
