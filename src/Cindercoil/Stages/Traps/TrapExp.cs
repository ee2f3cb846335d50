namespace Cindercoil.Stages;

/// <summary>A barrel that bursts at a touch.</summary>
public sealed class TrapExp : ExplosiveTrap
{
    public override void SendStatusTrap(Node player)
    {
        SendStun(Stun.Damage, player);
        Explode();
    }
}
