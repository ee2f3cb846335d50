namespace Cindercoil.Enemies;

/// <summary>The berserker. It plods harmlessly from wall to wall until it is first hit, and from then on it charges.</summary>
public sealed class BersekerEnemy : EnemyGeneral, ITakeDamage, IViewListener
{
    /// <summary>The damage box, live from the first hit until death.</summary>
    public required Node damageObj;

    /// <summary>How many times faster than its walk it charges.</summary>
    public required float xSpeed;

    public string agryAnim = "angry";
    public string chargeAnim = "charge";
    public string endAngry = "endAngry";
    public string startdieBerseker = "startDie";

    /// <summary>Seconds for which a wall stuns it.</summary>
    public float delayTime = 2;

    /// <summary>Enraged.</summary>
    public bool stReturn;

    /// <summary>It has finished its roar and charges.</summary>
    public bool runAngry;

    /// <summary>Stunned at a wall.</summary>
    public bool checkIdle;

    /// <summary>The pace from which a charge sets off; its sign is the way the charge goes.</summary>
    public float speedStart;

    public void TakeDamage(int damage)
    {
        if (!stReturn && !die)
        {
            stReturn = true;
            damageObj.SetActive(true);
            skeAnimGeneral.Tint = Color.Red;
            if (!checkSpeedStart)
                (checkSpeedStart, speedStart) = (true, speed);
            skeAnimGeneral.AnimationName = agryAnim;
            speed = 0;
        }
        SetHealthBar(damage);
    }

    public void DelayAttack()
    {
        // A corpse does not turn round.
        if (die)
            return;
        ChangeLocalScale();
        checkIdle = false;
        speed = -speedStart;
    }

    // A corpse that comes into view is no target.
    public void OnBecameVisible() => targetEnemy?.SetActive(!die);

    protected override void Start()
    {
        base.Start();
        skeAnimGeneral.EventRaised += HandleEvent;
        speedStart = speed;
    }

    protected override void Step()
    {
        if (die)
            return;

        UpdateCharacter();
        if (!stReturn)
            Patrol();
        else if (runAngry && !checkIdle)
            Charge();
    }

    private void Patrol()
    {
        if (MeetsWall())
            TurnRound();
        Move();
    }

    private void Charge()
    {
        if (MeetsWall())
        {
            checkIdle = true;
            (speedStart, speed) = (speed, 0);
            SetIdleAnim();
            After(delayTime, DelayAttack);
        }
        else if (!GameContext.playerDie)
        {
            skeAnimGeneral.AnimationName = chargeAnim;
            Advance();
        }
    }

    private bool MeetsWall()
    {
        if (posCheckWall is not { Position: var ahead })
            return false;

        // Cast level with the probe, since a line from the feet would graze the floor.
        hit = Physics.LineCast(ahead with { X = Node.X }, ahead, layerWall);

        // An arena's boundary keeps it in but not out.
        return hit.IsHit && hit.Collider.Node.Name != (FacesLeft ? "BoundaryRight" : "BoundaryLeft");
    }

    private void TurnRound()
    {
        ChangeLocalScale();
        SetSpeed();
    }

    private void HandleEvent(string name)
    {
        if (name == endAngry && !die)
        {
            speed = speedStart * xSpeed;

            // Charging backwards, its probe would look behind it, and it would run out through the arena's wall for good.
            if (speed * (FacesLeft ? -1 : 1) < 0)
                ChangeLocalScale();
            runAngry = true;
            skeAnimGeneral.AnimationName = chargeAnim;
        }
        else if (name == startdieBerseker)
        {
            damageObj.SetActive(false);
        }
        else if (name == enddie)
        {
            Node.SetActive(false);
        }
    }
}
