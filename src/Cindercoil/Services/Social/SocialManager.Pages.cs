namespace Cindercoil.Services;

// A page's reward falls due when its link is opened, and is paid when the player next comes back to the game.
public partial class SocialManager
{
    private const float waitingTime = 1.2f;

    public Action? OnLikeFBReward, OnJoinGroupFBReward, OnFollowInstagramReward, OnFollowTwitterReward;

    private SocialType rewardSocialType = SocialType.None;
    private bool isGamePaused;
    private Routine? coCheckForOpenBrowser;

    public enum SocialType { None = -1, LikeFB, JoinFBGroup, FollowInstagram, FollowTwitter }

    public void FBOnClickBtnLike() => OpenPage(SocialType.LikeFB);

    public void FBOnClickBtnJoinGroup() => OpenPage(SocialType.JoinFBGroup);

    public void InstagramOnClickBtnFollow() => OpenPage(SocialType.FollowInstagram);

    public void TwitterOnClickBtnFollow() => OpenPage(SocialType.FollowTwitter);

    public virtual void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            isGamePaused = true;
        }
        else if (rewardSocialType != SocialType.None)
        {
            OnRewardSocial(rewardSocialType);
            rewardSocialType = SocialType.None;
        }
    }

    public virtual void OnApplicationQuit() { }

    protected override void OnDisable() => coCheckForOpenBrowser?.Stop();

    private (PageSettings Links, LocalPages.Page StandIn, Action? Reward) Describe(SocialType type) => type switch
    {
        SocialType.LikeFB => (Settings.Page, LocalPages.Page.Fans, OnLikeFBReward),
        SocialType.JoinFBGroup => (Settings.Group, LocalPages.Page.Group, OnJoinGroupFBReward),
        SocialType.FollowInstagram => (Settings.Photos, LocalPages.Page.Photos, OnFollowInstagramReward),
        _ => (Settings.News, LocalPages.Page.News, OnFollowTwitterReward),
    };

    private void OnRewardSocial(SocialType type) => Describe(type).Reward?.Invoke();

    private void OpenPage(SocialType type)
    {
        // Only the last link is owed, so one still waiting for its app must not go on to open its web page as well.
        coCheckForOpenBrowser?.Stop();
        coCheckForOpenBrowser = Run(CoCheckForOpenBrowser(type));
    }

    private IEnumerator<Wait> CoCheckForOpenBrowser(SocialType type)
    {
        (isGamePaused, rewardSocialType) = (false, type);
        var (links, standIn, _) = Describe(type);
        // Without an app link there is nothing to wait for that could take the player away, so the page opens at once.
        if (links.AppPrefix != "")
        {
            Web.OpenApp(links.AppPrefix + (links.AppId == "" ? links.Id : links.AppId));
            yield return Wait.Seconds(waitingTime);
        }
        if (!isGamePaused)
            LocalPages.current.Open(standIn, links.WebPrefix == "" ? "" : links.WebPrefix + links.Id);
    }
}
