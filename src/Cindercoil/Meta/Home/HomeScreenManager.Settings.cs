namespace Cindercoil.Meta;

public sealed partial class HomeScreenManager
{
    private const float UnfoldSeconds = 0.15f;

    public required Node dialogSetting;

    /// <summary>Behind the settings and the daily coins.</summary>
    public required Node fade;

    public void ShowDialogSetting()
    {
        fade.SetActive(true);
        GameContext.isPause = true;
        dialogSetting.SetActive(true);
        // A fold that is still running would switch the dialog off again as it completes.
        dialogSetting.CancelTweens();
        dialogSetting.TweenScaleY(1, UnfoldSeconds);
        Setting.current.SetAudio();
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.Setting);
    }

    public void HideDialogSetting()
    {
        dialogSetting.CancelTweens();
        dialogSetting.TweenScaleY(0, UnfoldSeconds).Then(() =>
        {
            dialogSetting.SetActive(false);
            GameContext.isPause = false;
        });
        fade.SetActive(false);
        Setting.current.SaveVolume();
        Prefs.Save();
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.None);
    }
}
