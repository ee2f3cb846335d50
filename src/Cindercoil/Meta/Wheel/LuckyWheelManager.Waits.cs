namespace Cindercoil.Meta;

// The countdowns store their ends as they begin, so that pausing, quitting and leaving home have none of them to save.
public sealed partial class LuckyWheelManager
{
    public const int maxTimeFreeSpin = 10;

    // In minutes. The wait after a video grows by a step with each video of the day.
    public const int distanceTimeToFreeSpin = 20;
    private const float distanceTimeVideoAdsToSpin = 1;
    private const float deltaTimeVideoAdsToSpin = 1;

    private const string firstTimeFreeSpin = "FirstTimeFreeSpin";
    private const string numberFreeSpin = "NumberFreeSpin";
    private const string numberVideoAdsToSPin = "NumberVideoAdsToSpin";
    // Where an earlier version kept the seconds left, which are taken over once.
    private const string saveTimeCountdownVideoAds = "SaveCurrentSecondVideoAdsToFreeSpin";

    public required Node buttonFree, buttonGemAds, tips;
    public required Text textTime, textTime2;
    public required Button btnVideoAdsToSpin;

    private readonly DailyAllowance freeSpins = new(firstTimeFreeSpin, numberFreeSpin, maxTimeFreeSpin);

    public bool isFreeSpin { get; private set; }

    /// <summary>The wait for the next free spin.</summary>
    public StoredCountdown timer => field ??= new(PrefKeyContext.END_FREE_SPIN, PrefKeyContext.SAVE_TIME_COUNDOWN_FREE_SPIN, textTime, StoredCountdown.Minutes);

    /// <summary>The wait for the next video.</summary>
    public StoredCountdown timer2 => field ??= new(PrefKeyContext.END_VIDEO_SPIN, saveTimeCountdownVideoAds, textTime2, StoredCountdown.Minutes);

    private static WarningManager warningManager => WarningManager.current;

    protected override void Start()
    {
        // The wait that is stored followed the last video, and a new day may set the count of videos back.
        var videoWait = VideoWait(Prefs.GetInt(numberVideoAdsToSPin));
        CheckNewDay();
        CheckFreeSpin();
        CheckTimeVideoAdsToSPin(videoWait);
        CheckFreeRound();
        PayOwedRound();
    }

    protected override void Step()
    {
        if (timer.Tick())
            OfferFreeSpin();
        if (timer2.Tick())
            ActiveButtonVideoAds();
    }

    /// <summary>In seconds, after the day's given number of videos.</summary>
    private static float VideoWait(int videos) => (distanceTimeVideoAdsToSpin + deltaTimeVideoAdsToSpin * videos) * 60;

    private static void ShowDots(WarningManager.WarningUpgrade spin)
    {
        warningManager.ShowWarningLuckyWheel();
        warningManager.ShowWarningLuckyWheel(spin);
    }

    private void CheckNewDay()
    {
        if (!freeSpins.Renew())
            return;
        Prefs.SetInt(numberVideoAdsToSPin, 0);
        Log.Write("new day has come");
    }

    private void CheckFreeSpin()
    {
        if (freeSpins.IsUsedUp)
        {
            textTime.Value = "Max";
            return;
        }
        timer.Resume(distanceTimeToFreeSpin * 60);
        if (!timer.IsRunning)
            OfferFreeSpin();
    }

    private void CheckTimeVideoAdsToSPin(float length)
    {
        timer2.Resume(length);
        if (timer2.IsRunning)
            DisableButtonVideoAds();
        else
            ActiveButtonVideoAds();
    }

    private void CheckFreeRound()
    {
        buttonFree.SetActive(isFreeSpin);
        buttonGemAds.SetActive(!isFreeSpin);
    }

    private void OfferFreeSpin()
    {
        (isFreeSpin, textTime.Value) = (true, "00:00");
        CheckFreeRound();
        ShowDots(WarningManager.WarningUpgrade.FreeSpinLuckyWheel);
    }

    private void FreeSpinCollectItemSuccess()
    {
        freeSpins.Use();
        if (freeSpins.IsUsedUp)
            textTime.Value = "Max";
        else
            timer.Begin(distanceTimeToFreeSpin * 60);
        isFreeSpin = false;
        CheckFreeRound();
    }

    private void SetTimeVideoAdsToSpin()
    {
        var countVideoAdsToSpin = Prefs.Add(numberVideoAdsToSPin, 1);
        timer2.Begin(VideoWait(countVideoAdsToSpin));
        DisableButtonVideoAds();
    }

    private void ActiveButtonVideoAds()
    {
        ShowVideoButton(isAvailable: true);
        ShowDots(WarningManager.WarningUpgrade.VideoToSpinLuckyWheel);
    }

    private void DisableButtonVideoAds() => ShowVideoButton(isAvailable: false);

    private void ShowVideoButton(bool isAvailable)
    {
        btnVideoAdsToSpin.Interactable = isAvailable;
        tips.SetActive(isAvailable);
        textTime2.Node.SetActive(!isAvailable);
    }
}
