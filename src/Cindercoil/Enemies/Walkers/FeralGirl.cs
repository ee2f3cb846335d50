namespace Cindercoil.Enemies;

/// <summary>
/// The ambusher. She crouches like a grey statue until the player springs her trigger, then gives chase and claws.
/// </summary>
public sealed class FeralGirl : MeleeWalker, ITakePlayer, IViewListener
{
    private static readonly Color DormantTint = new(0.6f, 0.66f, 0.7f);

    /// <summary>Dormant.</summary>
    public bool stIdle = true;

    /// <summary>Her trigger has been sprung.</summary>
    public bool checkStartFeral;

    /// <summary>She was placed in the stage, and is only hidden where a spawned one goes back to the pool.</summary>
    public bool objpool;

    public void TakePlayer() => checkStartFeral = true;

    public void CheckPlayer()
    {
        sttdistance = LookForPlayer() < distance;
        if (sttdistance || !checkStartFeral || !stIdle)
            return;
        SetDormant(false);
        skeAnimGeneral.AnimationName = walkAnimName;
    }

    public void ReSetValue()
    {
        checkStartFeral = sttdistance = sttshot = boxAttack.Enabled = false;

        // She comes back with her mode's full health: the template's alone would leave her half-wounded in HARD.
        ResetWalker();
        SetDormant(true);
    }

    /// <summary>A claw that was out when she comes into view is put away; the next swing brings it out again.</summary>
    public void OnBecameVisible() => boxAttack.Enabled = false;

    public void OnBecameInvisible()
    {
        if (!checkStartFeral && Node.IsActive)
            Vanish();
        ReleaseTarget();
    }

    protected override void Start()
    {
        base.Start();
        SetDormant(true);
    }

    protected override void Fight()
    {
        if (_controller.IsGrounded)
            CheckPlayer();
        if (stIdle || sttshot)
            return;

        if (sttdistance)
        {
            Strike();
            return;
        }

        TurnToPlayer();
        SetMove();
    }

    protected override void Vanish()
    {
        if (objpool)
            Node.SetActive(false);
        else
            ReturnToPool();
        ReSetValue();
    }

    private void SetDormant(bool dormant)
    {
        stIdle = dormant;
        SetExposed(!dormant);
        skeAnimGeneral.Tint = dormant ? DormantTint : Color.White;
    }
}
