using System.Text.RegularExpressions;
using static Cindercoil.Tests.RewardVisit;

namespace Cindercoil.Tests;

/// <summary>
/// Every wait and timed offer, tried as a cheat and as an honest player would with the clock: none gains from a clock set
/// back, and each lasts its length of time at home however that time is split.
/// </summary>
public sealed partial class RewardClockTests
{
    private const double Day = 24;
    private const double SetBack = 25;

    /// <summary>
    /// What a wait or an offer needs, what takes it, and how many seconds of it are left, as the screen shows them; or, for
    /// a day's window, only whether it still runs.
    /// </summary>
    private sealed record Timed(
        double Length, (string, object)[] Profile, Action<HeadlessGame> Take, Func<double> Left, bool IsExact = true);

    private static readonly (string, object)[] ChestDue =
    [
        ("DailyCoinsChest", 1), ("SaveDayBuyDailyCoin", HoursAgo(72)), ("SaveTimeClaimDailyCoin", HoursAgo(50)),
    ];

    private static readonly Dictionary<string, Timed> Rewards = new()
    {
        ["free gift"] = new(300, [], game => game.Go("FreeGift").Watch("Watch"),
            () => Gift.isFreeGiff ? 0 : Seconds(Gift.textTime.Value)),
        ["free spin"] = new(1200, [], game => SpinFor(game, "FreeSpin"),
            () => Wheel.isFreeSpin ? 0 : Seconds(Wheel.textTime.Value)),
        ["video spin"] = new(120, [("SaveCurrentSecondToFreeSpin", 600f)], game => SpinFor(game, "VideoSpin"),
            () => Wheel.btnVideoAdsToSpin.Interactable ? 0 : Seconds(Wheel.textTime2.Value)),
        ["share"] = new(18000, [], game => game.Go("Community", "LikeUs", "Yes", "Close", "Community", "Share", "Yes", "Close"),
            () => Community.btnShare.Interactable ? 0 : Seconds(Community.textTime.Value)),

        // A day's window opens with its first use, and while it runs the count stays.
        ["the gift's day"] = new(Day * 3600, [], game => game.Go("FreeGift").Watch("Watch"),
            () => Prefs.GetInt("NumberFreeGiff") == 1 ? Day * 3600 : 0, IsExact: false),
        ["the spin's day"] = new(Day * 3600, [], game => SpinFor(game, "FreeSpin"),
            () => Prefs.GetInt("NumberFreeSpin") == 1 ? Day * 3600 : 0, IsExact: false),
        ["the coin chest's day"] = new(Day * 3600, ChestDue, game => game.Go("Claim"),
            () => HomeScreenManager.current.dialogDailyCoins.ActiveSelf ? 0 : Day * 3600, IsExact: false),

        ["x2 coins"] = new(7 * Day * 3600, [], game => game.Go("Shop", "TabItems", "x2 Coin Reward/Buy", "Yes").Escape(),
            () => ShopManager.current.dayLeftX2Coins * Day * 3600),

        // As the first interstitial after a new player's first day does.
        ["remove-ads offer"] = new(2 * Day * 3600, [], _ => TimedOffer.RemoveAds.Begin(), OfferLeft),

        // A new player's first day, with no interstitials: once it has passed, the first one begins the remove-ads offer.
        ["the ads' first day"] = new(Day * 3600, [], _ =>
        {
            Prefs.DeleteKey("WaitAdsTimers");
            AdsManager.WaitAds();
        }, () =>
        {
            AdsManager.current.ShowInterstitiaAd();
            return TimedOffer.RemoveAds.HasStarted ? 0 : Day * 3600;
        }, IsExact: false),

        // The packs' window opens at the first home start after the intro has been won.
        ["starter packs"] = new(7 * Day * 3600, [("HideStarterPack1", 0), ("HideStarterPack2", 0)], game =>
        {
            Prefs.DeleteKey("stringloadScene");
            Prefs.DeleteKey("stringloadstartoffScene");
            game.ComeBack();
        }, OfferLeft),
    };

    private static FreeGifManager Gift => FreeGifManager.current;
    private static LuckyWheelManager Wheel => LuckyWheelManager.current;
    private static CommunityManager Community => CommunityManager.current;

