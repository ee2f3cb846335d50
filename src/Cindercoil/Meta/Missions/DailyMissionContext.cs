/*
 * Shares the day's missions between the manager, the panel rows, the bar and the badge through
 * static state. Slots hold what was drawn, numberFinish what was claimed, and the two use counters
 * what the next won stage will add. DailyMissionManager.LoadDataOld fills the slots and
 * numberFinish from preferences.
 */
namespace Cindercoil.Meta;

/// <summary>The kinds of mission, the day's three, and what has been counted towards them since the last win.</summary>
public static class DailyMissionContext
{
    /// <summary>
    /// These numbers index listDailyMission and the file stems, and drawn ones are stored in
    /// preferences, so renumbering would turn saved missions into other kinds.
    /// </summary>
    public const int DAILY_MISSION_EXTERMINATE = 0;
    public const int DAILY_MISSION_CLEARRANCE = 1;
    public const int DAILY_MISSION_WEAPONMASTERY = 2;
    public const int DAILY_MISSION_KILLBOSS = 3;
    public const int DAILY_MISSION_EDURANCE = 4;
    public const int DAILY_MISSION_DOUBLEFUN = 5;
    public const int DAILY_MISSION_GRENADE = 6;
    public const int DAILY_MISSION_SKILL = 7;

    public const string stNumberFinish = "stNumberFinish";
    public const string stOpenMission = "stOpenMission";
    public const string stringDayEndDM = "stringDayEndDM";
    public const string stDailyMissionSuccess = "stDailyMissionSuccess";
    public const string stringGetGemDaily = "stringGetGemDaily";

    public static readonly IReadOnlyList<MissionSlot> Slots = [new(1), new(2), new(3)];

    /// <summary>Missions claimed today.</summary>
    public static int numberFinish;
    public static int numberGrenade, numberSkill;

    public static int idMission1 => Slots[0].Kind;
    public static int idMission2 => Slots[1].Kind;
    public static int idMission3 => Slots[2].Kind;
    public static int rowMission1 => Slots[0].Tier;
    public static int rowMission2 => Slots[1].Tier;
    public static int rowMission3 => Slots[2].Tier;

    public static bool IsUnlocked => Prefs.GetInt(stDailyMissionSuccess) == 1;
    public static int LeftToClaim => Slots.Count - numberFinish;

    /// <summary>
    /// Resets memory only: the stored draw and claim count stay in preferences, and LoadDataOld can
    /// bring them back.
    /// </summary>
    public static void RestoreStartUpValues()
    {
        numberFinish = numberGrenade = numberSkill = 0;
        foreach (var slot in Slots)
            slot.Clear();
    }
}
