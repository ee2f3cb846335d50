namespace Cindercoil.Enemies;

/// <summary>A box that hurts the player once for each entry.</summary>
public abstract class ContactDamage(int damage) : Component, ITriggerEnter
{
    /// <summary>Before the mode scales it.</summary>
    public int damageStart = damage;

    public void OnTriggerEnter(Collider other) => other.HurtIfPlayer(damageStart);
}

/// <summary>A blade or a claw, whose collider its owner switches with the attack's animation.</summary>
public sealed class AttackBoxEnemy() : ContactDamage(10);

/// <summary>A part of a body that is always dangerous.</summary>
public sealed class DamageEnemyBone() : ContactDamage(5);
