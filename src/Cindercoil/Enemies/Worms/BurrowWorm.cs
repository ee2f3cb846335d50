namespace Cindercoil.Enemies;

/// <summary>
/// The burrowing worm. It tunnels between markers, bursts out under the player, and can be hit only while it is up.
/// </summary>
public sealed class BurrowWorm : EnemyGeneral, ITakeDamage
{
    /// <summary>The bite's box, which carries a <see cref="HealthBoxTrap"/>.</summary>
    public required Node dammageObjEnemy;
    public required Node posCheckwall1;
    public required Node posCheckwall2;

    public string attackAnimName = "attack";
    public string hideAnimName = "hide";
    public string idleDown = "buried";
    public string attackEvent = "attack";
    public string endAttack = "endAttack";
    public string endHide = "endHide";
    public string startDie = "startDie";

    /// <summary>Seconds for which it stays up after the bite.</summary>
    public float timeHide = 1;

    /// <summary>Seconds from its first burrowing until it begins to patrol.</summary>
    public float timeMove = 2;
    public bool stMove;

    /// <summary>The player has stepped on it.</summary>
    public bool stAttack;

    /// <summary>It has left the ground.</summary>
    public bool stShot;

    /// <summary>The probe still rests on the marker that turned it.</summary>
    public bool check;

    public BoxCollider boxDamage => field ??= dammageObjEnemy.Get<BoxCollider>();

    private HealthBoxTrap Bite => dammageObjEnemy.Get<HealthBoxTrap>();

    public void TakeDamage(int damage) => SetHealthBar(damage);

    public override void OnTriggerEnter(Collider other)
    {
        if (!die && other.Node.Tag == Tags.HealPlayer)
            (stAttack, box.Enabled) = (true, false);
    }

    public void SetHide()
    {
        // Burrowing would replace the death, whose end takes the worm away.
        if (die)
            return;
        Show(hideAnimName, loop: false);
        targetEnemy?.SetActive(false);
        boxDamage.Enabled = false;

        // After a hit the bite switches itself on again, which must not happen underground.
        Bite.CancelCalls();
    }

    public void SetStMove() => stMove = true;

    protected override void Start()
    {
        base.Start();
        Bite.damageStart = damageEnemyStart;
        targetEnemy?.SetActive(false);
        skeAnimGeneral.EventRaised += HandleEvent;
    }

    protected override void Step()
    {
        if (die)
        {
            boxDamage.Enabled = false;
        }
        else if (stAttack && !stShot)
        {
            stShot = true;
            targetEnemy?.SetActive(true);
            Show(attackAnimName, loop: false);
        }
        else if (stMove && !stAttack)
        {
            skeAnimGeneral.AnimationName = walkAnimName;
            Advance();
            TurnAtMarker();
        }
    }

    // It turns once for each marker that it meets: one set down on a marker would otherwise turn to and fro there for good.
    private void TurnAtMarker()
    {
        hit = Physics.LineCast(posCheckwall1.Position, posCheckwall2.Position, layerWall);
        var touches = hit.Tag() is Tags.CanJump or Tags.CanotJump or Tags.Rotate;
        if (touches && !check)
            direction = new(-direction.X, 0);
        check = touches;
    }

    private void Show(string animation, bool loop) => (skeAnimGeneral.Loop, skeAnimGeneral.AnimationName) = (loop, animation);

    private void HandleEvent(string name)
    {
        if (name == attackEvent)
        {
            boxDamage.Enabled = true;
        }
        else if (name == endAttack)
        {
            Show(idleAnimName, loop: true);
            After(timeHide, SetHide);
        }
        else if (name == endHide)
        {
            (stAttack, stShot, box.Enabled) = (false, false, true);
            Show(idleDown, loop: true);
            After(timeMove, SetStMove);
        }
        else if (name == startDie)
        {
            boxDamage.Enabled = false;
        }
        else if (name == enddie)
        {
            Node.SetActive(false);
        }
    }
}
