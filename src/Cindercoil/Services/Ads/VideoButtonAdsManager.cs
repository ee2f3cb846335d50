namespace Cindercoil.Services;

/// <summary>For a button that shows the default video. It sets no reason, so the reward is that of the last one set.</summary>
public sealed class VideoButtonAdsManager : Manager<VideoButtonAdsManager>
{
    public void ShowRewardVideo()
    {
        if (OnlineServices.Ads.IsReady(AdType.Rewarded))
            OnlineServices.Ads.Show(AdType.Rewarded);
        else
            Notification.Instance.ShowMessenger("No available ads. Please try again later.");
    }

    protected override void OnEnable() => OnlineServices.Ads.RewardedAdCompleted += OnCompleted;

    protected override void OnDisable() => OnlineServices.Ads.RewardedAdCompleted -= OnCompleted;

    private void OnCompleted(AdNetwork network, AdPlacement placement) => Log.Write(AdsManager.CompletedLine);
}
