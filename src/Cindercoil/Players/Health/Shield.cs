namespace Cindercoil.Players;

/// <summary>The bubble shown during immunity. It swallows whatever hits it.</summary>
public sealed class Shield : Component, ITakeDamage
{
    public void TakeDamage(int damage) { }
}
