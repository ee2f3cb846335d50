/*
 * Turns kills and stage wins into finished achievement tiers. Start loads the groups and the kill
 * counts; after that a report picks its group by kind and mode, finishes the open tiers it
 * satisfies and saves the group. In each group the finished tiers fill the first numberFinish
 * places, so searches begin there and a finished tier is not counted twice. The rows that pay out
 * rewards rely on the same order.
 */
using static Cindercoil.Meta.AchievementContext;

namespace Cindercoil.Meta;

/// <summary>Counts kills, wins and ranks towards the achievements. The home scene and each stage have one.</summary>
public sealed class AchievementManager : Manager<AchievementManager>
{
    /// <summary>In the order of their numbers.</summary>
    public required IReadOnlyList<Achievement> groups;

    /// <summary>
    /// Must run before the first kill is counted: AddKill stores the raised field, so a field still
    /// at 0 would replace a stored 200 with 1.
    /// </summary>
    public static void SetValueStart()
    {
        numberKillEnemyNormal = Prefs.GetInt(stringNumberKillEnemyNormal);
        numberKillEnemyHard = Prefs.GetInt(stringNumberKillEnemyHard);
        numberKillEnemyHell = Prefs.GetInt(stringNumberKillEnemyHell);
    }

    public static Achievement SetKillEnemy(Achievement group, int number)
    {
        var data = group.data;
        // Open tiers must be stored with the easier targets first, because a tier finished here is
        // not moved, and numberFinish only marks the right places if they finish in order.
        for (var tier = data.numberFinish; tier < data.numberAchievenment; tier++)
        {
            data.progress[tier] = number;
            if (data.IsDone(tier))
                Finish(data, tier);
        }
        group.SaveAchievementFuntion();
        return group;
    }

    /// <summary>Finishes the group's open tiers that name this stage.</summary>
    public static Achievement SetClearChapter(Achievement group, int id)
    {
        var data = group.data;
        for (var tier = data.numberFinish; tier < data.numberAchievenment; tier++)
        {
            if (data.achievenmentID[tier] != id)
                continue;
            // Finish comes before the move, which takes the tier's new place from the raised
            // numberFinish. The caller has to save the group, as this method does not.
            Finish(data, tier);
            if (group.Kind != AchievementKind.Clear)
                ArrayAchivementRank(group, tier);
        }
        return group;
    }

    /// <summary>Ranks are earned in any order, so a tier just finished moves up to the others that are.</summary>
    public static Achievement ArrayAchivementRank(Achievement group, int number)
    {
        // With two tiers finished, finishing index 4 raises the count to 3 and swaps indices 4 and
        // 2. The tier sent back to 4 was already checked in this pass, so none is skipped.
        group.data.Exchange(number, group.data.numberFinish - 1);
        return group;
    }

    /// <summary>Chapters need no check: they are counted as their stages are won.</summary>
    public static void CheckAchievementChapter() { }

    /// <summary>
    /// Group numbers start at 1 and list indices at 0.
    /// </summary>
    public Achievement Group(int number) => groups[number - 1];

    public void AddKillEnemyNormal() => AddKill(GameContext.NORMAL, ref numberKillEnemyNormal, stringNumberKillEnemyNormal);

    public void AddKillEnemyHard() => AddKill(GameContext.HARD, ref numberKillEnemyHard, stringNumberKillEnemyHard);

    public void AddKillEnemyHell() => AddKill(GameContext.HELL, ref numberKillEnemyHell, stringNumberKillEnemyHell);

    public void AddAchievementClearChapter(int id) => AddWin(AchievementKind.Clear, id);

    public void AddAchievementRankingA(int id) => AddWin(AchievementKind.RankA, id);

    public void AddAchievementRankingSS(int id) => AddWin(AchievementKind.RankSS, id);

    public void SaveDataDefaulf() => SaveAll(group => group.SaveAchievementDefaulf());

    public void SaveDataAchievement() => SaveAll(group => group.SaveAchievementFuntion());

    public void LoadData() => ForEach(group => group.LoadAchievement());

    public void ResetData() => ForEach(group => group.ResetData());

    protected override void Start()
    {
        // The mark is missing on a first run, so files are written before the load below needs
        // them.
        if (Prefs.GetInt(stringSaveDataAchievement) != 1)
        {
            SaveDataDefaulf();
            LoadData(); // keeps what has been won, should only the mark be lost
            SaveDataAchievement();
        }
        LoadData();
        SetValueStart();
    }

    /// <summary>
    /// Raises the group's own count and the stored total together, since the home badge compares
    /// that total with the number claimed.
    /// </summary>
    private static void Finish(Achievement.DataAchivement data, int tier)
    {
        data.Finish(tier);
        data.numberFinish++;
        Prefs.Add(stringNumberTotalFinish, 1);
    }

    /// <summary>
    /// The count is passed by reference so that one method can raise whichever mode's field it is
    /// given. Kills in the try room do not count.
    /// </summary>
    private void AddKill(int mode, ref int kills, string key)
    {
        if (GameContext.isTryRoom)
            return;
        Prefs.SetInt(key, ++kills);
        SetKillEnemy(Group(Achievement.NumberOf(AchievementKind.Kills, mode)), kills);
    }

    private void AddWin(AchievementKind kind, int stage)
    {
        // Another mode would land in a different kind's group: Clear with mode 4 gives 1 * 3 + 4 =
        // 7, which is rank A in normal mode.
        if (GameContext.numHard is >= GameContext.NORMAL and <= GameContext.HELL)
            SetClearChapter(Group(Achievement.NumberOf(kind, GameContext.numHard)), stage).SaveAchievementFuntion();
    }

    private void SaveAll(Action<Achievement> save)
    {
        // Saving defaults and saving progress both set the mark, so either one keeps Start from
        // writing defaults again.
        Prefs.SetInt(stringSaveDataAchievement, 1);
        ForEach(save);
    }

    private void ForEach(Action<Achievement> act)
    {
        foreach (var group in groups)
            act(group);
    }
}
