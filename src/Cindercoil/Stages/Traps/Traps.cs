namespace Cindercoil.Stages;

/// <summary>Something that acts on the player's hurt box when it is touched.</summary>
public abstract class Traps : Component, ITriggerEnter
{
    /// <summary>Seconds of slowness or immobility.</summary>
    public int time;

    /// <summary>The damage it deals, whatever the mode.</summary>
    public int health;

    /// <summary>The damage it takes to burst, for those that can be shot.</summary>
    public int healthTrap;

    public Stun stunType;

    public enum Stun { Slow, Damage, Immobile }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.HealPlayer)
            SendStatusTrap(other.Node);
    }

    public abstract void SendStatusTrap(Node player);

    public virtual void SendStun(Stun stunType, Node player)
    {
        if (stunType == Stun.Damage)
            player.SendTakeDamage(health);
        else if (stunType == Stun.Slow)
            player.SendTakeSlow(time);
        else if (this.stunType == Stun.Immobile)
            player.SendTakeImmobile(time);
    }
}
