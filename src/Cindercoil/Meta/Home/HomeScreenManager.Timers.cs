/*
 * Handles what the home screen offers by time: the daily coin chest, the double coins label and
 * the rating popup. Prefs hold which offers are active, while GameContext flags carry one-time
 * requests that Take clears as it reads them. Start runs the chest and rating checks, and OnEnable
 * calls ShowX2CoinsLeft, which picks between a day count and a running countdown.
 */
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
        // The chest flag is tested first, so a new day's request is not used up while no chest is
        // active.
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
        RewardWindows.DailyChestClaim.Begin();
        HideDialogDailyCoins();
        // With less than a day left this was the last claim, and clearing the flag keeps
        // CheckShowDialogDailyCoin from opening the chest again.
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
        Run(Countdown(RewardWindows.X2Coins, textTimeX2Coins, () =>
        {
            ShopManager.EndX2Coins();
            btnX2Coin.SetActive(false);
        }));
    }

    /// <summary>Keeps a label at the time left of a product's last day, and runs the action as it ends.</summary>
    public static IEnumerator<Wait> Countdown(TimedWindow window, Text textTime, Action actionT)
    {
        // Left is read afresh on each pass, so the label follows the window and not a count of
        // waits. With no time left at the start, the action runs without the label being written.
        while (window.Left is { Ticks: > 0 } left)
        {
            textTime.Value = TimeLeft.LastDay(left);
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
            // The count rises just for reminders, not for requested popups: 0, 1 and 2 still allow
            // one, and 3 ends them.
            Prefs.Add(RatingRemindersKey, 1);
        }
    }

    private void ShowX2CoinsLeft()
    {
        if (Prefs.GetInt(PrefKeyContext.X2_COIN_REWARD) != 1)
            return;
        // The cast drops the fraction, so 2.7 days reads "2 days", while 0.9 starts the countdown.
        if (ShopManager.current.dayLeftX2Coins < 1)
            CountDownX2Coins();
        else
            ShowIconX2Coins($"{(int)ShopManager.current.dayLeftX2Coins} days");
    }
}
