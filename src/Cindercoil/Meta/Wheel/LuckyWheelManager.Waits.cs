namespace Cindercoil.Meta;

// The countdowns store their ends as they begin, so that pausing, quitting and leaving home have none of them to save.
public sealed partial class LuckyWheelManager
{
    public const int maxTimeFreeSpin = 10;

    // In minutes. The wait after a video grows by a step with each video of the day.
    public const int distanceTimeToFreeSpin = 20;
    private const float distanceTimeVideoAdsToSpin = 1;
    private const float deltaTimeVideoAdsToSpin = 1;

    public const string numberVideoAdsToSPin = "NumberVideoAdsToSpin";
    private const string numberFreeSpin = "NumberFreeSpin";

    public required Node buttonFree, buttonGemAds, tips;
    public required Text textTime, textTime2;
    public required Button btnVideoAdsToSpin;

    private readonly DailyAllowance freeSpins = new(RewardWindows.SpinDay, numberFreeSpin, maxTimeFreeSpin);

    public bool isFreeSpin { get; private set; }

    /// <summary>The wait for the next free spin.</summary>
    public CountdownLabel timer => field ??= new(RewardWindows.FreeSpin, textTime, TimeLeft.Minutes);

    /// <summary>The wait for the next video.</summary>
    public CountdownLabel timer2 => field ??= new(RewardWindows.VideoSpin, textTime2, TimeLeft.Minutes);

    private static WarningManager warningManager => WarningManager.current;

    protected override void Start()
    {
        // The wait that is stored followed the last video, and is taken up before a new day sets the count of videos back.
        var isVideoWaiting = timer2.Resume();
        CheckNewDay();
        CheckFreeSpin();
        CheckTimeVideoAdsToSPin(isVideoWaiting);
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

    /// <summary>After the day's given number of videos.</summary>
    public static TimeSpan VideoWait(int videos) => TimeSpan.FromMinutes(distanceTimeVideoAdsToSpin + deltaTimeVideoAdsToSpin * videos);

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
        if (!timer.Resume())
            OfferFreeSpin();
    }

    private void CheckTimeVideoAdsToSPin(bool isWaiting)
    {
        if (isWaiting)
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
            timer.Begin();
        isFreeSpin = false;
        CheckFreeRound();
    }

    private void SetTimeVideoAdsToSpin()
    {
        Prefs.Add(numberVideoAdsToSPin, 1);
        timer2.Begin();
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
