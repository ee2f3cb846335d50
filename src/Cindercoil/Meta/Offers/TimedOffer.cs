using static Cindercoil.Meta.StarterPackContext;

namespace Cindercoil.Meta;

/// <summary>
/// An offer with a window of days, on the <see cref="RewardClock"/>. Once that has passed, the player says whether it goes or
/// stays for good.
/// </summary>
public sealed record TimedOffer(string BoughtKey, string StartedKey, string EndKey, string AnswerKey, int Days)
{
    public const string Permanent = "permanent";

    private const int Removed = 1;
    private const int Kept = -1;

    public static readonly TimedOffer RemoveAds =
        new(PrefKeyContext.REMOVE_ADS, "RemoveAdsTimers", "RemoveAdsOfferTime", "HideRemoveAdsOffer", Days: 2);

    public static readonly TimedOffer StarterPack1 =
        new(PrefKeyContext.STARTER_COIN_PACK, stringloadScene, stringendDateStarter, "HideStarterPack1", Days: 7);

    public static readonly TimedOffer StarterPack2 =
        new(stringStarterOffer, stringloadstartoffScene, stringendDateStarterOffer, "HideStarterPack2", Days: 7);

    public bool IsBought => Prefs.GetInt(BoughtKey) == 1;
    public bool HasStarted => Prefs.GetInt(StartedKey) == 1;
    /// <summary>The window's end. One stored further off than the window lasts, by hand or by damage, is cut to it for good.</summary>
    public DateTime End
    {
        get
        {
            var (stored, latest) = (RewardClock.Read(EndKey) ?? DateTime.MinValue, RewardClock.After(TimeSpan.FromDays(Days)));
            if (stored <= latest)
                return stored;
            RewardClock.Write(EndKey, latest);
            return latest;
        }
    }

    public bool HasEnded => HasStarted && End < RewardClock.Now;
    public bool IsRemoved => Prefs.GetInt(AnswerKey) == Removed;
    public bool IsKept => Prefs.GetInt(AnswerKey) == Kept;
    public bool AwaitsAnswer => HasEnded && !IsRemoved && !IsKept;

    /// <summary>Never to be offered again.</summary>
    public bool IsGone => IsBought || IsRemoved;

    public static string Format(TimeSpan left) => $"{left.Days:0}d {left.Hours:00}h {left.Minutes:00}m {left.Seconds:00}s";

    public void Begin()
    {
        Prefs.SetInt(StartedKey, 1);
        RewardClock.Write(EndKey, RewardClock.After(TimeSpan.FromDays(Days)));
    }

    public void Remove() => Prefs.SetInt(AnswerKey, Removed);

    public void Keep() => Prefs.SetInt(AnswerKey, Kept);

    /// <summary>
    /// Keeps a label at the time left, and tells when the offer turns out to be gone. An end stored further off than the
    /// window lasts shows no more than its length.
    /// </summary>
    public IEnumerator<Wait> CountDown(DateTime end, Text label, Action whenGone)
    {
        while (!IsGone && RewardClock.Until(end, TimeSpan.FromDays(Days)) is { Ticks: > 0 } left)
        {
            label.Value = Format(left);
            yield return Wait.Seconds(1);
        }
        // An ended offer that still awaits its answer reads no time left, rather than a last second that never runs out.
        label.Value = IsKept ? Permanent : Format(TimeSpan.Zero);
        if (IsGone)
            whenGone();
    }
}
