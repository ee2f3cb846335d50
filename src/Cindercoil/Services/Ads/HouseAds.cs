namespace Cindercoil.Services;

/// <summary>The game's own ad network: short animated spots for its guns and characters, shown in turn.</summary>
public sealed class HouseAds : PersistentManager<HouseAds>, IAdClient
{
    public const int Seconds = 5;

    private const int Frames = Seconds * Time.FramesPerSecond;

    /// <summary>Covers the game, and holds its clocks while it is active.</summary>
    public required Node panel;

    /// <summary>A spot is made under this node as it is needed, since most runs show few of them.</summary>
    public required Node screen;
    public required Template[] spots;
    public required Slider progress;
    public required Text textSecondsLeft;
    public required Node rewardedCaption, interstitialCaption;

    private Action<bool>? ended;
    private Node? spot;
    private int shownCount;

    public AdNetwork Network => AdNetwork.House;
    public bool IsSdkAvailable => true;

    public IReadOnlyList<AdPlacement> CustomPlacements(AdType type) => [];

    public bool IsValidPlacement(AdType type, AdPlacement placement) => type != AdType.Banner && placement == AdPlacement.Default;

    public bool IsReady(AdType type, AdPlacement placement) => ended is null && IsValidPlacement(type, placement);

    public void Show(AdType type, AdPlacement placement, Action<bool> ended)
    {
        this.ended = ended;
        spot = screen.Add(spots[shownCount++ % spots.Length].Create());
        rewardedCaption.SetActive(type == AdType.Rewarded);
        interstitialCaption.SetActive(type != AdType.Rewarded);
        panel.SetActive(true);
        Run(Play());
    }

    public void Skip() => End(watched: false);

    protected override void Wake() => OnlineServices.Ads.Register(this);

    // In frames, because both clocks are held.
    private IEnumerator<Wait> Play()
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            progress.Value = (float)frame / Frames;
            textSecondsLeft.SetNumber(Seconds - frame / Time.FramesPerSecond);
            yield return Wait.Frame;
        }
        End(watched: true);
    }

    private void End(bool watched)
    {
        var tell = ended;
        ended = null;
        StopRoutines();
        panel.SetActive(false);
        spot?.Destroy();
        tell?.Invoke(watched);
    }
}
