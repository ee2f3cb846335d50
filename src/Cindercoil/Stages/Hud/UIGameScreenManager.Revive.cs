namespace Cindercoil.Stages;

public sealed partial class UIGameScreenManager
{
    public const int OfferSeconds = 10;

    private const int MostOffers = 11;
    private const float ReviveTweenSeconds = 0.25f;

    public required Node dialogRevive;
    public required Text textNumberCoinRevive;
    public required Text textCoundownDisplayDialogRevivePlayer;

    /// <summary>A ring that empties with the offer's seconds.</summary>
    public required Image offerDial;

    private int coutNumberShowDialogRevive;
    private int timeDisplay;
    private bool isCounterHeld;

    /// <summary>The offer is open and has not been answered.</summary>
    public bool isShowDialogRevive { get; private set; }

    /// <summary>The offer is open, and no other panel is opening or lying over it.</summary>
    public bool AwaitsAnswer => isShowDialogRevive && !isCounterHeld;

    public void PlayerDie()
    {
        GameContext.isPause = GameContext.playerDie = true;
        GSM.musicBeforeDeath = MusicManager.current.Clip;
        MusicManager.current.PlayClip(AudioClips.current.defeat);
        GSM.SetDieAnimation();
    }

    /// <summary>The death animation has ended.</summary>
    public void ShowDialogRevive()
    {
        // A dead character that is knocked about ends its animation a second time.
        if (dialogRevive.ActiveSelf || hasResult || GSM.IsLeaving)
            return;
        if (coutNumberShowDialogRevive >= MostOffers)
        {
            ShowDialogDefeat();
            return;
        }

        coutNumberShowDialogRevive++;
        (isShowDialogRevive, isCounterHeld) = (true, false);
        textNumberCoinRevive.SetNumber(GSM.priceRevivePlayer = GameContext.GEM_REVIVE);
        ShowTimeLeft(OfferSeconds);
        Open(dialogRevive, ReviveTweenSeconds).Then(RunCounter);
        HideHUD();
    }

    /// <summary>The decline button, and the end of the offer's seconds.</summary>
    public void NoThank()
    {
        if (!AwaitsAnswer)
            return;
        Time.Scale = 1;
        HideDialogRevive(ShowDialogDefeat);
    }

    public void HideDialogReviveToReady()
    {
        if (isShowDialogRevive)
            HideDialogRevive(() => Run(ReadyCountdown(GSM.ReiveNow)));
    }

    /// <summary>Holds the offer's countdown until <see cref="StartCounter"/>.</summary>
    public void CheckIsShowingDialogRevive()
    {
        isCounterHeld = true;
        StopRoutines(nameof(Counter));
    }

    public void StartCounter()
    {
        Log.Write($"time display {timeDisplay}");
        isCounterHeld = false;
        RunCounter();
    }

    private void HideDialogRevive(Action then)
    {
        isShowDialogRevive = false;
        StopRoutines(nameof(Counter));
        Close(dialogRevive, ReviveTweenSeconds, then);
    }

    private void RunCounter()
    {
        StopRoutines(nameof(Counter));
        if (AwaitsAnswer)
            Run(Counter(), nameof(Counter));
    }

    private IEnumerator<Wait> Counter()
    {
        while (timeDisplay > 0)
        {
            for (var frame = 0; frame < Time.FramesPerSecond; frame += Advertising.IsShowing ? 0 : 1)
            {
                offerDial.FillAmount = (timeDisplay - frame * Time.FrameSeconds) / OfferSeconds;
                yield return Wait.Frame;
            }
            ShowTimeLeft(timeDisplay - 1);
        }
        NoThank();
    }

    private void ShowTimeLeft(int seconds)
    {
        textCoundownDisplayDialogRevivePlayer.SetNumber(timeDisplay = seconds);
        offerDial.FillAmount = (float)seconds / OfferSeconds;
    }
}
