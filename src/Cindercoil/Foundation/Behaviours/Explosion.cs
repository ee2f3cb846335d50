namespace Cindercoil.Foundation;

/// <summary>Lets an effect's own animation return it to "ObjectPool".</summary>
public sealed class Explosion : Component
{
    public void DespawEffect()
    {
        if (Node.IsActive)
            GameUtil.ObjectPoolDespawn(Node);
    }
}
