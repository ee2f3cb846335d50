using static Cindercoil.Meta.DailyMissionContext;

namespace Cindercoil.Meta;

/// <summary>Draws three missions a day and counts progress towards them. The home scene and each stage have one.</summary>
public sealed partial class DailyMissionManager : Manager<DailyMissionManager>
{
    // Play that runs a little past midnight still counts for the day before.
    public const int NewDayHour = 2;

    /// <summary>By kind.</summary>
    public required IReadOnlyList<DailyMission> listDailyMission;

    private bool check;

    public int totalDailyMission => listDailyMission.Count;

    /// <summary>When today's missions were drawn.</summary>
    public DateTime endDate { get; private set; }

    public static void LoadDataOld()
    {
        foreach (var slot in Slots)
            slot.Load();
        numberFinish = Prefs.GetInt(stNumberFinish);
    }

    public void FirstLoad()
    {
        if (check)
            return;
        check = true;
        foreach (var mission in listDailyMission)
            mission.SaveAchievementDefaulf();
        DailyMissionStart();
    }

    /// <summary>Takes today's missions up again, or draws them if there are none yet.</summary>
    public void DailyMissionStart()
    {
        // The day goes by the reward clock, so that setting the clock back draws no second set of missions.
        var day = RewardWindows.MissionDay;
        LoadDataOld();
        if (Prefs.GetInt(stOpenMission) == 1 && day.IsRunning && Slots.All(Exists))
        {
            endDate = RewardClock.ToLocal(day.Start ?? RewardClock.Now);
            foreach (var mission in listDailyMission)
                mission.LoadDMDataNew();
            return;
        }

        Prefs.SetInt(stOpenMission, 1);
        day.Begin();
        endDate = RewardClock.LocalNow;
        ResetDataDefault();
        SetDataOpen();
    }

    public void ResetDataDefault()
    {
        foreach (var mission in listDailyMission)
            mission.ResetData();
    }

    /// <summary>Clears the day and draws three missions of different kinds.</summary>
    public void SetDataOpen()
    {
        Prefs.SetInt(stringGetGemDaily, 0);
        Prefs.SetInt(stNumberFinish, 0);
        numberFinish = numberGrenade = numberSkill = 0;

        var kinds = Enumerable.Range(0, totalDailyMission).Where(kind => kind != DAILY_MISSION_DOUBLEFUN).ToList();
        foreach (var slot in Slots)
        {
            var kind = Chance.Play.Pick(kinds);
            kinds.Remove(kind);
            slot.Assign(kind, Chance.Play.Range(0, listDailyMission[kind].data.numberQuest));
        }
    }

    protected override void Step() => FirstLoad();

    private bool Exists(MissionSlot slot) =>
        slot.Tier >= 0 && slot.Tier < listDailyMission.ElementAtOrDefault(slot.Kind)?.data.numberQuest;
}