    public static TheoryData<string, string> EachWayWithTheClock() => new()
    {
        { "free gift", "taken while back" }, { "free gift", "set back at home" }, { "free gift", "killed" },
        { "free gift", "honest correction" }, { "free gift", "autumn clock change" },
        { "free spin", "taken while back" }, { "free spin", "set back at home" }, { "free spin", "killed" },
        { "free spin", "honest correction" }, { "free spin", "autumn clock change" },
        { "video spin", "taken while back" }, { "video spin", "set back at home" }, { "video spin", "killed" },
        { "video spin", "honest correction" }, { "video spin", "autumn clock change" },
        { "share", "taken while back" }, { "share", "set back at home" },
        { "share", "honest correction" }, { "share", "autumn clock change" },
        { "the gift's day", "taken while back" }, { "the gift's day", "set back at home" },
        { "the spin's day", "taken while back" }, { "the spin's day", "set back at home" },
        { "the coin chest's day", "taken while back" },
        { "x2 coins", "taken while back" }, { "x2 coins", "set back at home" },
        { "the ads' first day", "taken while back" }, { "the ads' first day", "set back at home" },
        { "remove-ads offer", "taken while back" }, { "starter packs", "taken while back" },
    };

    [Theory]
    [MemberData(nameof(EachWayWithTheClock))]
    public void NoWayWithTheClockGainsOrLosesAPlayerAnything(string reward, string way)
    {
        var (length, profile, take, left, isExact) = Rewards[reward];
        using var game = Home([("SaveTime", HoursAgo(1)), .. profile]);
        double home;
        switch (way)
        {
            // Relaunched with the clock back, taken, and relaunched with the clock right.
            case "taken while back":
                game.ComeBack(-SetBack);
                take(game);
                home = Elapsed(game, () => game.ComeBack(SetBack));
                break;

            // The clock set back while home is open, taken, and home left for a stage that lasts until it is put right.
            case "set back at home":
                game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(-SetBack));
                take(game);
                home = Elapsed(game, () => game.GoOutFor(SetBack * 3600));
                break;

            // The game killed a second after the reward, and launched again at once.
            case "killed":
                take(game);
                home = Elapsed(game, () => game.Wait(1)) + Elapsed(game, () => game.ComeBack(killed: true));
                break;

            // The clock a day fast, put right while the game is closed, and then two short visits an hour apart.
            case "honest correction":
                game.ComeBack(Day);
                take(game);
                home = Elapsed(game, () =>
                {
                    game.ComeBack(-Day);
                    game.Wait(30);
                    game.ComeBack(1);
                    game.Wait(30);
                });
                break;

            // Taken at 02:40 summer time on the night the clocks go back, and home left for half an hour.
            default:
                game.Clock.SetLocalTimeZone(SummerTime);
                game.Clock.AdjustTime(new DateTimeOffset(2031, 10, 26, 0, 40, 0, TimeSpan.Zero));
                game.ComeBack();
                take(game);
                home = Elapsed(game, () => game.GoOutFor(1800)) + 1800;
                break;
        }
        var expected = Math.Max(0, length - home);
        if (isExact)
            Assert.InRange(left(), expected - 6, expected + 1);
        else
            Assert.Equal(expected > 0, left() > 0);
    }

    /// <summary>An hour ahead of universal time, and two in summer, which ends at three in the morning of October's last Sunday.</summary>
    private static TimeZoneInfo SummerTime => TimeZoneInfo.CreateCustomTimeZone("Summer time", TimeSpan.FromHours(1), "", "", "",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    /// <summary>Four videos today, so that the wait for the next is five minutes.</summary>
    private static readonly (string, object) VideosToday = ("NumberVideoAdsToSpin", 4);

    /// <summary>The waits that are stored: the key of their end, the length, what the countdown shows, and its end.</summary>
    private static readonly Dictionary<string, (string Key, int Length, Func<string> Shown, Func<bool> IsOver)> Waits = new()
    {
        ["gift"] = ("FreeGiftEnd", 300, () => Gift.textTime.Value, () => Gift.isFreeGiff),
        ["free spin"] = ("FreeSpinEnd", 1200, () => Wheel.textTime.Value, () => Wheel.isFreeSpin),
        ["video spin"] = ("VideoSpinEnd", 300, () => Wheel.textTime2.Value, () => Wheel.btnVideoAdsToSpin.Interactable),
        ["share"] = ("ShareFBEnd", 18000, () => Community.textTime.Value, () => Community.btnShare.Interactable),
        ["remove-ads offer"] = ("RemoveAdsOfferTime", 2 * 24 * 3600, () => $"{OfferLeft()}", () => TimedOffer.RemoveAds.HasEnded),
    };

    /// <summary>Where an earlier version kept each wait's seconds left.</summary>
    private static readonly Dictionary<string, string> FormerKeys = new()
    {
        ["gift"] = "SaveCurrentSecond",
        ["free spin"] = "SaveCurrentSecondToFreeSpin",
        ["video spin"] = "SaveCurrentSecondVideoAdsToFreeSpin",
        ["share"] = "SaveCurrentSecondToShareFB",
    };

    public static TheoryData<string, double> EachWaitSetBack()
    {
        var cases = new TheoryData<string, double>();
        foreach (var wait in FormerKeys.Keys)
            foreach (var hours in new[] { 1, 72 })
                cases.Add(wait, hours);
        return cases;
    }

    [Theory]
    [MemberData(nameof(EachWaitSetBack))]
    public void ASetBackClockLetsNoTimeGoByAndPuttingItRightTakesOffOnlyWhatWent(string wait, double hours)
    {
        var (_, _, shown, isOver) = Waits[wait];
        using var game = Home((FormerKeys[wait], 100f), VideosToday);

        game.ComeBack(-hours);
        Assert.InRange(Seconds(shown()), 97, 100);
        game.Wait(10);
        game.ComeBack(hours);
        Assert.False(isOver());
        Assert.InRange(Seconds(shown()), 87, 90);

        // Sat out with the clock set back, it ends as soon as with the clock right.
        game.ComeBack(-hours);
        Assert.InRange(game.Until(isOver, within: 100), 85, 90);
    }

    [Theory]
    [InlineData("gift")]
    [InlineData("free spin")]
    [InlineData("video spin")]
    [InlineData("share")]
    public void AWaitStoredByAnEarlierVersionGoesOnFromItsLastQuit(string wait)
    {
        var (_, _, shown, isOver) = Waits[wait];
        var profile = Profile.InMemory();
        (profile[FormerKeys[wait]], profile["SaveTime"], profile[VideosToday.Item1]) = (100f, HoursAgo(1 / 60.0), VideosToday.Item2);
        using var game = new HeadlessGame(new WorldOptions { Profile = profile });
        Shortcut.To(ScenesIndex.Home);
        game.Go("");
        Assert.InRange(Seconds(shown()), 38, 40);
        Assert.InRange(game.Until(isOver, within: 60), 38, 41);
    }

    public static TheoryData<string, bool> EachWaitStoredEitherWay()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var wait in Waits.Keys)
            foreach (var isFormer in FormerKeys.ContainsKey(wait) ? new[] { false, true } : [false])
                cases.Add(wait, isFormer);
        return cases;
    }

    [Theory]
    [MemberData(nameof(EachWaitStoredEitherWay))]
    public void AStoredWaitLongerThanItsLengthShowsItsLengthAndKeepsIt(string wait, bool isFormer)
    {
        var (key, length, shown, _) = Waits[wait];
        using var game = Home(isFormer ? (FormerKeys[wait], 1e30f) : (key, StoredTime.Format(DateTime.MaxValue)), VideosToday,
            ("RemoveAdsTimers", 1));
        Assert.InRange(Seconds(shown()), length - 3, length);
        game.ComeBack(-SetBack);
        Assert.InRange(Seconds(shown()), length - 6, length);
        game.Wait(10);
        Assert.InRange(Seconds(shown()), length - 17, length - 9);
    }

    private static string HoursAgo(double hours) =>
        StoredTime.Format(new DateTime(2031, 3, 12, 12, 0, 0, DateTimeKind.Local).AddHours(-hours));

    /// <summary>A free spin that is waiting hides the video spin, and is taken first.</summary>
    private static void SpinFor(HeadlessGame game, string button)
    {
        game.Go("Wheel");
        if (button == "VideoSpin" && CanClick("FreeSpin"))
            game.Go("FreeSpin").Until(() => !Wheel.isPlaying);
        if (button == "VideoSpin")
            game.Go("", "", "", "").Watch(button);
        else
            game.Go(button);
        game.Until(() => !Wheel.isPlaying);
        game.Go("", "", "", "").Escape();
    }

    /// <summary>
    /// The seconds that the steps play, in whatever scene and however often the game is launched. What a reward plays after
    /// its wait has begun, up to six seconds, is not counted.
    /// </summary>
    private static double Elapsed(HeadlessGame game, Action steps)
    {
        var frames = 0;
        void Count() => frames++;
        game.Stepped += Count;
        steps();
        game.Stepped -= Count;
        return frames * (double)Time.FrameSeconds;
    }

    /// <summary>The longest of the offers' countdowns on screen, in seconds.</summary>
    private static double OfferLeft() => Enumerable.Max([
        0, .. World.Current.Root.Tree().Where(node => node.IsActive).SelectMany(node => node.Components.OfType<Text>())
            .Select(text => OfferCountdown().Match(text.Value))
            .Where(match => match.Success)
            .Select(match => ((int.Parse(match.Groups[1].Value) * 24 + int.Parse(match.Groups[2].Value)) * 60
                + int.Parse(match.Groups[3].Value)) * 60 + int.Parse(match.Groups[4].Value)),
    ]);

    /// <summary>A countdown's text, such as 4:05, 1:02:05 or 6d 04h 09m 30s, in seconds.</summary>
    private static int Seconds(string shown) => shown.Split(':').Aggregate(0, (seconds, part) => seconds * 60 + int.Parse(part));

    [GeneratedRegex(@"^(\d+)d (\d\d)h (\d\d)m (\d\d)s$")]
    private static partial Regex OfferCountdown();
}
