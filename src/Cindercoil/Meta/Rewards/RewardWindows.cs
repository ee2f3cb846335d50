namespace Cindercoil.Meta;

/// <summary>
/// Every wait, offer, limit and day of the game, each on the <see cref="RewardClock"/>. A profile that has lost its clock
/// starts it from the latest of their starts, so that none of them comes round again for losing it.
/// </summary>
public static class RewardWindows
{
    /// <summary>Between free gifts.</summary>
    public static readonly TimedWindow FreeGift =
        new(PrefKeyContext.END_FREE_GIFT, TimeSpan.FromMinutes(FreeGifManager.distanceTimeToFreeGiff)) { FormerSecondsKey = "SaveCurrentSecond" };

    /// <summary>The day of the free gifts' limit, from the first of them.</summary>
    public static readonly TimedWindow FreeGiftDay = TimedWindow.FromStart("FirstTimeFreeGiff", TimeSpan.FromDays(1));

    /// <summary>Between free spins of the wheel.</summary>
    public static readonly TimedWindow FreeSpin =
        new(PrefKeyContext.END_FREE_SPIN, TimeSpan.FromMinutes(LuckyWheelManager.distanceTimeToFreeSpin))
        {
            FormerSecondsKey = PrefKeyContext.SAVE_TIME_COUNDOWN_FREE_SPIN,
        };

    /// <summary>Between video spins: longer after each video of the day.</summary>
    public static readonly TimedWindow VideoSpin =
        new(PrefKeyContext.END_VIDEO_SPIN, () => LuckyWheelManager.VideoWait(Prefs.GetInt(LuckyWheelManager.numberVideoAdsToSPin)))
        {
            FormerSecondsKey = "SaveCurrentSecondVideoAdsToFreeSpin",
        };

    /// <summary>The day of the free spins' limit, from the first of them.</summary>
    public static readonly TimedWindow SpinDay = TimedWindow.FromStart("FirstTimeFreeSpin", TimeSpan.FromDays(1));

    /// <summary>Between shares of the game's link.</summary>
    public static readonly TimedWindow Share =
        new(PrefKeyContext.END_SHARE_FB, TimeSpan.FromHours(CommunityManager.distanceTimeToShare))
        {
            FormerSecondsKey = PrefKeyContext.SAVE_TIME_COUNDOWN_SHARE_FB,
        };

    /// <summary>The daily coin chest's days, from its purchase.</summary>
    public static readonly TimedWindow DailyChest =
        TimedWindow.FromStart(PrefKeyContext.TIME_BUY_DAILY_COIN, TimeSpan.FromDays(ShopManager.totalDayLimitDailyCoinsChest));

    /// <summary>Between claims of the daily coin chest.</summary>
    public static readonly TimedWindow DailyChestClaim = TimedWindow.FromStart(PrefKeyContext.LAST_TIME_CLAIM_DAILY_COIN, TimeSpan.FromDays(1));

    /// <summary>The days of doubled stage coins.</summary>
    public static readonly TimedWindow X2Coins = new(PrefKeyContext.END_TIME_X2_COIN, TimeSpan.FromDays(ShopManager.totalDayLimitX2Coins));

    /// <summary>A new player's first day, with no interstitials.</summary>
    public static readonly TimedWindow AdsFirstDay = new(AdsManager.GraceEndKey, TimeSpan.FromDays(AdsManager.GraceDays));

    public static readonly TimedWindow RemoveAdsOffer = new("RemoveAdsOfferTime", TimeSpan.FromDays(2));
    public static readonly TimedWindow StarterPack1 = new(StarterPackContext.stringendDateStarter, TimeSpan.FromDays(7));
    public static readonly TimedWindow StarterPack2 = new(StarterPackContext.stringendDateStarterOffer, TimeSpan.FromDays(7));

    /// <summary>The daily missions' day: from their draw until two in the morning of the next day.</summary>
    public static readonly TimedWindow MissionDay =
        TimedWindow.UntilHourOfNextDay(DailyMissionContext.stringDayEndDM, DailyMissionManager.NewDayHour);

    /// <summary>The seven-day gift's day: from its last collection until the gift hour of the next day.</summary>
    public static readonly TimedWindow DailyGiftDay = TimedWindow.UntilHourOfNextDay(DailyGift.stringDayEnd, DailyGiftManager.hourGift);

    public static readonly IReadOnlyList<TimedWindow> All =
    [
        FreeGift, FreeGiftDay, FreeSpin, VideoSpin, SpinDay, Share, DailyChest, DailyChestClaim, X2Coins, AdsFirstDay,
        RemoveAdsOffer, StarterPack1, StarterPack2, MissionDay, DailyGiftDay,
    ];
}
