namespace Cindercoil.Stages;

/// <summary>For trying things out: lets out an uncounted blade fighter at a steady rate.</summary>
public sealed class TestEnemy : Component
{
    public float timeRate = 2;
    public float timeFire;

    protected override void Step()
    {
        if (Time.Now <= timeFire)
            return;
        timeFire = Time.Now + timeRate;
        GameUtil.ObjectPoolSpawn(SpawEnemy.POOL_ENEMY_NAME, SpawEnemy.ENEMY_BLADE, Node.Position);
    }
}
