namespace Cindercoil.Meta;

/// <summary>
/// One thing that can be upgraded: its stored level, and the ladder in which row k is the state after k purchases.
/// </summary>
/// <param name="levelKey">Null for a track that counts as finished from the start.</param>
public sealed class UpgradeTrack<TRow>(string? levelKey, int maxLevel, Func<List<TRow>> loadLadder) where TRow : IUpgradeRow
{
    public int Level => levelKey is null ? maxLevel : Math.Clamp(UpgradeManager.NumberUpgraded(levelKey), 0, maxLevel);
    public bool IsFinished => Level == maxLevel;
    public List<TRow> Ladder => loadLadder();
    public TRow Current => Ladder[Level];

    /// <summary>The next rung, or the last when there is no next.</summary>
    public TRow Offer => Ladder[Math.Min(Level + 1, maxLevel)];

    public void Raise()
    {
        if (levelKey is not null && !IsFinished)
            Prefs.SetInt(levelKey, Level + 1);
    }
}
