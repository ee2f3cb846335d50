/*
 * Unlocks the daily missions, opens their panel and keeps the badge current. Start sets the unlock
 * flag once enough stages are cleared, and the button refuses to open the panel until then.
 * LateStep rereads the claim count, so a claim needs no call to this component.
 */
namespace Cindercoil.Meta;

/// <summary>The home button of the daily missions. Its badge counts those that have not been claimed today.</summary>
public sealed class DailyMissionWarning : Component
{
    public const string PanelTween = "DAILYMISSION";

    private const int UnlockingStage = 5;

    public required Node dailymission, warning;
    public required Text txtnumber;
    public required IReadOnlyList<LoadDailyMission> listViewDailyMission;

    public void GetbuttonOpenDailyMission()
    {
        var missions = DailyMissionManager.current;
        // Upgrades are credited when the button is pressed, ahead of the lock check, so they count
        // while the missions are still locked.
        if (GameContext.countNumberUpgradeGun > 0 || GameContext.countNumberUpgradeCharacter > 0)
            missions.SetMissionWeapon();
        if (!DailyMissionContext.IsUnlocked)
        {
            Notification.Instance.ShowMessenger("Daily Mission: Clear level 1-5 Normal to unlock");
            return;
        }

        HomeScreenManager.current.ShowButtonBack("DAILY MISSION");
        // Must come before the rows load, since they read the slots and records that this call
        // restores or draws.
        missions.DailyMissionStart();
        dailymission.Open(PanelTween);
        foreach (var row in listViewDailyMission)
            row.LoadObj();
    }

    protected override void Start()
    {
        // A highest level of 5 is still locked and 6 unlocks. The stored flag lets the reset below
        // run only once.
        if (GameContext.currentMaxLevel <= UnlockingStage || DailyMissionContext.IsUnlocked)
            return;
        Prefs.SetInt(DailyMissionContext.stDailyMissionSuccess, 1);
        DailyMissionManager.current.ResetDataDefault();
    }

    protected override void LateStep()
    {
        warning.SetActive(DailyMissionContext.IsUnlocked && DailyMissionContext.LeftToClaim > 0);
        txtnumber.SetNumber(DailyMissionContext.LeftToClaim);
    }
}
