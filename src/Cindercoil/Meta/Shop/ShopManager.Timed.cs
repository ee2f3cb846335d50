namespace Cindercoil.Meta;

// The two products that last for days: the daily coin chest and doubled stage coins.
public sealed partial class ShopManager
{
    public const string DailyChestTitle = "Daily Coin Chest";
    public const string X2CoinsTitle = "x2 Coin Reward";
    public const int totalDayLimitDailyCoinsChest = 15;
    public const int totalDayLimitX2Coins = 7;

    public float dayLeftDailyCoins { get; private set; }
    public float dayLeftX2Coins { get; private set; }

    public static void EndX2Coins()
    {
        GameContext.isX2Coins = false;
        Prefs.SetInt(PrefKeyContext.X2_COIN_REWARD, 0);
    }

    public void PurchaseDailyCoinChest()
    {
        if (!Refuses(PrefKeyContext.DAILY_COINS_CHEST))
            Confirm(DailyChestTitle, "Coin", "DailyCoinsChest", PurchaseDailyCoinChestSuccess);
    }

    public void PurchaseDailyCoinChestSuccess()
    {
        Prefs.SetInt(PrefKeyContext.DAILY_COINS_CHEST, 1);
        RewardWindows.DailyChest.Begin();
        dayLeftDailyCoins = totalDayLimitDailyCoinsChest;
        HomeScreenManager.current.ShowDialogDailyCoins();
        ShopUIManager.Existing?.SetTextPriceOffers();
    }

    public void PurchaseX2CoinReward()
    {
        FirebaseLogger.LogEventShop("Item", "X2CoinReward");
        if (!Refuses(PrefKeyContext.X2_COIN_REWARD, "x2 Coin Reward Unlocked"))
            Confirm(X2CoinsTitle, "Item", "x2Coin", PurchaseX2CoinRewardSuccess);
    }

    public void PurchaseX2CoinRewardSuccess()
    {
        Notification.Instance.ShowMessenger($"Purchase Success, x2 Coins from mission for {totalDayLimitX2Coins} days");
        Prefs.SetInt(PrefKeyContext.X2_COIN_REWARD, PrefKeyContext.x2_COIN_REWARD_UNLOCK);
        RewardWindows.X2Coins.Begin();
        GameContext.isX2Coins = true;
        FirebaseLogger.LogEventShopBuySuccess("X2CoinReward");
        ShopUIManager.Existing?.SetTextPriceOffers();
        HomeScreenManager.current.ShowIconX2Coins($"{totalDayLimitX2Coins} days");
    }

    /// <summary>
    /// How long ago a stored time was on the <see cref="RewardClock"/>, never less than nothing; one never stored is endlessly long
    /// ago. The products themselves go by their <see cref="TimedWindow"/>s.
    /// </summary>
    public static TimeSpan GetDistanceTime(string stringSaveTime) => RewardClock.Read(stringSaveTime) is { } then
        ? TimeSpan.FromTicks(Math.Max((RewardClock.Now - then).Ticks, 0))
        : TimeSpan.MaxValue;

    protected override void Wake()
    {
        // Each wake decides afresh: a flag left from before the chest ran out would offer a second claim on the day it is
        // bought again.
        GameContext.isNewDay = false;
        GameContext.isX2Coins = Prefs.GetInt(PrefKeyContext.X2_COIN_REWARD) == 1;
        if (Prefs.GetInt(PrefKeyContext.DAILY_COINS_CHEST) == 1)
            CheckDayDailyCoins();
        if (GameContext.isX2Coins)
            CheckDayX2Coins();
    }

    private void CheckDayDailyCoins()
    {
        if (!RewardWindows.DailyChest.IsRunning)
        {
            Prefs.SetInt(PrefKeyContext.DAILY_COINS_CHEST, 0);
            return;
        }
        // A chest whose first claim was never made is due one.
        GameContext.isNewDay = !RewardWindows.DailyChestClaim.IsRunning;
        dayLeftDailyCoins = (float)RewardWindows.DailyChest.Left.TotalDays;
        Log.Write($"day left daily coins {dayLeftDailyCoins}");
    }

    private void CheckDayX2Coins()
    {
        if (!RewardWindows.X2Coins.IsRunning)
        {
            EndX2Coins();
            return;
        }
        dayLeftX2Coins = (float)RewardWindows.X2Coins.Left.TotalDays;
        Log.Write($"dayleft x2 coins {dayLeftX2Coins}");
    }
}
