namespace Cindercoil.Meta;

/// <summary>The bar that fills as the day's missions are claimed, and pays a bonus as it reaches its end.</summary>
public sealed class BarDailyMission : Component
{
    public const int BonusGems = 5;

    // A stage fills on an odd track, and its flourish follows on the track above.
    private static readonly (string Fill, string EndEvent, string Flourish)[] Stages =
        [("bar25", "end25", "bar25loop"), ("bar50", "end50", "bar50loop"), ("bar100", "end100", "bar100loop")];

    public required Skeleton skeBar;

    public void Bar25() => Fill(0);

    public void Bar50() => Fill(1);

    public void Bar100() => Fill(2);

    public void ShowClaims()
    {
        switch (DailyMissionContext.numberFinish)
        {
            case 1: Bar25(); break;
            case 2: Bar50(); break;
            case 3: Bar100(); break;
        }
    }

    protected override void Wake() => skeBar.EventRaised += OnAnimationEvent;

    // New missions may have been drawn since the panel was last open.
    protected override void OnEnable()
    {
        for (var track = 1; track <= 2 * Stages.Length; track++)
            skeBar.ClearTrack(track);
        ShowClaims();
    }

    // Closed while the bar was still filling, the bonus would wait for a visit that may not come today.
    protected override void OnDisable()
    {
        if (!World.Current.IsUnloading)
            PayBonusIfDue();
    }

    private static void PayBonusIfDue()
    {
        if (DailyMissionContext.LeftToClaim > 0 || Prefs.GetInt(DailyMissionContext.stringGetGemDaily) == 1)
            return;
        Prefs.SetInt(DailyMissionContext.stringGetGemDaily, 1);
        Notification.Instance.ShowMessenger($"Daily Missions Complete : {BonusGems} Gem");
        ShopManager.current.AddGemOutGame(BonusGems);
    }

    private void Fill(int stage) => skeBar.Play(2 * stage + 1, Stages[stage].Fill, loop: false);

    private void OnAnimationEvent(string name)
    {
        var stage = Array.FindIndex(Stages, known => known.EndEvent == name);
        if (stage >= 0)
            skeBar.Play(2 * stage + 2, Stages[stage].Flourish, loop: false);
        if (stage == Stages.Length - 1)
            PayBonusIfDue();
    }
}
