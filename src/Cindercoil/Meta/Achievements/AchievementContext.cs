/*
 * Keeps the kill counts in static fields, which AchievementManager fills from the preferences and
 * writes back at each counted kill, while the two totals are read afresh from the preferences.
 */
namespace Cindercoil.Meta;

/// <summary>The kills in each mode, and the totals behind the achievements' badge.</summary>
public static class AchievementContext
{
    /// <summary>
    /// These strings are preference keys, so changing one would cut profiles off from the value
    /// stored under it.
    /// </summary>
    public const string stringNumberKillEnemyNormal = "stringNumberKillEnemyNormal";
    public const string stringNumberKillEnemyHard = "stringNumberKillEnemyHard";
    public const string stringNumberKillEnemyHell = "stringNumberKillEnemyHell";
    public const string stringNumberTotalFinish = "stringNumberTotalFinish";
    public const string stringNumberTotalReceived = "stringNumberTotalReceived";
    public const string stringSaveDataAchievement = "stringSaveDataAchievement";

    public static int numberKillEnemyNormal, numberKillEnemyHard, numberKillEnemyHell;

    public static int numberTotalFinish => Prefs.GetInt(stringNumberTotalFinish);
    public static int numberTotalReceived => Prefs.GetInt(stringNumberTotalReceived);

    /// <summary>
    /// Clears only the counts in memory; the stored ones stay and come back with SetValueStart.
    /// </summary>
    public static void RestoreStartUpValues() => numberKillEnemyNormal = numberKillEnemyHard = numberKillEnemyHell = 0;
}
