namespace Cindercoil.Enemies;

/// <summary>
/// A nest that lets out small worms while the player is near. No mode scales its health, and no way waits for it.
/// </summary>
public sealed class LairWormEnemy : Combatant, ITakeDamage, IViewListener
{
    public required WatchedArea area;
    public required Node parentHealth;

    public string dieEvent = "burst";
    public string enddie = "endDie";

    public float timeRate = 2;
    public float timeFire;

    /// <summary>Half of its worms are of the ceiling form.</summary>
    public bool stUp = true;

    public LairWormEnemy() => startHealth = 100;

    public Skeleton skeAnim => field ??= Node.Get<Skeleton>();

    public bool CheckDistance() => area.Holds(tranformPlayer);

    public bool SetStateEnm() => FallsDue(ref timeFire, timeRate);

    public void TakeDamage(int damage)
    {
        parentHealth.SetActive(true);
        if (Wound(damage))
            Die();
    }

    public void Die()
    {
        SetKillAchievement();
        die = true;
        targetEnemy?.SetActive(false);
        skeAnim.AnimationName = "die";
    }

    // A dying lair that comes into view is no target.
    public void OnBecameVisible() => targetEnemy?.SetActive(!die);

    public void OnBecameInvisible() => targetEnemy?.SetActive(false);

    protected override void Start()
    {
        healthEnemy = healthEnemyStart = startHealth;
        skeAnim.EventRaised += HandleEvent;
    }

    // The timer runs whether or not the player is near, so a release that finds nobody there is lost.
    protected override void Step()
    {
        if (die || !SetStateEnm() || !CheckDistance())
            return;
        var climbs = stUp && Chance.Play.Range(0, 2) == 1;
        GameUtil.ObjectPoolSpawn(PoolNames.Enemies, climbs ? EnemyNames.CeilingWorm : EnemyNames.FloorWorm, Node.Position);
    }

    private void HandleEvent(string name)
    {
        if (name == dieEvent)
            GameUtil.ObjectPoolSpawn(PoolNames.Effects, EnemyNames.Splatter, Node.Position);
        else if (name == enddie)
            Node.SetActive(false);
    }
}
