namespace Cindercoil.Enemies;

/// <summary>The trigger that wakes an ambusher.</summary>
public sealed class CheckPlayerFeral : Component, ITriggerEnter
{
    public required Node feral;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.HealPlayer)
            feral.SendTakePlayer();
    }
}
