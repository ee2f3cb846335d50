/*
 * Keeps three object pools reachable through one static instance, beside a bullet component whose
 * methods do nothing.
 */
namespace Cindercoil.Enemies;

// PENDING
public sealed class PoolSavila : Manager<PoolSavila>
{
    public required NewObjectPoolerScript salivaEffect, salivaBulletMini, salivaBulletMiniBelow;
    public static PoolSavila Instance => current;
}

public sealed class SalivaBullet : Component
{
    public void SetObj() { }
    public void SetSpeed() { }
}
