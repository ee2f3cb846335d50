namespace Cindercoil.Stages;

public sealed partial class UIGameScreenManager
{
    private const float PauseTweenSeconds = 0.2f;
    private const int timeToReady = 3;

    public required Node dialogPause;
    public required Text textNumberReady;

    private bool isPauseOpen;

    /// <summary>A dialog whose buttons leave the stage is open, and is not closing.</summary>
    public bool OffersWayOut => isPauseOpen || hasResult;

    private static bool IsOver => GameContext.isMissionComplete || GameContext.playerDie || GSM.IsLeaving;

    // Resuming can bring up an ad, and the offer to remove the ads after it.
    private static bool IsCovered => Advertising.IsShowing || Modal.HoldsBackKey;

    public void ShowDialogPause()
    {
        if (GameContext.isPause || IsOver)
            return;
        GSM.SaveBullet();
        isPauseOpen = true;
        Open(dialogPause, PauseTweenSeconds);
        Setting.current.SetAudio();
    }

    /// <summary>Closes the dialog with no countdown: for the back key, and for the buttons that leave the stage.</summary>
    public void HideDialogPause()
    {
        if (!isPauseOpen)
            return;
        Time.Scale = 1;
        if (!GSM.IsLeaving)
            HideFade();
        ClosePause(Resume);
    }

    /// <summary>The resume button.</summary>
    public void HideDialogPauseToReady()
    {
        if (!isPauseOpen)
            return;
        AdsManager.current.ShowInterstitiaAd();
        ClosePause(StartDelayReady);
    }

    public void StartDelayReady() => Run(ReadyCountdown(Resume));

    // Only the pause dialog answers the key: under the shop or a countdown, resuming would let the fight run on behind them.
    private void OnBack()
    {
        if (IsOver || IsCovered)
            return;
        if (isPauseOpen)
            HideDialogPause();
        else
            ShowDialogPause();
    }

    private void ClosePause(Action then)
    {
        isPauseOpen = false;
        Close(dialogPause, PauseTweenSeconds, then);
        Setting.current.SaveVolume();
    }

    private static void Resume()
    {
        // Time runs on while a dialog opens, so the player may have died under it.
        GameContext.isPause = GameContext.playerDie || GSM.IsLeaving;
        if (!GameContext.isPause)
            GSM.ReleaseControls();
    }

    private IEnumerator<Wait> ReadyCountdown(Action then)
    {
        Time.Scale = 0;
        textNumberReady.Node.SetActive(true);
        for (var number = timeToReady; number > 0; number--)
        {
            textNumberReady.SetNumber(number);
            while (IsCovered)
                yield return Wait.Frame;
            yield return Wait.RealSeconds(1);
        }
        // The count lands on 0 for a frame before play goes on.
        textNumberReady.SetNumber(0);
        yield return Wait.Frame;
        HideFade();
        textNumberReady.Node.SetActive(false);
        textNumberReady.SetNumber(timeToReady);
        Time.Scale = 1;
        then();
    }

    private Tween Open(Node dialog, float seconds)
    {
        GameContext.isPause = true;
        ShowFade();
        dialog.SetActive(true);
        return dialog.TweenScaleY(1, seconds).Then(static () => Time.Scale = 0);
    }

    // Cancelled first, or an opening that is still under way would stop time after the dialog has gone.
    private static void Close(Node dialog, float seconds, Action then)
    {
        dialog.CancelTweens();
        dialog.TweenScaleY(0, seconds).Unscaled().Then(() => dialog.SetActive(false)).Then(then);
    }
}
