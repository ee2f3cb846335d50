namespace Cindercoil.Meta;

/// <summary>A gift a day, along a week that starts over when a day is missed. The starter packs wait behind it.</summary>
public sealed class DailyGiftManager : Component
{
    public const string PanelTween = "DAILYGIFT";
    public const string CollectTween = "EFFDAILY";
    public const int hourGift = 4;

    private const int DaysThatBreakTheWeek = 2;
    private const float GiftSeconds = 1.5f;
    private const float RefusalSeconds = 1;
    private const float ClosingSeconds = 0.5f;

    /// <summary>For each day: its cell, its preview, and what shows as it is collected.</summary>
    public required IReadOnlyList<DayObj> dayObj;
    public required IReadOnlyList<Node> dayGiftDemoObj, giftObj;
    public required Node parentDayGiftDemo, parentGift, dailyGift, canvasDailyGift, startPack, startOffer;
    public required Button buttonCollect;

    /// <summary>A gift is ready to be collected.</summary>
    public bool stReceived { get; private set; }

    /// <summary>The last collection, in the player's time of day on the reward clock; never later than now.</summary>
    private static DateTime endDate => RewardWindows.DailyGiftDay.Start is { } start ? RewardClock.ToLocal(start) : DateTime.MinValue;

    private static bool IsCollectedToday => DailyGift.stReceived != 0 && endDate.Date == RewardClock.LocalNow.Date;

    public static void SaveDate() => DailyGift.numberDayReceived = (DailyGift.numberDayReceived + 1) % DailyGift.DaysInWeek;

    public void GetButtonOpen()
    {
        // Gordon may have been bought since the cells were drawn.
        LoadDailyGift();
        canvasDailyGift.SetActive(true);
        dailyGift.Open(PanelTween);
        buttonCollect.Interactable = true;
    }

    public void GetButtonCollect()
    {
        buttonCollect.Interactable = false;
        if (stReceived)
        {
            GetGiftDay();
            return;
        }
        Notification.Instance.ShowMessenger("Today's gift already received");
        After(RefusalSeconds, ExitGiftReceived);
    }

    public void GetButtonExit() => dailyGift.Close(PanelTween, ClosingSeconds);

    public void ExitDailyGift() => dailyGift.SetActive(false);

    public void GetButtonDemo(int day) => ShowAlone(dayGiftDemoObj, day);

    protected override void Start()
    {
        if (!NewProfile.HasWonIntro)
            return;
        canvasDailyGift.SetActive(!IsCollectedToday);
        if (IsCollectedToday)
            ShowStarterPack();
        GetGift();
        LoadDailyGift();
    }

    private static void ShowAlone(IReadOnlyList<Node> days, int day)
    {
        for (var i = 0; i < days.Count; i++)
            days[i].SetActive(i + 1 == day);
    }

    private void GetGift()
    {
        if (DailyGift.stReceived == 0)
        {
            DailyGift.stReceived = 1;
            Prefs.SetTime(DailyGift.stringDayEnd, DateTime.MinValue);
            Offer(1);
            return;
        }

        // The day goes by the reward clock, as the missions' does, so that a clock set back makes no gift ready until it has
        // passed the last collection again: were that the next day, setting the clock back and right again would pay twice.
        var now = RewardClock.LocalNow;
        var away = now - endDate;
        var isTooEarly = now.Hour < hourGift && !DailyGift.IsUncollected;
        if (!IsCollectedToday && !isTooEarly && away >= TimeSpan.Zero)
            Offer(away.Days < DaysThatBreakTheWeek ? DailyGift.NextDay : 1);
    }

    private void Offer(int day) => (DailyGift.numberDayReceived, DailyGift.IsUncollected, stReceived) = (day, true, true);

    private void LoadDailyGift()
    {
        foreach (var (i, cell) in dayObj.Index())
        {
            cell.ResetDay();
            if (i < DailyGift.DaysCollected)
                cell.SetDayReceived();
            else if (i == DailyGift.DaysCollected && stReceived)
                cell.SetToDay();
        }
        GetButtonDemo(DailyGift.NextDay);
    }

    private void GetGiftDay()
    {
        (stReceived, DailyGift.IsUncollected) = (false, false);
        RewardWindows.DailyGiftDay.Begin();
        LoadGift();
        parentDayGiftDemo.SetActive(false);
        parentGift.Open(CollectTween);
        dayObj[DailyGift.numberDayReceived - 1].AddGift();
        After(GiftSeconds, ExitGift);
    }

    private void LoadGift() => ShowAlone(giftObj, DailyGift.numberDayReceived);

    private void ExitGift()
    {
        Tweens.PlayBackwards(CollectTween);
        ExitGiftReceived();
    }

    private void ExitGiftReceived()
    {
        ShowStarterPack();
        parentGift.SetActive(false);
        parentDayGiftDemo.SetActive(true);
        GetButtonDemo(DailyGift.NextDay);
        GetButtonExit();
    }

    private void ShowStarterPack() =>
        (Prefs.GetInt(PrefKeyContext.STARTER_COIN_PACK) == 1 ? startOffer : startPack).SetActive(true);
}
