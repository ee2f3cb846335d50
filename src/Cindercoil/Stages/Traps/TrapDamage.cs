namespace Cindercoil.Stages;

/// <summary>A laser that burns and rests in turn. Events of its "start" and "off" animations switch its box.</summary>
public sealed class TrapDamage : Traps
{
    private const float SecondsBetweenHits = 0.5f;

    public required Skeleton anim;

    /// <summary>Seconds that it burns.</summary>
    public float timeoff = 5;

    /// <summary>Seconds that it rests.</summary>
    public float timestart = 4;

    public bool sttLaze = true;

    private BoxCollider box => field ??= Node.Get<BoxCollider>();

    public override void SendStatusTrap(Node player)
    {
        SendStun(Stun.Damage, player);
        box.Enabled = false;
        After(SecondsBetweenHits, SetBoxLaze);
    }

    public void SetStart()
    {
        box.Enabled = true;
        After(timeoff, OffObj);
    }

    public void SetBox()
    {
        box.Enabled = false;
        After(timestart, StartAnim);
    }

    protected override void Start() => StartAnim();

    private void StartAnim()
    {
        sttLaze = true;
        anim.Play(0, "start", loop: false);
        anim.Queue(0, "burn", loop: true);
    }

    private void OffObj()
    {
        sttLaze = false;
        anim.Play(0, "off", loop: false);
    }

    private void SetBoxLaze() => box.Enabled |= sttLaze;
}
