namespace Cindercoil.Stages;

/// <summary>A mine. A touch lights its fuse; the blast hurts whoever is still there when its animation says so.</summary>
public sealed class TrapExpTime : ExplosiveTrap
{
    public required Skeleton ske;
    public string idle = "idle";
    public string exp = "exp";

    /// <summary>The fuse is lit.</summary>
    public bool startexp;

    private BoxCollider box => field ??= Node.Get<BoxCollider>();

    public override void SendStatusTrap(Node player)
    {
        if (startexp)
        {
            SendStun(Stun.Damage, player);
            return;
        }
        startexp = true;
        ske.Play(0, exp, loop: false);
        box.Enabled = false;
    }

    protected override void Wake() => ske.AnimationName = idle;

    protected override void Start()
    {
        base.Start();
        ske.EventRaised += HandleEvent;
    }

    private void HandleEvent(string name)
    {
        if (name == "box")
            box.Enabled = true;
        else if (name == "Explore")
            Explode();
    }
}
