namespace Cindercoil.Meta;

/// <summary>The gift for a video, every few minutes. It is rolled as the wait ends, so that its button can show it.</summary>
public sealed class FreeGifManager : Manager<FreeGifManager>, IApplicationListener
{
    public const string ReadyTween = "NOTIFY_FREE_GIFF";
    public const string PopupTween = "FREEGIF";
    public const int maxTimeFreeGiff = 5;

    private const int numberCoinReward = 2000;
    private const int numberGemReward = 50;
    private const int percentRewardCoin = 60;
    /// <summary>In minutes.</summary>
    public const int distanceTimeToFreeGiff = 5;
    private const string numberRewardFreeGiff = "NumberFreeGiff";

    // The amount moves over to make room for its icon.
    private const float CountdownX = -4;
    private const float AmountX = -20;
    private const float ClosingSeconds = 0.5f;

    public required Node objPopup, fade;
    public required Text textTime, textNumberCoinGemReward;

    /// <summary>The popup's icons, then the button's.</summary>
    public required Node iconCoin, iconGem, iconCoin2, iconGem2;

    private readonly DailyAllowance videos = new(RewardWindows.FreeGiftDay, numberRewardFreeGiff, maxTimeFreeGiff);

    public CountdownLabel timer => field ??= new(RewardWindows.FreeGift, textTime, TimeLeft.Minutes);
    public bool isFreeGiff { get; private set; }
    public bool isRewardCoin { get; private set; }
    public bool isShowPopup => objPopup.ActiveSelf;

    private int Amount => isRewardCoin ? numberCoinReward : numberGemReward;

    public void ShowPopup()
    {
        if (isShowPopup)
            return;
        if (videos.IsUsedUp)
            Notification.Instance.ShowMessenger(
                $"You reached the video reward limit today. ({maxTimeFreeGiff}/{maxTimeFreeGiff})");
        else if (!isFreeGiff)
            Notification.Instance.ShowMessenger($"Video rewards will be available every {distanceTimeToFreeGiff} minutes.");
        else
            OpenPopup();
    }

    public void OKWatchVideo()
    {
        GameContext.VIDEO_ACTION = GameContext.ACTION_VIDEO_ADS.FREE_GIF;
        if (Advertising.IsRewardedAdReadyAll())
            Advertising.ShowRewardedAds_Strategy();
        FirebaseLogger.LogFreeGift(isRewardCoin, Amount);
    }

    public void NoWatchVideo()
    {
        Tweens.Play(ReadyTween);
        HidePopup();
    }

    public void HidePopup()
    {
        fade.SetActive(false);
        objPopup.Close(PopupTween, ClosingSeconds);
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.None);
    }

    public void RewardVideoSuccess()
    {
        if (!isFreeGiff)
            return;
        videos.Use();
        Tweens.Restart(ReadyTween);
        Tweens.Pause(ReadyTween);
        HidePopup();
        if (isRewardCoin)
            ShopManager.current.AddCoinOutGame(Amount);
        else
            ShopManager.current.AddGemOutGame(Amount);
        Notification.Instance.ShowMessenger($"{(isRewardCoin ? "Coins" : "Gems")} +{Amount}");

        if (!videos.IsUsedUp)
            timer.Begin();
        RefreshButton();
    }

    // The countdown stored its end as it began. The time of leaving is kept only for an earlier version of the game, which
    // reads it; this one starts its clock from it only for a profile that has none.
    public void OnApplicationPause(bool paused) => OnApplicationQuit();

    public void OnApplicationQuit() => CacheGame.SaveTimeQuitGame();

    protected override void Start()
    {
        videos.Renew();
        if (!videos.IsUsedUp)
            timer.Resume();
        RefreshButton();
    }

    protected override void Step()
    {
        if (timer.Tick())
            RefreshButton();
    }

    /// <summary>Rolls a new gift if one is due.</summary>
    private void RefreshButton()
    {
        isFreeGiff = !videos.IsUsedUp && !timer.IsRunning;
        if (isFreeGiff)
        {
            isRewardCoin = Chance.Play.Range(0, 100) < percentRewardCoin;
            textTime.Value = $"+{Amount}";
            Tweens.Play(ReadyTween);
        }
        else if (videos.IsUsedUp)
        {
            textTime.Value = "Max";
        }
        textTime.Node.LocalPosition = textTime.Node.LocalPosition with { X = isFreeGiff ? AmountX : CountdownX };
        iconCoin2.SetActive(isFreeGiff && isRewardCoin);
        iconGem2.SetActive(isFreeGiff && !isRewardCoin);
    }

    private void OpenPopup()
    {
        fade.SetActive(true);
        objPopup.Open(PopupTween);
        Tweens.Pause(ReadyTween);
        textNumberCoinGemReward.SetNumber(Amount);
        iconCoin.SetActive(isRewardCoin);
        iconGem.SetActive(!isRewardCoin);
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.FreeGift);
    }
}
