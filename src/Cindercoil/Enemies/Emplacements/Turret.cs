namespace Cindercoil.Enemies;

/// <summary>
/// The pop-up turret. It rises while the player is in its area and fires level bursts; sunk, it cannot be hit.
/// A positive x scale faces right.
/// </summary>
public sealed class Turret : Combatant, ITakeDamage, IViewListener
{
    public required WatchedArea area;
    public required Node posSpawBullet;
    public required Node parentHealth;

    public string attackAnim = "attack";
    public string idleAnim = "idle";
    public string upAnim = "rise";
    public string downAnim = "sink";
    public string idledownAnim = "down";
    public string shotEventAnim = "shot";
    public string endshot = "endShot";
    public string endup = "endUp";
    public string enddown = "endDown";

    /// <summary>The pause between two shots of a burst.</summary>
    public float timeShot = 1;
    public float timedelayStartAttack = 0.1f;

    /// <summary>The pause between bursts.</summary>
    public float timedelayTurn = 3;
    public int numberShot = 3;

    /// <summary>The shots fired in this burst.</summary>
    public int numberaddshot;

    /// <summary>The player is in its area.</summary>
    public bool stattack;
    public bool stdown = true;

    /// <summary>A burst is under way or about to begin.</summary>
    public bool startAttack;

    /// <summary>It is on screen; outside the view its shots are counted but not fired.</summary>
    public bool activeObj;

    public Turret() => startHealth = 200;

    public Skeleton skeAnim => field ??= Node.Get<Skeleton>();

    public void CheckPlayer() => stattack = area.Holds(tranformPlayer);

    public void SetIdle() => SetRaised(true);

    public void SetIdleDown() => SetRaised(false);

    public void SetAttack() => Show(attackAnim, loop: false);

    public void SetTurnAttack()
    {
        if (!stattack)
            return;
        startAttack = true;
        SetAttack();
    }

    public void TakeDamage(int damage)
    {
        parentHealth.SetActive(true);
        if (Wound(damage))
            Die();
    }

    public void Die()
    {
        SetKillAchievement();
        Node.SetActive(false);
        Explode();
    }

    public void OnBecameVisible() => activeObj = true;

    public void OnBecameInvisible() => activeObj = false;

    protected override void Start()
    {
        base.Start();
        targetEnemy?.SetActive(false);
        skeAnim.EventRaised += HandleEvent;
    }

    protected override void Step()
    {
        CheckPlayer();
        if (stattack && stdown)
        {
            startAttack = true;
            SetIdle();
        }
        else if (!stattack && !stdown && numberaddshot == 0 && !startAttack)
        {
            SetIdleDown();
        }
    }

    private void SetRaised(bool raised)
    {
        stdown = !raised;
        targetEnemy?.SetActive(raised);
        Show(raised ? upAnim : downAnim, loop: false);
    }

    private void Show(string animation, bool loop) => (skeAnim.Loop, skeAnim.AnimationName) = (loop, animation);

    private void HandleEvent(string name)
    {
        if (name == endup)
            Rest(timedelayStartAttack, SetAttack);
        else if (name == shotEventAnim)
            Shoot();
        else if (name == endshot && numberaddshot < numberShot)
            Rest(timeShot, SetAttack);
        else if (name == endshot)
            EndBurst();
        else if (name == enddown)
            Show(idledownAnim, loop: true);
    }

    private void Shoot()
    {
        numberaddshot++;
        if (!activeObj)
            return;
        var bullet = GameUtil.objectPoolSpawnBulletEnemy(EnemyNames.TurretShot, posSpawBullet.Position).Get<BulletGeneral>();
        bullet.speed = MathF.CopySign(bullet.speed, Node.LocalScaleX);
    }

    private void EndBurst()
    {
        (numberaddshot, startAttack) = (0, false);
        Rest(timedelayTurn, SetTurnAttack);
    }

    private void Rest(float seconds, Action next)
    {
        Show(idleAnim, loop: false);
        After(seconds, next);
    }
}
