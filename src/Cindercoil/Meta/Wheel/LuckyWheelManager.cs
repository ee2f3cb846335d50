namespace Cindercoil.Meta;

/// <summary>The lucky wheel's rounds: free, for a video or for gems. One runs at a time, and each is paid once.</summary>
public sealed partial class LuckyWheelManager : Manager<LuckyWheelManager>
{
    public const int priceGemToRound = 10;

    // A round is noted as it starts, so that one cut short by leaving home or the game is paid at the next visit.
    private const string OwedSlotKey = "LuckyWheelOwedSlot";
    private const string OwedSpinKey = "LuckyWheelOwedSpin";

    public enum TYPE_SPIN { Free, Video_Ads, Gem }

    public required PrizeWheel wheelController;
    public required LuckyWheelReward reward;

    /// <summary>The highlight of the slot that was won last.</summary>
    public Node? objSelected;

    public bool isPlaying { get; private set; }
    public TYPE_SPIN currentTypeSpin { get; private set; }

    public void StartRound()
    {
        if (isPlaying)
            return;
        BeginRound(TYPE_SPIN.Free, "Free Spin");
        warningManager.HideWarningLuckyWheel(WarningManager.WarningUpgrade.FreeSpinLuckyWheel);
    }

    public void VideoAdsToSpin()
    {
        if (isPlaying)
            return;
        GameContext.VIDEO_ACTION = GameContext.ACTION_VIDEO_ADS.LUCKY_WHEEL;
        HideObjSellected();
        currentTypeSpin = TYPE_SPIN.Video_Ads;
        if (Advertising.IsRewardedAdReadyAll())
            Advertising.ShowRewardedAds_Strategy();
    }

    public void VideoAdsToSpinSuccess()
    {
        if (isPlaying)
            return;
        BeginRound(TYPE_SPIN.Video_Ads, "Video Ads To Spin");
        warningManager.HideWarningLuckyWheel(WarningManager.WarningUpgrade.VideoToSpinLuckyWheel);
    }

    public void GemToSpin()
    {
        if (isPlaying)
            return;
        if (CacheGame.GetTotalGems() < priceGemToRound)
        {
            Notification.Instance.ShowNotification("Not Enough Gems");
            return;
        }
        ShopManager.current.MinusGem(priceGemToRound);
        GameContext.totalGemsPayedLuckyWheel += priceGemToRound;
        BeginRound(TYPE_SPIN.Gem, "Gem To Spin");
    }

    /// <summary>Ends the round, and starts the wait that follows its kind of spin.</summary>
    public void CheckTypeSpin()
    {
        isPlaying = false;
        Prefs.DeleteKey(OwedSlotKey);
        Prefs.DeleteKey(OwedSpinKey);
        if (currentTypeSpin == TYPE_SPIN.Video_Ads)
            SetTimeVideoAdsToSpin();
        else if (currentTypeSpin == TYPE_SPIN.Free)
            FreeSpinCollectItemSuccess();
        if (timer.IsRunning && timer2.IsRunning)
            warningManager.HideWarningLuckyWheel();
    }

    public void HideObjSellected() => objSelected?.SetActive(false);

    private void BeginRound(TYPE_SPIN type, string logName)
    {
        HideObjSellected();
        (isPlaying, currentTypeSpin) = (true, type);
        Prefs.SetInt(OwedSlotKey, wheelController.Spin());
        Prefs.SetInt(OwedSpinKey, (int)type);
        FirebaseLogger.LogLuckyWheel(logName);
    }

    private void PayOwedRound()
    {
        var slot = Prefs.GetInt(OwedSlotKey, -1);
        if (slot < 0 || slot >= wheelController.Entries.Count)
            return;
        currentTypeSpin = (TYPE_SPIN)Prefs.GetInt(OwedSpinKey);
        reward.CollectReward(slot);
        HideObjSellected();
    }
}
