namespace Cindercoil.Meta;

// The two products that last for days: the daily coin chest and doubled stage coins.
public sealed partial class ShopManager
{
    public const string DailyChestTitle = "Daily Coin Chest";
    public const string X2CoinsTitle = "x2 Coin Reward";
    public const int totalDayLimitDailyCoinsChest = 15;
    public const int totalDayLimitX2Coins = 7;

    private DateTime currentTime;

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
        RewardClock.Write(PrefKeyContext.TIME_BUY_DAILY_COIN, RewardClock.Now);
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
        RewardClock.Write(PrefKeyContext.TIME_BUY_X2_COIN, RewardClock.Now);
        RewardClock.Write(PrefKeyContext.END_TIME_X2_COIN, RewardClock.After(TimeSpan.FromDays(totalDayLimitX2Coins)));
        GameContext.isX2Coins = true;
        FirebaseLogger.LogEventShopBuySuccess("X2CoinReward");
        ShopUIManager.Existing?.SetTextPriceOffers();
        HomeScreenManager.current.ShowIconX2Coins($"{totalDayLimitX2Coins} days");
    }

    /// <summary>
    /// How long ago a stored time was on the <see cref="RewardClock"/>: never less than nothing, so that no product shows more
    /// days left than it lasts. One that was never stored is endlessly long ago.
    /// </summary>
    public TimeSpan GetDistanceTime(string stringSaveTime) =>
        RewardClock.Read(stringSaveTime) is { } then && currentTime - then is var gone
            ? gone > TimeSpan.Zero ? gone : TimeSpan.Zero
            : TimeSpan.MaxValue;

    protected override void Wake()
    {
        currentTime = RewardClock.Now;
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
        var days = (float)GetDistanceTime(PrefKeyContext.TIME_BUY_DAILY_COIN).TotalDays;
        if (days >= totalDayLimitDailyCoinsChest)
        {
            Prefs.SetInt(PrefKeyContext.DAILY_COINS_CHEST, 0);
            return;
        }
        GameContext.isNewDay = GetDistanceTime(PrefKeyContext.LAST_TIME_CLAIM_DAILY_COIN).TotalDays >= 1;
        dayLeftDailyCoins = totalDayLimitDailyCoinsChest - days;
        Log.Write($"day left daily coins {dayLeftDailyCoins}");
    }

    private void CheckDayX2Coins()
    {
        var days = (float)GetDistanceTime(PrefKeyContext.TIME_BUY_X2_COIN).TotalDays;
        if (days >= totalDayLimitX2Coins)
        {
            EndX2Coins();
            return;
        }
        dayLeftX2Coins = totalDayLimitX2Coins - days;
        Log.Write($"dayleft x2 coins {dayLeftX2Coins}");
    }
}
