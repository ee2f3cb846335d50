namespace Cindercoil.Services;

public sealed partial class CommunityManager
{
    /// <summary>In hours.</summary>
    public const float distanceTimeToShare = 5;

    // An earlier version kept the time of the share's last save here, beside its seconds left.
    private const string FormerSavedAtKey = "SaveTimeShareFB";

    public required Button btnShare;
    public required Text lblShare, textTime;

    // It stores its end as it begins, so that pausing, quitting and leaving home have nothing of it to save.
    private CountdownLabel? shareTimer;

    private CountdownLabel timer => shareTimer ??= new(RewardWindows.Share, textTime, TimeLeft.Hours);

    private bool shareFB => !timer.IsRunning;

    public void Share()
    {
        if (!RequireLogin())
            return;
        if (shareFB)
            FBShare();
        else
            Notification.Instance.ShowMessenger("Wait for next time");
    }

    protected override void Step()
    {
        if (!HasWidgets)
            return;
        if (isStale)
            Refresh();
        else if (timer.Tick())
            ShowShare();
    }

    private void CheckTimeToShare()
    {
        Prefs.DeleteKey(FormerSavedAtKey);
        timer.Resume();
        Log.Write($"second saved {timer.Window.Left.TotalSeconds}");
        ShowShare();
    }

    private void ShowShare()
    {
        (btnShare.Interactable, lblShare.Value) = (shareFB, shareFB ? "Share" : "Wait");
        if (!shareFB)
            return;
        textTime.Value = "00:00:00";
        Warnings?.ShowWarningCommunity(WarningManager.Community.Share);
    }

    private void FBShareSuccess()
    {
        ShopManager.current.AddGemOutGame((int)Reward.Share);
        Notification.Instance.ShowMessenger($"Share FB Success, Gems +{(int)Reward.Share}");
        Warnings?.HideWarningCommunity(WarningManager.Community.Share);
        timer.Begin();
        ShowShare();
        CheckHideWarningComunity();
    }
}
