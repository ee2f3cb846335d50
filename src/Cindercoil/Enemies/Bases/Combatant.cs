namespace Cindercoil.Enemies;

/// <summary>An enemy whose health and coin drop come from its template.</summary>
public abstract class Combatant : Hostile
{
    private const int Percent = 100;

    /// <summary>Full health before the mode and the spawn scale it.</summary>
    public float startHealth;
    public float healthEnemy;

    /// <summary>The health of a full bar.</summary>
    public float healthEnemyStart;
    public bool die;

    /// <summary>The hit box that the auto-aim and the player's shots find; hidden while it cannot be hurt.</summary>
    public Node? targetEnemy;

    public bool stSpawCoin;
    public int numberCoin = 1;

    /// <summary>The chance of the coin drop, in percent.</summary>
    public int nbPercent = Percent;

    protected float HealthFraction => healthEnemy / healthEnemyStart;

    /// <summary>Fills the bar with the template's health, scaled for the mode and by a spawn's factor.</summary>
    public void SetStartHealth(float percentHP = 1) =>
        healthEnemy = healthEnemyStart = HardLevel.current.SetHealthStart(startHealth) * percentHP;

    // A spawn point sets the health before the first start, and its factor must survive that start.
    protected override void Start()
    {
        if (healthEnemyStart <= 0)
            SetStartHealth();
    }

    /// <summary>Takes a hit and shows it on the bar. True for the killing hit, and only for that one.</summary>
    protected bool Wound(int damage)
    {
        if (healthEnemy <= 0)
            return false;
        healthEnemy = MathF.Max(healthEnemy - damage, 0);
        ShowWound();
        return healthEnemy == 0;
    }

    protected virtual void ShowWound() => ShowHealth(HealthFraction);

    /// <summary>Brings the enemy back to life for its next use.</summary>
    protected void Revive()
    {
        die = false;
        healthEnemy = healthEnemyStart;
        ShowHealth(1);
    }

    protected void DropCoins()
    {
        if (!stSpawCoin || Chance.Play.Range(0, Percent) >= nbPercent)
            return;
        for (var i = 0; i < numberCoin; i++)
            DropCoin();
    }

    protected virtual void DropCoin() => GameUtil.ObjectPoolSpawn(PoolNames.Coins, EnemyNames.Coin, Node.Position);
}
