namespace Cindercoil.Enemies;

/// <summary>An extra hit box, which hands hits on to its enemy.</summary>
public sealed class BoneTakeDamageEnemy : Component, ITakeDamage, ITargetNow
{
    public required Node parentObj;

    public void TakeDamage(int damage) => parentObj.SendTakeDamage(damage);

    public void TargetNow() { }
}
