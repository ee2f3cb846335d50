using static Cindercoil.Meta.StarterPackContext;

namespace Cindercoil.Meta;

/// <summary>
/// An offer with a window of days, on the <see cref="RewardClock"/>. Once that has passed, the player says whether it goes or
/// stays for good.
/// </summary>
public sealed record TimedOffer(string BoughtKey, string StartedKey, TimedWindow Window, string AnswerKey)
{
    public const string Permanent = "permanent";

    private const int Removed = 1;
    private const int Kept = -1;

    public static readonly TimedOffer RemoveAds =
        new(PrefKeyContext.REMOVE_ADS, "RemoveAdsTimers", RewardWindows.RemoveAdsOffer, "HideRemoveAdsOffer");

    public static readonly TimedOffer StarterPack1 =
        new(PrefKeyContext.STARTER_COIN_PACK, stringloadScene, RewardWindows.StarterPack1, "HideStarterPack1");

    public static readonly TimedOffer StarterPack2 =
        new(stringStarterOffer, stringloadstartoffScene, RewardWindows.StarterPack2, "HideStarterPack2");

    public bool IsBought => Prefs.GetInt(BoughtKey) == 1;
    public bool HasStarted => Prefs.GetInt(StartedKey) == 1;
    public bool HasEnded => HasStarted && !Window.IsRunning;
    public bool IsRemoved => Prefs.GetInt(AnswerKey) == Removed;
    public bool IsKept => Prefs.GetInt(AnswerKey) == Kept;
    public bool AwaitsAnswer => HasEnded && !IsRemoved && !IsKept;

    /// <summary>Never to be offered again.</summary>
    public bool IsGone => IsBought || IsRemoved;

    public void Begin()
    {
        Prefs.SetInt(StartedKey, 1);
        Window.Begin();
    }

    public void Remove() => Prefs.SetInt(AnswerKey, Removed);

    public void Keep() => Prefs.SetInt(AnswerKey, Kept);

    /// <summary>Keeps a label at the time left, and tells when the offer turns out to be gone.</summary>
    public IEnumerator<Wait> CountDown(Text label, Action whenGone)
    {
        while (!IsGone && Window.Left is { Ticks: > 0 } left)
        {
            label.Value = TimeLeft.Days(left);
            yield return Wait.Seconds(1);
        }
        // An ended offer that still awaits its answer reads no time left, rather than a last second that never runs out.
        label.Value = IsKept ? Permanent : TimeLeft.Days(TimeSpan.Zero);
        if (IsGone)
            whenGone();
    }
}
