namespace Cindercoil.Enemies;

/// <summary>The scene's stock of shells, their explosions and the tower's rolling bombs.</summary>
public sealed class PoolTowerBullet : PoolRegistry<PoolTowerBullet>
{
    public required NewObjectPoolerScript bullet;
    public required NewObjectPoolerScript expbullet;
    public required NewObjectPoolerScript bomtowerLeft;
    public required NewObjectPoolerScript bomtowerRight;
}
