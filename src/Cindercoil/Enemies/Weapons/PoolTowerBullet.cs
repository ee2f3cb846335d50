namespace Cindercoil.Enemies;

/// <summary>The scene's stock of shells, their explosions and the tower's rolling bombs.</summary>
public sealed class PoolTowerBullet : Manager<PoolTowerBullet>
{
    public required NewObjectPoolerScript bullet;
    public required NewObjectPoolerScript expbullet;
    public required NewObjectPoolerScript bomtowerLeft;
    public required NewObjectPoolerScript bomtowerRight;

    public static PoolTowerBullet Instance => current;

    public void DeactivePool()
    {
        foreach (var pool in (ReadOnlySpan<NewObjectPoolerScript>)[bullet, expbullet, bomtowerLeft, bomtowerRight])
            pool.DeactivePool();
    }
}
