namespace Cindercoil.Enemies;

/// <summary>The shield bomber. Light hits from the front glance off, except while it has lowered its shield to throw.</summary>
public sealed partial class Bomber : EnemyGeneral, ITakeDamage, IViewListener
{
    private const int ShieldBreakingDamage = 30;
    private const float WalkInDelay = 0.5f;

    public required BoxCollider boxShield;

    /// <summary>The length of the walk-in.</summary>
    public float xmove;

    /// <summary>Where the walk-in ends.</summary>
    public float xstart;

    /// <summary>The walk-in is over.</summary>
    public bool stopStart;

    /// <summary>It stands where it was spawned.</summary>
    public bool notMove;

    /// <summary>The shield is up.</summary>
    public bool sttShield = true;

    public void SetIns(bool notmo) => notMove = notmo;

    public void SetActiveBomber() => After(WalkInDelay, StartBomber);

    public void StartBomber()
    {
        // A corpse does not turn to the player.
        if (die)
            return;
        SetDir();
        SetSpeed();
        xstart = Node.X + (FacesLeft ? -xmove : xmove);
    }

    public void TakeDamage(int damage)
    {
        var isFromBehind = FacesLeft ? ToPlayer > 0 : ToPlayer < 0;
        if (isFromBehind || damage >= ShieldBreakingDamage || !sttShield)
            SetHealthBar(damage);
    }

    public void OnBecameVisible()
    {
        startBom = true;
        SetActiveBomber();
    }

    public void OnBecameInvisible()
    {
        startBom = false;
        ReleaseTarget();
    }

    protected override void Start()
    {
        base.Start();
        skeAnimGeneral.EventRaised += HandleEvent;
    }

    protected override void Step()
    {
        // A fall replaces the throw, and with it the event that would have brought the shield back up.
        if (!notMove && sttshot && !_controller.IsGrounded)
            SetIdle();

        // Death comes before the walk-in, which would otherwise carry the corpse on to its end.
        if (die)
            boxShield.Enabled = false;
        else if (notMove || stopStart)
            Fight();
        else if (FacesLeft ? xstart < Node.X : Node.X < xstart)
            Move();
        else
            stopStart = true;
        UpdateCharacter();
    }

    private void Fight()
    {
        sttdistance = LookForPlayer() < distance;
        SetDir();
        if (notMove || sttdistance || sttshot)
        {
            ThrowWhenDue();
            return;
        }
        SetSpeed();
        SetMove();
    }

    private void Vanish()
    {
        ReturnToPool();
        CancelCalls();
        ResetWalker();
        SetExposed(true);
        stopStart = isShot = sttdistance = sttshot = false;
        sttShield = boxShield.Enabled = true;
    }
}
