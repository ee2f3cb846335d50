namespace Cindercoil.Stages;

internal static class RewardedVideo
{
    /// <summary>Shows a video if one is ready. Its reward comes later, through the ads manager.</summary>
    public static bool TryShow(GameContext.ACTION_VIDEO_ADS reason)
    {
        GameContext.VIDEO_ACTION = reason;
        if (!Advertising.IsRewardedAdReadyAll())
            return false;
        Advertising.ShowRewardedAds_Strategy();
        return true;
    }
}
