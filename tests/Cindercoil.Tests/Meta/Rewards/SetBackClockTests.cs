/*
 * Moves the game's clock backwards and forwards and reads the countdowns from the screen
 * afterwards. The waits kept as seconds left share one table, which hands the theories a save key,
 * a full length and delegates that look at the running game. The timed offers are begun in a home
 * visit instead. Here game.ComeBack is given hours but home.ComeBack days, so mind the unit when
 * adding a case.
 */
using System.Text.RegularExpressions;
using static Cindercoil.Tests.RewardVisit;

namespace Cindercoil.Tests;

/// <summary>A clock set back, and put right again, neither makes a wait longer than its length nor ends one early.</summary>
public sealed partial class SetBackClockTests
{
    /// <summary>Four videos today, so that the wait for the next is five minutes.</summary>
    private static readonly (string, object) VideosToday = ("NumberVideoAdsToSpin", 4);

    /// <summary>The waits that are stored as seconds left: the key, the length, what the countdown shows, and its end.</summary>
    private static readonly Dictionary<string, (string Key, int Length, Func<string> Shown, Func<bool> IsOver)> Waits = new()
    {
        ["gift"] = ("SaveCurrentSecond", 300, () => FreeGifManager.current.textTime.Value,
            () => FreeGifManager.current.isFreeGiff),
        ["free spin"] = ("SaveCurrentSecondToFreeSpin", 1200, () => LuckyWheelManager.current.textTime.Value,
            () => LuckyWheelManager.current.isFreeSpin),
        ["video spin"] = ("SaveCurrentSecondVideoAdsToFreeSpin", 300, () => LuckyWheelManager.current.textTime2.Value,
            () => LuckyWheelManager.current.btnVideoAdsToSpin.Interactable),
        ["share"] = ("SaveCurrentSecondToShareFB", 18000, () => CommunityManager.current.textTime.Value,
            () => CommunityManager.current.btnShare.Interactable),
    };

    /// <summary>
    /// Pairs the four waits with jumps of 1 and 72 hours, eight cases in all. One hour outlasts
    /// three of the waits but not the share wait, which is 18000 seconds or five hours.
    /// </summary>
    public static TheoryData<string, double> EachWaitSetBack()
    {
        var cases = new TheoryData<string, double>();
        foreach (var wait in Waits.Keys)
            foreach (var hours in new[] { 1, 72 })
                cases.Add(wait, hours);
        return cases;
    }

    [Theory]
    [MemberData(nameof(EachWaitSetBack))]
    public void ASetBackClockLetsNoTimeGoByAndPuttingItRightTakesOffOnlyWhatWent(string wait, double hours)
    {
        var (key, _, shown, isOver) = Waits[wait];
        using var game = Home((key, 100f), VideosToday);

        game.ComeBack(-hours);
        Assert.InRange(Seconds(shown()), 97, 100);
        game.Wait(10);
        // Ten seconds were played since the jump, so about 90 of the stored 100 must remain. A
        // wait that took the jump forward for time gone by would be over here.
        game.ComeBack(hours);
        Assert.False(isOver());
        Assert.InRange(Seconds(shown()), 87, 90);

        // Sat out with the clock set back, it ends as soon as with the clock right.
        game.ComeBack(-hours);
        Assert.InRange(game.Until(isOver, within: 100), 85, 90);
    }

    [Theory]
    [InlineData("gift", 99999)]
    [InlineData("free spin", 99999)]
    [InlineData("video spin", 99999)]
    [InlineData("share", 200000)]
    public void AStoredWaitLongerThanItsLengthShowsItsLength(string wait, float stored)
    {
        var (key, length, shown, _) = Waits[wait];
        using var game = Home((key, stored), VideosToday);
        // A gift stored as 99999 must read 297 to 300; the three seconds allow for time that runs
        // before the text is read.
        Assert.InRange(Seconds(shown()), length - 3, length);
    }

    [Theory]
    [InlineData("remove ads", 72, "2d 00h 00m 00s")]
    [InlineData("starter packs", 1, "7d 00h 00m 00s")]
    [InlineData("x2 coins", 72, "7 days")]
    [InlineData("x2 coins", 240, "7 days")]
    [InlineData("x2 coins' last day", 72, "24:00:00")]
    public void NoOfferShowsMoreTimeLeftThanItLasts(string offer, double hours, string shown)
    {
        using var home = offer == "starter packs" ? HomeVisit.WithStarterPacks() : new HomeVisit();
        if (offer == "remove ads")
            TimedOffer.RemoveAds.Begin();
        if (offer.StartsWith("x2", StringComparison.Ordinal))
            home.Press("Shop > TabItems > x2 Coin Reward/Buy > Yes");
        if (offer == "x2 coins' last day")
            home.ComeBack(days: 6.5);

        // Moves the clock without coming home, so the last-day case can keep watching the same
        // screen. It has 12 hours left, which 72 hours back would turn into 84, yet the badge must
        // stop at 24:00:00.
        home.Game.Clock.AdjustTime(home.Game.Clock.GetUtcNow().AddHours(-hours));
        if (offer == "x2 coins' last day")
            home.Game.Wait(2);
        else
            home.ComeBack();

        // The x2 texts do not match the day pattern, so that badge is read directly. Several
        // matching texts may be active, but they must agree, and finding none fails as well.
        var countdowns = offer.StartsWith("x2", StringComparison.Ordinal)
            ? [HomeScreenManager.current.textTimeX2Coins.Value]
            : home.Game.Active<Text>().Select(text => text.Value).Where(text => OfferCountdown().IsMatch(text));
        Assert.Equal([shown], countdowns.Distinct());
    }

    /// <summary>A countdown's text, such as 4:05 or 1:02:05, in seconds.</summary>
    private static int Seconds(string shown) => shown.Split(':').Aggregate(0, (seconds, part) => seconds * 60 + int.Parse(part));

    [GeneratedRegex(@"^\d+d \d\dh \d\dm \d\ds$")]
    private static partial Regex OfferCountdown();
}
