namespace Cindercoil.Enemies;

/// <summary>
/// The base of the walking enemies and bosses. It never steps by itself: each kind decides when to walk, turn and fall.
/// A positive x scale faces left.
/// </summary>
public abstract partial class EnemyGeneral : Combatant, IDamagePlayer, ITriggerEnter
{
    private const float ContactRest = 1;

    public string jumpAnimName = "jump";
    public string walkAnimName = "walk";
    public string idleAnimName = "idle";
    public string dieAnimName = "die";

    /// <summary>The animation event that ends the death.</summary>
    public string enddie = "endDie";

    public Node? parenthealthBar;

    /// <summary>Health shows as the segments of <see cref="listHealthBoss"/> instead of a plain bar.</summary>
    public bool boss;
    public List<Node> listHealthBoss = [];

    /// <summary>The unscaled damage that a kind hands to its weapon box.</summary>
    public int damageEnemyStart = 10;

    /// <summary>The walking speed is scaled for the mode.</summary>
    public bool checkSpeedStart;

    /// <summary>It has just hurt the player, and its body boxes rest.</summary>
    public bool damagePlayer;

    public bool insCoinLeft;
    public bool insCoinRight;
    public Node? posCoin;

    /// <summary>The death counts toward the end of the way.</summary>
    public bool checkEndWayEnemy = true;

    public override bool ReportsDeathToWay => checkEndWayEnemy;

    public Skeleton skeAnimGeneral => field ??= Node.Get<Skeleton>();

    public BoxCollider box => field ??= Node.Get<BoxCollider>();

    public void SetIdleAnim() => skeAnimGeneral.AnimationName = idleAnimName;

    public void DamagePlayer()
    {
        damagePlayer = true;
        After(ContactRest, SetDamagePlayer);
    }

    public void SetDamagePlayer() => damagePlayer = false;

    public void SetHealthBar(int damage)
    {
        if (!boss)
            parenthealthBar?.SetActive(true);
        if (!Wound(damage))
            return;

        targetEnemy?.SetActive(false);
        Die();
        if (ReportsDeathToWay)
            StateControl.current.CheckEndWay();
    }

    public void SetHealthBoss(float fraction) => BossBar.Drain(listHealthBoss, fraction);

    public void Die()
    {
        DropCoins();
        die = true;
        box.Enabled = false;
        skeAnimGeneral.AnimationName = dieAnimName;
        RetargetPlayer();
        SetKillAchievement();
        SoundManager.current.PlaySound(AudioClips.current.enemyDie);
    }

    // Out of the player's reach, a living walker would hold its way open for good.
    public virtual void OnTriggerEnter(Collider other)
    {
        if (!boss && other.Node.Tag == Tags.Abyss)
            SetHealthBar(int.MaxValue);
    }

    protected override void Start()
    {
        base.Start();
        if (checkSpeedStart)
            speed = HardLevel.current.SetSpeedStart(speed);
    }

    protected override void ShowWound()
    {
        if (boss)
            SetHealthBoss(HealthFraction);
        else
            base.ShowWound();
    }

    protected override void DropCoin()
    {
        var position = (posCoin ?? Node).Position;
        if (insCoinLeft)
            GameUtil.ObjectPoolSpawn(PoolNames.Coins, EnemyNames.CoinLeft, position);
        if (insCoinRight)
            GameUtil.ObjectPoolSpawn(PoolNames.Coins, EnemyNames.CoinRight, position);
        if (!insCoinLeft && !insCoinRight)
            base.DropCoin();
    }

    /// <summary>What every walker undoes before it is used again.</summary>
    protected void ResetWalker()
    {
        Revive();
        (stmoveleft, stmoveright, isJumping) = (true, true, false);
        (_velocity, normalizedHorizontalSpeed) = (Vector2.Zero, 0);
        parenthealthBar?.SetActive(false);
        SetIdleAnim();
    }

    /// <summary>Switches the body and the hit box together.</summary>
    protected void SetExposed(bool exposed)
    {
        box.Enabled = exposed;
        targetEnemy?.SetActive(exposed);
    }
}
