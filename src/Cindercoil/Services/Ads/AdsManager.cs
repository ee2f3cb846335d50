using static Cindercoil.Foundation.GameContext;

namespace Cindercoil.Services;

/// <summary>Decides when an interstitial may show, and pays the reward of a video that was watched to its end.</summary>
public sealed partial class AdsManager : PersistentManager<AdsManager>
{
    public const string CompletedLine = "Rewarded ad has completed. The user should be rewarded now.";

    private const string GraceSetKey = "WaitAdsTimers";
    public const string GraceEndKey = "WaitOpenAdsTime";
    public const int GraceDays = 1;
    private const int InterstitialsPerOffer = 3;
    private const int ShowAdPercent = 96;

    /// <summary>The interstitial requests of this run that passed every gate.</summary>
    public int InterstitiaAdNumber { get; private set; }

    private static AdMediation Mediation => OnlineServices.Ads;
    private static TimedOffer Offer => TimedOffer.RemoveAds;

    /// <summary>
    /// A new player's first day has no interstitials. It goes by the reward clock rather than the time of day, so that a clock
    /// set back does not keep the day going.
    /// </summary>
    public static void WaitAds()
    {
        if (Prefs.GetInt(GraceSetKey) == 1)
            return;
        Prefs.SetInt(GraceSetKey, 1);
        RewardWindows.AdsFirstDay.Begin();
    }

    /// <summary>Asked before leaving a dialog. The caller carries on; its clocks stand still while an ad shows.</summary>
    public void ShowInterstitiaAd()
    {
        if (Offer.IsBought || !RewardWindows.AdsFirstDay.HasEnded)
            return;
        if (!Offer.HasStarted)
            Offer.Begin();
        if (currentLevel == 1)
            return;

        Advertising.ShowAllInterstitialAds_Strategy();
        AppsFlyerEventManager.current.ShowInterstitialEvent("InterstitialAds");
        if (++InterstitiaAdNumber % InterstitialsPerOffer == 0)
            PopUpRemoveAds.Existing?.Show();
    }

    public void RewardedAdCompletedHandler(AdNetwork network, AdPlacement placement)
    {
        AdmobCompleteVideoAds();
        Log.Write(CompletedLine);
    }

    public void RewardedAdSkippedHandler(AdNetwork network, AdPlacement placement) =>
        Log.Write("Rewarded ad was skipped. The user should NOT be rewarded.");

    /// <summary>Pays for the reason that was set last. A receiver whose scene has gone gets nothing.</summary>
    public static void AdmobCompleteVideoAds()
    {
        Log.Write("Rewarded VideoAds");
        switch (VIDEO_ACTION)
        {
            case ACTION_VIDEO_ADS.REVIVE:
                GameScreenManager.Existing?.RevivePlayerNow();
                GameScreenManager.Existing?.DisableBtnVideoAdsRevive();
                break;
            case ACTION_VIDEO_ADS.FREE_GIF: FreeGifManager.Existing?.RewardVideoSuccess(); break;
            case ACTION_VIDEO_ADS.LUCKY_WHEEL: LuckyWheelManager.Existing?.VideoAdsToSpinSuccess(); break;
            case ACTION_VIDEO_ADS.RECOVERY_HP: MiniShopUIManager.Existing?.VideoAdsToRecoveryHPSuccess(); break;
            case ACTION_VIDEO_ADS.ADSX2COIN: GameScreenManager.Existing?.GetAdsX2Coin(); break;
        }
        AppsFlyerEventManager.current.RewardedFinishEvent("RewardedAds");
    }

    /// <summary>Nearly always shows the default interstitial, past every rule but the purchase.</summary>
    public static void ShowAd()
    {
        if (!Offer.IsBought && Chance.Play.Range(0, 100) < ShowAdPercent && Mediation.IsReady(AdType.Interstitial))
            Mediation.Show(AdType.Interstitial);
    }

    public static void ShowVideoAds()
    {
        if (Mediation.IsReady(AdType.Rewarded))
            Mediation.Show(AdType.Rewarded);
    }

    protected override void Wake()
    {
        WaitAds();
        Mediation.RewardedAdCompleted += RewardedAdCompletedHandler;
        Mediation.RewardedAdSkipped += RewardedAdSkippedHandler;
    }

    protected override void OnDestroy()
    {
        Mediation.RewardedAdCompleted -= RewardedAdCompletedHandler;
        Mediation.RewardedAdSkipped -= RewardedAdSkippedHandler;
    }
}
