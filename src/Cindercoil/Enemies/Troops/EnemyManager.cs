namespace Cindercoil.Enemies;

/// <summary>A spider hole: it lets one out every few seconds for as long as it lives.</summary>
public sealed class EnemyManager : Component
{
    private const float FirstSpawn = 1;
    private const float Period = 2;

    public required Node posSpawEnemy;

    public void SpawEnemy() => Enemy1.Release(posSpawEnemy.Position).faceIsLeft = true;

    protected override void Start() => Every(FirstSpawn, Period, SpawEnemy);
}
