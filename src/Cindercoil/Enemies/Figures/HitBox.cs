namespace Cindercoil.Enemies;

/// <summary>The box at an enemy's middle that the player's weapons find. It hands hits to its parent.</summary>
public sealed class HitBox : Component, ITakeDamage, ITakeFreezing
{
    public void TakeDamage(int damage) => Node.Parent?.SendTakeDamage(damage);

    public void TakeFreezing(float seconds) => Node.Parent?.SendTakeFreezing(seconds);
}
