namespace Cindercoil.Enemies;

/// <summary>A walker that strikes with a weapon box, which the events of its attack animation switch on and off.</summary>
public abstract class MeleeWalker : EnemyGeneral, ITakeDamage
{
    public required AttackBoxEnemy weapon;

    public string attackAnimName = "attack";
    public string attack = "attack";
    public string endAttack = "endAttack";
    public string startDie = "startDie";

    /// <summary>How near it comes before it strikes. It does not turn first, so its weapon must reach this far back.</summary>
    public float distance = 0.2f;

    /// <summary>The player is in reach.</summary>
    public bool sttdistance;

    /// <summary>An attack is under way.</summary>
    public bool sttshot;

    public BoxCollider boxAttack => field ??= weapon.Node.Get<BoxCollider>();

    public void TakeDamage(int damage) => SetHealthBar(damage);

    protected abstract void Fight();

    /// <summary>Leaves the stage at the end of the death animation.</summary>
    protected abstract void Vanish();

    protected override void Start()
    {
        base.Start();
        weapon.damageStart = damageEnemyStart;
        skeAnimGeneral.EventRaised += HandleEvent;
    }

    protected override void Step()
    {
        // A hop replaces the swing, and with it the event that would have ended the attack.
        if (sttshot && !_controller.IsGrounded)
            EndAttack();
        if (!die)
            Fight();
        UpdateCharacter();
    }

    protected void Strike()
    {
        sttshot = true;
        skeAnimGeneral.AnimationName = attackAnimName;
    }

    private void EndAttack() => (boxAttack.Enabled, sttshot, sttdistance) = (false, false, false);

    private void HandleEvent(string name)
    {
        if (name == attack)
        {
            boxAttack.Enabled = true;
        }
        else if (name == endAttack)
        {
            EndAttack();
        }
        else if (name == startDie)
        {
            EndAttack();
            Burst();
        }
        else if (name == enddie)
        {
            Vanish();
        }
    }
}
