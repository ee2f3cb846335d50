namespace Cindercoil.Enemies;

public abstract partial class FlyBossGeneral
{
    private const float HitPause = 0.05f;

    /// <summary>At the side of the arena it cannot be brought below this share of its health.</summary>
    private const float SideRouteFloor = 0.2f;

    public bool checkEndWayEnemy = true;

    public override bool ReportsDeathToWay => checkEndWayEnemy;

    /// <summary>Where the coins drop, if not at the wreck.</summary>
    public Node? posCoin;

    private bool setDamage;
    private Action? setColorWhite;
    private Action? endPause;

    protected bool IsShielded => stPath2 && HealthFraction <= SideRouteFloor;

    public void TakeDamage(int damage)
    {
        // A wreck does not flinch.
        if (setDamage || die)
            return;
        setDamage = true;
        skeAnim.Tint = HitTint.Red;
        After(HitTint.Seconds, setColorWhite ??= SetColorWhite);
        After(HitPause, endPause ??= SetDamage);
        SetHealthBar(damage);
    }

    public void SetColorWhite() => skeAnim.Tint = Color.White;

    public void SetDamage() => setDamage = false;

    public void SetHealthBar(int damage)
    {
        if (IsShielded || !Wound(damage))
            return;

        targetEnemy?.SetActive(false);
        Die();
        if (ReportsDeathToWay)
            StateControl.current.CheckEndWay();
    }

    public void SetHealthBoss(float fraction) => BossBar.Drain(parts.listHealthBoss, fraction);

    public virtual void Die()
    {
        DropCoins();

        // Nothing that was due may happen now: a pending call would light a laser on the wreck.
        CancelCalls();
        SetColorWhite();
        ShowSideFires(false);
        parts.fireBig.SetActive(false);

        // Its lasers go out with it, even where a figure does not hang them from its hull.
        SetOffDamage2Laze();
        SetOffDamageBigLaze();
        parts.expBulletRocket.SetActive(false);

        // The introduction hides the controls, and a dead gunship never finishes it.
        if (!startActiveBoss)
            parts.uiGame.SetActive(true);
        die = stBossFlyDie = true;
        skeAnim.Play(DeathTrack, dieAnim, loop: false);
    }

    protected override void ShowWound() => SetHealthBoss(HealthFraction);

    protected override void DropCoin() => GameUtil.ObjectPoolSpawn(PoolNames.Coins, EnemyNames.Coin, (posCoin ?? Node).Position);
}
