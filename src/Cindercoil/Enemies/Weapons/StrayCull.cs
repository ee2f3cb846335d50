namespace Cindercoil.Enemies;

/// <summary>Puts away a missile that is far outside the view, where nothing else would ever stop it.</summary>
public sealed class StrayCull : Component
{
    private const float Margin = 12;

    // Despawning something that the pool did not issue simply switches it off, which frees a list pool's copy too.
    protected override void Step()
    {
        if (!Camera.current.View.Grow(Margin).Contains(Node.Position))
            GameUtil.ObjectPoolDespawnBulletEnemy(Node);
    }
}
