/*
 * Turns what happened in play into mission progress. CheckDailyMissionOnScene feeds in the results
 * of a won stage, while boss, weapon and fun box missions have entry points of their own. Every
 * path ends in Advance, which adds an amount to a tier, or in SetMissionFinish, which completes
 * one outright. Both save the kind's record straight away.
 */
using static Cindercoil.Meta.DailyMissionContext;

namespace Cindercoil.Meta;

public sealed partial class DailyMissionManager
{
    public const int WinsToClear = 3;

    /// <summary>The percentage of health that each tier of endurance asks to be kept.</summary>
    public static readonly IReadOnlyList<int> HealthToKeep = [90, 50, 40];

    /// <summary>The tier that stands for the mode being played.</summary>
    private static int? ModeTier =>
        GameContext.numHard is >= GameContext.NORMAL and <= GameContext.HELL ? GameContext.numHard - GameContext.NORMAL : null;

    /// <summary>Counts a won stage, for every kind, whether it was drawn today or not.</summary>
    public void CheckDailyMissionOnScene()
    {
        SetMissionExterminate(GameContext.totalEnemyDieInStage);
        SetClearRance();
        SetEdurate();
        SetSkill();
        SetGrenade();
    }

    public void SetMissionExterminate(int numberEnemy)
    {
        // Each tier counts the same kills separately, so 30 enemies are passed as 30 to every one
        // of them.
        for (var tier = 0; tier < listDailyMission[DAILY_MISSION_EXTERMINATE].data.numberQuest; tier++)
            Advance(DAILY_MISSION_EXTERMINATE, tier, numberEnemy);
    }

    public void SetClearRance()
    {
        // Advance returns the progress with this win included, so the tier is finished as soon as
        // that reaches 3. In a mode outside NORMAL to HELL nothing is counted.
        if (ModeTier is { } tier && Advance(DAILY_MISSION_CLEARRANCE, tier, 1) >= WinsToClear)
            MissionClearRance(tier);
    }

    public void SetEdurate()
    {
        for (var tier = 0; tier < HealthToKeep.Count; tier++)
        {
            // Several tiers can finish at once: with 30 percent lost, 70 is kept, which meets 50
            // and 40 but not 90.
            if (100 - HealPlayerManager.percentHealthLost >= HealthToKeep[tier])
                SetMissionFinish(DAILY_MISSION_EDURANCE, tier);
        }
    }

    public void SetSkill() => Spend(DAILY_MISSION_SKILL, ref numberSkill);

    public void SetGrenade() => Spend(DAILY_MISSION_GRENADE, ref numberGrenade);

    public void SetKillBossMission()
    {
        if (ModeTier is { } tier)
            SetMissionFinish(DAILY_MISSION_KILLBOSS, tier);
    }

    public void MissionExterminate(int numberMission) => SetMissionFinish(DAILY_MISSION_EXTERMINATE, numberMission);

    public void MissionClearRance(int numberMission) => SetMissionFinish(DAILY_MISSION_CLEARRANCE, numberMission);

    public void SetMissionWeapon() => SetMissionFinish(DAILY_MISSION_WEAPONMASTERY, 0);

    public void SetMissionFunBox() => SetMissionFinish(DAILY_MISSION_DOUBLEFUN, 0);

    public void MissionGrenadeFinish() => SetMissionFinish(DAILY_MISSION_GRENADE, 0);

    public void MissionSkillFinish() => SetMissionFinish(DAILY_MISSION_SKILL, 0);

    /// <summary>
    /// Both arguments are indexes: id into listDailyMission, numberMission into that kind's tiers.
    /// </summary>
    public DailyMission SetMissionFinish(int id, int numberMission)
    {
        var mission = listDailyMission[id];
        mission.data.Finish(numberMission);
        mission.SaveDailyMission();
        return mission;
    }

    /// <summary>
    /// Takes the counter by reference so that it can be zeroed once added; otherwise the next win
    /// would count the same uses again.
    /// </summary>
    private void Spend(int kind, ref int uses)
    {
        Advance(kind, 0, uses);
        uses = 0;
    }

    /// <summary>Returns the tier's new progress.</summary>
    private int Advance(int kind, int tier, int amount)
    {
        var mission = listDailyMission[kind];
        mission.data.Advance(tier, amount);
        mission.SaveDailyMission();
        return mission.data.progress[tier];
    }
}
