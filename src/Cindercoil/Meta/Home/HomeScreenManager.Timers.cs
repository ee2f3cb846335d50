namespace Cindercoil.Meta;

public sealed partial class HomeScreenManager
{
    public const int DailyCoins = 5000;

    private const string DailyCoinsTween = "DAILY_COINS";
    private const string RatingRemindersKey = "NumberShowPopUpRate";
    private const int MostRatingReminders = 3;
    private const int DaysToRatingReminder = 3;

    public required Node dialogDailyCoins, btnX2Coin;
    public required Text textTimeX2Coins;

    public void CheckShowDialogDailyCoin()
    {
        if (Prefs.GetInt(PrefKeyContext.DAILY_COINS_CHEST) == 1 && Take(ref GameContext.isNewDay))
            ShowDialogDailyCoins();
    }

    public void ShowDialogDailyCoins()
    {
        fade.SetActive(true);
        dialogDailyCoins.Open(DailyCoinsTween);
    }

    public void ClaimDailyCoins()
    {
        ShopManager.current.AddCoinOutGame(DailyCoins);
        Notification.Instance.ShowMessenger($"Coins +{DailyCoins}");
        RewardClock.Write(PrefKeyContext.LAST_TIME_CLAIM_DAILY_COIN, RewardClock.Now);
        HideDialogDailyCoins();
        if (ShopManager.current.dayLeftDailyCoins < 1)
            Prefs.SetInt(PrefKeyContext.DAILY_COINS_CHEST, 0);
    }

    public void HideDialogDailyCoins()
    {
        fade.SetActive(false);
        dialogDailyCoins.Close(DailyCoinsTween);
    }

    public void ShowIconX2Coins(string time)
    {
        btnX2Coin.SetActive(true);
        textTimeX2Coins.Value = time;
    }

    public void CountDownX2Coins()
    {
        btnX2Coin.SetActive(true);
        Run(Countdown(PrefKeyContext.END_TIME_X2_COIN, textTimeX2Coins, () =>
        {
            ShopManager.EndX2Coins();
            btnX2Coin.SetActive(false);
        }));
    }

    public static IEnumerator<Wait> Countdown(string strSaveEndDate, Text textTime, Action actionT)
    {
        var end = RewardClock.Read(strSaveEndDate) ?? RewardClock.Now;

        // It runs on the last day, and an end stored further off shows no more than that.
        while (RewardClock.Until(end, TimeSpan.FromDays(1)) is { Ticks: > 0 } left)
        {
            textTime.Value = $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
            yield return Wait.Seconds(1);
        }
        actionT();
    }

    public static void CheckDayToShowPopupRate()
    {
        if (Take(ref GameContext.needShowPopupRating))
        {
            PopupManager.current.ShowPopupRating();
            if (Prefs.GetInt(PrefKeyContext.STATE_RATING) == 0)
                Prefs.SetTime(PrefKeyContext.FIRST_TIME_SHOW_POPUP_RATE, Time.LocalNow);
        }
        else if (Prefs.GetInt(RatingRemindersKey) < MostRatingReminders
            && Time.LocalNow - Prefs.GetTime(PrefKeyContext.FIRST_TIME_SHOW_POPUP_RATE) is { TotalDays: >= DaysToRatingReminder })
        {
            PopupManager.current.ShowPopupRating();
            Prefs.Add(RatingRemindersKey, 1);
        }
    }

    private void ShowX2CoinsLeft()
    {
        if (Prefs.GetInt(PrefKeyContext.X2_COIN_REWARD) != 1)
            return;
        if (ShopManager.current.dayLeftX2Coins < 1)
            CountDownX2Coins();
        else
            ShowIconX2Coins($"{(int)ShopManager.current.dayLeftX2Coins} days");
    }
}
