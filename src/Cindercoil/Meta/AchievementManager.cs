/*
 * Takes reports of kills, cleared chapters and ranks but does nothing with them, as each method
 * body is empty.
 */
namespace Cindercoil.Meta;

// PENDING
public sealed class AchievementManager : Manager<AchievementManager>
{
    public void AddKillEnemyNormal() { }
    public void AddKillEnemyHard() { }
    public void AddKillEnemyHell() { }
    public void ResetData() { }
    public void AddAchievementClearChapter(int level) { }
    public void AddAchievementRankingA(int level) { }
    public void AddAchievementRankingSS(int level) { }
}
