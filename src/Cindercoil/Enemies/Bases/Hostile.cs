namespace Cindercoil.Enemies;

/// <summary>What every enemy shares: the player to go after, the auto-aim lock and the bookkeeping of a kill.</summary>
public abstract class Hostile : Component, ITargetNow
{
    private const float BurstHeight = 0.4f;
    private const float BurstScale = 0.7f;

    /// <summary>The player's auto-aim has locked on.</summary>
    public bool isTargeting;

    /// <summary>The bar's fill, whose x scale is the share of health left.</summary>
    public Node? healthBar;

    public Node tranformPlayer => GameScreenManager.current.playerTransform;

    /// <summary>How far to the right the player is; negative when the player is to the left.</summary>
    protected float ToPlayer => tranformPlayer.X - Node.X;

    /// <summary>Whether its death is reported to the way, which waits only for the kinds that it counts.</summary>
    public virtual bool ReportsDeathToWay => false;

    public virtual void TargetNow() => isTargeting = true;

    public static void SetKillAchievement()
    {
        switch (GameContext.numHard)
        {
            case GameContext.NORMAL:
                AchievementManager.Existing?.AddKillEnemyNormal();
                break;
            case GameContext.HARD:
                AchievementManager.Existing?.AddKillEnemyHard();
                break;
            case GameContext.HELL:
                AchievementManager.Existing?.AddKillEnemyHell();
                break;
        }
    }

    /// <summary>The timer of every periodic action: true at once, and then every <paramref name="period"/> seconds.</summary>
    protected static bool FallsDue(ref float next, float period)
    {
        if (Time.Now <= next)
            return false;
        next = Time.Now + period;
        return true;
    }

    protected void ShowHealth(float fraction) => healthBar?.LocalScaleX = fraction;

    protected void RetargetPlayer() => tranformPlayer.SendFindNextTargetNow();

    /// <summary>Lets the auto-aim go if it is on this enemy.</summary>
    protected void ReleaseTarget()
    {
        if (isTargeting)
            RetargetPlayer();
        isTargeting = false;
    }

    protected void SetScaleSign(bool positive) => Node.LocalScaleX = MathF.CopySign(Node.LocalScaleX, positive ? 1 : -1);

    protected void Explode() => GameUtil.ObjectPoolSpawn(EnemyNames.Explosion, Node.Position);

    /// <summary>The small explosion of a walker's death.</summary>
    protected void Burst() =>
        GameUtil.objectPoolSpawn(EnemyNames.Explosion, Node.Position + new Vector2(0, BurstHeight)).LocalScale = new(BurstScale);

    protected void ReturnToPool() => GameUtil.ObjectPoolDespawn(PoolNames.Enemies, Node);
}
