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
    /// What a wait or an offer needs, what takes it, and how much of it is left, in seconds, as the screen shows it; or, for
    /// a day's window, only whether it still runs. The key is where the window keeps its end, for those that keep one, and
    /// Look goes to where the time left is shown.
    /// </summary>
    private sealed record Timed(
        double Length, Func<DateTime, (string, object)[]> Profile, Action<HeadlessGame> Take, Func<double> Left,
        bool IsExact = true, string? Key = null, Action<HeadlessGame>? Look = null);

    private static readonly Dictionary<string, Timed> Rewards = new()
    {
        ["free gift"] = new(300, None, game => game.Go("FreeGift").Watch("Watch"),
            () => Gift.isFreeGiff ? 0 : Seconds(Gift.textTime.Value), Key: "FreeGiftEnd"),
        ["free spin"] = new(1200, None, game => SpinFor(game, "FreeSpin"),
            () => Wheel.isFreeSpin ? 0 : Seconds(Wheel.textTime.Value), Key: "FreeSpinEnd"),
        ["video spin"] = new(120, _ => [("SaveCurrentSecondToFreeSpin", 600f)], game => SpinFor(game, "VideoSpin"),
            () => Wheel.btnVideoAdsToSpin.Interactable ? 0 : Seconds(Wheel.textTime2.Value), Key: "VideoSpinEnd"),
        ["share"] = new(18000, None, game => game.Go("Community", "LikeUs", "Yes", "Close", "Community", "Share", "Yes", "Close"),
            () => Community.btnShare.Interactable ? 0 : Seconds(Community.textTime.Value), Key: "ShareFBEnd"),

        // A day's window opens with its first use, and while it runs the count stays.
        ["the gift's day"] = new(Day * 3600, None, game => game.Go("FreeGift").Watch("Watch"),
            () => Prefs.GetInt("NumberFreeGiff") == 1 ? Day * 3600 : 0, IsExact: false),
        ["the spin's day"] = new(Day * 3600, None, game => SpinFor(game, "FreeSpin"),
            () => Prefs.GetInt("NumberFreeSpin") == 1 ? Day * 3600 : 0, IsExact: false),
        ["the coin chest's day"] = new(Day * 3600, ChestDue, game => game.Go("Claim"),
            () => HomeScreenManager.current.dialogDailyCoins.ActiveSelf ? 0 : Day * 3600, IsExact: false),

        ["daily coin chest"] = new(15 * Day * 3600, None, game => game.Go("MoreCoins", "Daily Coin Chest/Buy", "Yes", "Claim").Escape(),
            () => Prefs.GetInt("DailyCoinsChest") == 1 ? ShopManager.current.dayLeftDailyCoins * Day * 3600 : 0),
        ["x2 coins"] = new(7 * Day * 3600, None, game => game.Go("Shop", "TabItems", "x2 Coin Reward/Buy", "Yes").Escape(),
            () => ShopManager.current.dayLeftX2Coins * Day * 3600, Key: "SaveEndTimeX2Coin"),

        // Bought six and a half days ago: the badge counts the last day down.
        ["x2 coins' last day"] = new(12 * 3600, launch => [("x2CoinReward", 1), ("SaveEndTimeX2Coin", At(launch, 12))], _ => { },
            X2BadgeLeft),

        // As the first interstitial after a new player's first day does.
        ["remove-ads offer"] = new(2 * Day * 3600, None, _ => TimedOffer.RemoveAds.Begin(), OfferLeft, Key: "RemoveAdsOfferTime"),

        // A new player's first day, with no interstitials: once it has passed, the first one begins the remove-ads offer.
        ["the ads' first day"] = new(Day * 3600, None, _ =>
        {
            Prefs.DeleteKey("WaitAdsTimers");
            AdsManager.WaitAds();
        }, () =>
        {
            AdsManager.current.ShowInterstitiaAd();
            return TimedOffer.RemoveAds.HasStarted ? 0 : Day * 3600;
        }, IsExact: false),

        // The packs' window opens at the first home start after the intro has been won.
        ["starter packs"] = new(7 * Day * 3600, _ => [("HideStarterPack1", 0), ("HideStarterPack2", 0)], game =>
        {
            Prefs.DeleteKey("stringloadScene");
            Prefs.DeleteKey("stringloadstartoffScene");
            game.ComeBack().Go(CanClick("Close") ? "Close" : "");
        }, OfferLeft, Key: "stringendDateStarter", Look: game => ToTheShop(game).Go("TabItems")),

        // The day's missions are drawn as home opens, and kept until two in the morning of the next day.
        ["the missions' day"] = new(14 * 3600, None, _ => drawn = Prefs.GetString("stringDayEndDM"),
            () => Prefs.GetString("stringDayEndDM") == drawn ? Day * 3600 : 0, IsExact: false),

        // A week not yet begun has its first gift ready; the next comes at four in the morning of the next day.
        ["the seven-day gift"] = new(16 * 3600, _ => [("stringStReceived", 0)], game => game.Go(CanClick("Collect") ? "" : "Daily", "Collect", "", ""),
            () => World.Current.Root.All<DailyGiftManager>().Single().stReceived ? 0 : Day * 3600, IsExact: false),
    };

    private static string? drawn;

    private static readonly string[] Ways =
    [
        "taken while back", "set back at home", "killed", "honest correction", "autumn clock change", "far-future end",
        "clock lost while back", "clock garbled while back", "clock absurd while back", "once far ahead", "unfocused",
    ];

    private static FreeGifManager Gift => FreeGifManager.current;
    private static LuckyWheelManager Wheel => LuckyWheelManager.current;
    private static CommunityManager Community => CommunityManager.current;

    /// <summary>Ways that do not apply to a reward.</summary>
    private static readonly HashSet<(string, string)> Inapplicable =
    [
        // A clock a day fast ends the last day a day early, as it ends any offer: only a clock set back could give that back.
        ("x2 coins' last day", "honest correction"),
        // The leap ends the chest itself.
        ("the coin chest's day", "once far ahead"),
    ];

    public static TheoryData<string, string> EachWayWithTheClock()
    {
        var cases = new TheoryData<string, string>();
        foreach (var (reward, timed) in Rewards)
            foreach (var way in Ways)
                if ((way != "far-future end" || timed.Key is not null) && !Inapplicable.Contains((reward, way)))
                    cases.Add(reward, way);
        return cases;
    }

    [Theory]
    [MemberData(nameof(EachWayWithTheClock))]
    public void NoWayWithTheClockGainsOrLosesAPlayerAnything(string reward, string way)
    {
        var (length, profile, take, left, isExact, key, look) = Rewards[reward];
        var launch = way == "autumn clock change" ? new DateTimeOffset(2031, 10, 26, 0, 40, 0, TimeSpan.Zero) : HeadlessGame.LaunchTime;
        using var game = HeadlessGame.At(
            "Home", launch, GameContext.NORMAL, [("SaveTime", At(launch.UtcDateTime, -1)), .. profile(launch.UtcDateTime)]).Go("");
        double home;
        // How much later than it should a clock once far ahead may end a window: for a wait a loss, for an offer a gain.
        var lost = 0.0;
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
                });
                break;

            // Launched at 01:40 on the night the clocks go back, taken at 02:40 summer time, and home left for half an hour.
            case "autumn clock change":
                game.Clock.SetLocalTimeZone(SummerTime);
                game.ComeBack();
                take(game);
                home = Elapsed(game, () => game.GoOutFor(1800)) + 1800;
                break;

            // Its end stored as far off as can be, by hand or by damage: it is cut to its length, and runs down from there.
            case "far-future end":
                take(game);
                RewardClock.Write(key!, DateTime.MaxValue);
                home = Elapsed(game, () =>
                {
                    game.ComeBack(-SetBack).Wait(10);
                    game.ComeBack(SetBack);
                });
                break;

            // The stored clock deleted, garbled or absurd after a launch with the clock set back, and the clock put right again.
            case "clock lost while back" or "clock garbled while back" or "clock absurd while back":
                take(game);
                var damage = way switch
                {
                    "clock lost while back" => null,
                    "clock garbled while back" => "12:00 tomorrow",
                    _ => StoredTime.Format(DateTime.MaxValue.AddYears(-1)),
                };
                // The time of leaving is written from the time of day, so the launch with the clock back leaves that behind.
                home = Elapsed(game, () =>
                {
                    game.ComeBack(-SetBack);
                    game.ComeBack(whileClosed: () => game.Profile["RewardClock"] = damage);
                    game.ComeBack(SetBack);
                });
                break;

            // A launch with the date 68 years ahead, taken there, the date put right, and four days of daily visits.
            case "once far ahead":
                game.ComeBack(68 * 365 * Day);
                take(game);
                home = Elapsed(game, () =>
                {
                    game.ComeBack(-68 * 365 * Day);
                    for (var visit = 0; visit < 4; visit++)
                        game.ComeBack(Day);
                }) + 4 * Day * 3600;
                lost = 3 * Day * 3600;
                break;

            // The clock set back at home, taken, and the window out of focus for four minutes, in which no frames run.
            default:
                game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(-SetBack));
                take(game);
                home = Elapsed(game, () =>
                {
                    game.LoseFocus(240);
                    game.ComeBack();
                }) + 240;
                break;
        }
        look?.Invoke(game);
        var expected = Math.Max(0, length - home);
        if (isExact)
            Assert.InRange(left(), expected - 6, Math.Max(0, length - home + lost) + 1);
        else
            Assert.Equal(expected > 0, left() > 0);
    }

    private static (string, object)[] None(DateTime launch) => [];

    private static (string, object)[] ChestDue(DateTime launch) =>
        [("DailyCoinsChest", 1), ("SaveDayBuyDailyCoin", At(launch, -72)), ("SaveTimeClaimDailyCoin", At(launch, -50))];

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

    /// <summary>
    /// After a fortnight away, whose leap counts only some of its days, a minute of the time of day taken back before
    /// quitting, or at the launch and given again at home, brings round no day's gift at the launches that follow.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDaysALeapRefusedAreRefusedAtEveryLaunchOnTheSameDate(bool isTakenBackBeforeQuitting)
    {
        static bool IsGiftReady() => World.Current.Root.All<DailyGiftManager>().Single().stReceived;
        using var game = Home(("stringStReceived", 0));
        game.ComeBack(15 * Day, toTheGift: true);
        Assert.True(IsGiftReady());
        game.Go(CanClick("Collect") ? "" : "Daily", "Collect", "", "");

        for (var launch = 0; launch < 3; launch++)
        {
            if (isTakenBackBeforeQuitting)
            {
                game.Clock.AdjustTime(game.Clock.GetUtcNow().AddMinutes(-1));
                game.Wait(1);
                game.ComeBack(1 / 60.0, toTheGift: true);
            }
            else
            {
                game.ComeBack(-1 / 60.0, toTheGift: true);
                Assert.False(IsGiftReady());
                game.Clock.AdjustTime(game.Clock.GetUtcNow().AddMinutes(1));
                game.Wait(1);
                game.ComeBack(toTheGift: true);
            }
            Assert.False(IsGiftReady());
        }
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

    private static string HoursAgo(double hours) => At(HeadlessGame.LaunchTime.UtcDateTime, -hours);

    /// <summary>A stored time that many hours after a launch.</summary>
    private static string At(DateTime launch, double hours) =>
        StoredTime.Format(DateTime.SpecifyKind(launch, DateTimeKind.Utc).AddHours(hours));

    /// <summary>Closes what covers the home view and opens the shop.</summary>
    private static HeadlessGame ToTheShop(HeadlessGame game)
    {
        for (var tries = 0; tries < 3 && !CanClick("Shop"); tries++)
            game.Go(CanClick("Close") ? "Close" : "").Escape();
        return game.Go("Shop");
    }

    /// <summary>The doubled coins' badge: whole days, or the hours of the last day.</summary>
    private static double X2BadgeLeft()
    {
        var home = HomeScreenManager.current;
        if (!home.btnX2Coin.ActiveSelf)
            return 0;
        var text = home.textTimeX2Coins.Value;
        return text.EndsWith(" days") ? int.Parse(text.Split(' ')[0]) * Day * 3600 : Seconds(text);
    }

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
