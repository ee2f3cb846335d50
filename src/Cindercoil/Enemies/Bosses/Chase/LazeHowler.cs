namespace Cindercoil.Enemies;

/// <summary>The harmful part of a beam or a blast. Every new contact hurts.</summary>
public sealed class LazeHowler : Component, ITriggerEnter
{
    public int damage = 10;

    public void OnTriggerEnter(Collider other) => other.HurtIfPlayer(damage);
}
