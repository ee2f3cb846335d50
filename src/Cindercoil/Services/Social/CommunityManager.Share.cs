namespace Cindercoil.Services;

public sealed partial class CommunityManager
{
    /// <summary>In hours.</summary>
    public const float distanceTimeToShare = 5;

    // The stored quit time is written by other screens at other moments, so the seconds carry a date of their own.
    private const string SavedAtKey = "SaveTimeShareFB";

    public required Button btnShare;
    public required Text lblShare, textTime;

    // A double: at five hours, a float is too coarse to lose a sixtieth of a second at a time.
    private double timer;

    // How much longer the stored wait is than the one shown, after a clock found set back; stored with it, so that putting the
    // clock right leaves the wait as long as if the clock had never moved.
    private double setBack;
    private int shownSeconds = -1;
    private bool isSetTime;

    private static double Length => distanceTimeToShare * 3600;

    private bool shareFB => !isSetTime;

    public void Share()
    {
        if (!RequireLogin())
            return;
        if (shareFB)
            FBShare();
        else
            Notification.Instance.ShowMessenger("Wait for next time");
    }

    public void SaveTimeCountDown()
    {
        Prefs.SetFloat(PrefKeyContext.SAVE_TIME_COUNDOWN_SHARE_FB, (float)(isSetTime ? timer + setBack : 0));
        Prefs.SetTime(SavedAtKey, Time.LocalNow);
        Log.Write($"save time count down share fb {(float)timer}");
    }

    public override void OnApplicationPause(bool paused)
    {
        base.OnApplicationPause(paused);
        CatchUpAndSave();
    }

    public override void OnApplicationQuit() => CatchUpAndSave();

    protected override void Step()
    {
        if (isSetTime)
            SetCooldown(timer - Time.Delta);
    }

    private void CatchUpAndSave()
    {
        if (!IsRunning)
            return;
        CheckTimeToShare();
        SaveTimeCountDown();
    }

    private void CheckTimeToShare()
    {
        var saved = Prefs.GetFloat(PrefKeyContext.SAVE_TIME_COUNDOWN_SHARE_FB);
        var oldDate = Prefs.GetTime(SavedAtKey) ?? StoredTime.Parse(CacheGame.GetTimeQuitGame()) ?? Time.LocalNow;
        var difference = Time.LocalNow - oldDate;
        Log.Write($"second saved {saved}|| second {difference.TotalSeconds}");

        // A clock that was set back lets no time go by, and the wait never shows or lasts longer than its length.
        var left = WaitClock.Left(saved - WaitClock.Gone(difference.TotalSeconds), Length);
        var hasStarted = shownSeconds >= 0;
        SetCooldown(hasStarted ? Math.Min(left, timer) : left);
        setBack = saved - difference.TotalSeconds - timer;
    }

    private void SetCooldown(double seconds)
    {
        (timer, isSetTime) = (Math.Max(seconds, 0), seconds > 0);
        (btnShare.Interactable, lblShare.Value) = (shareFB, shareFB ? "Share" : "Wait");
        if (shareFB)
        {
            (shownSeconds, textTime.Value) = (0, "00:00:00");
            Warnings.ShowWarningCommunity(WarningManager.Community.Share);
        }
        else if (shownSeconds != (int)timer)
        {
            shownSeconds = (int)timer;
            textTime.Value = $"{shownSeconds / 3600 % 24:0}:{shownSeconds / 60 % 60:00}:{shownSeconds % 60:00}";
        }
    }

    private void FBShareSuccess()
    {
        ShopManager.current.AddGemOutGame((int)Reward.Share);
        Notification.Instance.ShowMessenger($"Share FB Success, Gems +{(int)Reward.Share}");
        Warnings.HideWarningCommunity(WarningManager.Community.Share);
        SetCooldown(Length);
        setBack = 0;
        SaveTimeCountDown();
        CheckHideWarningComunity();
    }
}
