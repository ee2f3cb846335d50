/*
 * Follows the daily coin chest and the doubled coins from purchase to expiry by moving the clock
 * between visits home. The chest lasts 15 days and the doubled coins 7, so the day counts in the
 * tests lie just before or after a claim or an end. Stored flags, clickable widgets and
 * GameContext are compared after the return home.
 */
using static Cindercoil.Tests.HomeVisit;

namespace Cindercoil.Tests;

public class TimedProductTests
{
    private const string TakeChest = "MoreCoins > Daily Coin Chest/Buy > Yes";
    private const string TakeX2 = "Shop > TabItems > x2 Coin Reward/Buy > Yes";

    [Fact]
    public void TheChestPaysOnceADayForFifteenDays()
    {
        using var home = new HomeVisit();
        home.Press(TakeChest);
        home.DoubleClick("Claim");
        AssertStored("TotalCoin=5000");

        home.ComeBack(days: 0.99);
        Assert.False(CanClick("Claim"));
        // Day 1 adds 0.02 to the 0.99 already gone, just past a full day. With the claim on the
        // day of purchase, these fourteen make 15 × 5000 = 75000, and the last one ends the chest.
        for (var day = 1; day < 15; day++)
        {
            home.ComeBack(days: day == 1 ? 0.02 : 1);
            home.Press("Claim");
        }
        AssertStored("TotalCoin=75000 DailyCoinsChest=0");
    }

    [Theory]
    [InlineData(0.1, true)]
    [InlineData(15, false)]
    public void AChestThatWasNeverClaimedIsDueUntilItRunsOut(double days, bool due)
    {
        using var home = new HomeVisit();
        home.Press($"{TakeChest} > Close");
        home.ComeBack(days);
        // The first claim does not wait for a new day: isNewDay is false in both cases, yet after
        // 0.1 days the chest is due.
        Assert.Equal((due, false), (CanClick("Claim"), GameContext.isNewDay));
        AssertStored($"DailyCoinsChest={(due ? 1 : 0)}");
    }

    [Fact]
    public void AChestBoughtAgainPaysOnceOnTheDayOfPurchase()
    {
        using var home = new HomeVisit();
        home.Press($"{TakeChest} > Claim");
        home.ComeBack(days: 14.9);
        home.Press("Close");
        // A day has passed since the claim when the stage starts; by the next home the chest has run out.
        Shortcut.To("1-1");
        home.Game.Wait(1);
        // Takes the total from 14.9 to 15.1 days while a stage is running, so the chest expires
        // away from home.
        home.Game.Clock.Advance(TimeSpan.FromDays(0.2));
        Shortcut.To(ScenesIndex.Home);
        home.Game.Wait(1);
        AssertStored("DailyCoinsChest=0");

        home.Press($"{TakeChest} > Claim");
        Shortcut.To("1-1");
        home.Game.Wait(1);
        Shortcut.To(ScenesIndex.Home);
        home.Game.Wait(1);

        // The new chest has paid its 5000 on top of the first, and a round trip through a stage
        // must not open a second claim.
        Assert.False(CanClick("Claim"));
        AssertStored("TotalCoin=10000 DailyCoinsChest=1");
    }

    /// <summary>
    /// Whole days are rounded down, so 6.9 days left read as 6. With half a day left the badge
    /// counts in hours, and the cut-off text accepts 11:59:50 to 11:59:59. Null means expired,
    /// where the empty prefix matches whatever text remains.
    /// </summary>
    [Theory]
    [InlineData(0.1, "6 days")]
    [InlineData(6.5, "11:59:5")]
    [InlineData(7, null)]
    public void DoubledCoinsShowTheTimeThatIsLeft(double days, string? badge)
    {
        using var home = new HomeVisit();
        home.Press(TakeX2);
        Assert.Equal("7 days", HomeScreenManager.current.textTimeX2Coins.Value);

        home.ComeBack(days);
        Assert.Equal((badge is not null, badge is not null), (GameContext.isX2Coins, CanClick("X2Badge")));
        Assert.StartsWith(badge ?? "", HomeScreenManager.current.textTimeX2Coins.Value);
    }

    [Fact]
    public void DoubledCoinsThatEndWhileThePlayerWatchesCanBeTakenAgain()
    {
        using var home = new HomeVisit();
        home.Press(TakeX2);
        // Leaves 0.0001 of a day, about 8.6 seconds, so the end comes while home is open and not
        // during a return.
        home.ComeBack(days: 6.9999);
        home.Game.Until(() => !GameContext.isX2Coins);

        Assert.False(CanClick("X2Badge"));
        home.Press("Shop > TabItems");
        Assert.False(home.Shows("Purchased"));
        AssertStored("x2CoinReward=0");
    }
}
