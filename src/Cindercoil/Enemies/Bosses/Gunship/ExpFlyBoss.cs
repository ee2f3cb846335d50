namespace Cindercoil.Enemies;

/// <summary>Lets an explosion's animation put the explosion away.</summary>
public sealed class ExpFlyBoss : Component
{
    public void OffExp() => Node.SetActive(false);
}
