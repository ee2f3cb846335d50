namespace Cindercoil.Workbench;

/// <summary>Notes what the result dialog does not tell of the running stage.</summary>
internal sealed class Scorekeeper
{
    private readonly Combatant? boss =
        Scenes.Root.All<Combatant>().FirstOrDefault(enemy => enemy is WalkingBoss or FlyBossGeneral);

    private float bossFight, healthBefore, wounds;

    /// <summary>From the boss's first wound to its last; null unless a boss has died.</summary>
    public int? BossSeconds => boss is { die: true } ? (int)bossFight : null;

    /// <summary>All the damage taken, healed or not, in percent of full health.</summary>
    public int Wounds => (int)(100 * wounds / Hero.totalHeal);

    private static HealPlayerManager Hero => GameScreenManager.current.playerController.healManager;

    public void NoteFrame()
    {
        if (boss is { die: false } && boss.healthEnemy < boss.healthEnemyStart)
            bossFight += Time.Delta;
        wounds += Math.Max(healthBefore - Hero.healPlayer, 0);
        healthBefore = Hero.healPlayer;
    }
}
