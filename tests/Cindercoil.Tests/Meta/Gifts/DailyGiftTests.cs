/*
 * Follows the seven-day gift from its preview to its payment while the game clock is moved about.
 * Home builds a profile from stored values, ComeBack leaves and returns after some hours, and Go
 * clicks through the screen. The helpers read the manager in the current scene, so they reflect
 * the latest visit. Sums of coins and gems serve where a test only cares how much was paid. The
 * other tests cover how the gift shares the home screen with starter packs, the button's dot and
 * the intro.
 */
using static Cindercoil.Tests.RewardVisit;

namespace Cindercoil.Tests;

public sealed class DailyGiftTests
{
    private static DailyGiftManager Gifts => World.Current.Root.All<DailyGiftManager>().Single();
    private static string Preview => Gifts.dayGiftDemoObj.Single(day => day.ActiveSelf).All<Text>().Single().Value;

    /// <summary>The week's cells: x for received, ! for today, a dot for those to come.</summary>
    private static string Cells =>
        string.Concat(Gifts.dayObj.Select(day => day.tickReceived.ActiveSelf ? 'x' : day.todayEff.ActiveSelf ? '!' : '.'));

    [Fact]
    public void TwoWeeksPayWhatTheyPreviewAndGordonOnlyOnce()
    {
        string[] week = ["+500", "+5", "+1500", "+10", "+3000", "+5000"];
        using var game = Home(("stringStReceived", 0));
        // Fourteen days with index 0 to 13, so day % 7 is the number of cells already received.
        // Day 9 gives 2 and expects xx!....
        foreach (var (day, preview) in week.Append("Gordon").Concat(week).Append("+20").Index())
        {
            // Coming home again before collecting must not move the week on.
            game.ComeBack(toTheGift: true).ComeBack(killed: true, toTheGift: true);
            Assert.Equal((preview, (new string('x', day % 7) + '!').PadRight(7, '.')), (Preview, Cells));

            var before = Wallet.Coins + Wallet.Gems;
            game.Go("Collect");
            // int.Parse accepts the leading plus sign. Gordon is a character, so that day must
            // leave the wallet as it was.
            Assert.Equal(preview == "Gordon" ? 0 : int.Parse(preview), Wallet.Coins + Wallet.Gems - before);
            Assert.Equal(day >= 6 ? 1 : 0, Prefs.GetInt("CharGordonUnlock"));
            game.Clock.Advance(TimeSpan.FromDays(1));
        }
        // Each week pays 10000 coins and 15 gems, and the second week's last day adds 20 gems in
        // place of Gordon.
        Assert.Equal((20000, 50), Wallet);
    }

    // Day 3 was collected at noon.
    [Theory]
    [InlineData(6, "xxx....", 0)]
    [InlineData(15.5, "xxx....", 0)] // 03:30
    [InlineData(16.5, "xxx!...", 10)]
    [InlineData(47, "xxx!...", 10)]
    [InlineData(49, "!......", 500)]
    [InlineData(-25, "xxx....", 0)]
    public void TheNextGiftDependsOnTheTimeAway(double hours, string cells, int paid)
    {
        // Counted from noon, 15.5 hours ends at 03:30 with no gift yet and 16.5 hours ends at
        // 04:30 with day 4 open. After 47 hours the week still goes on, but after 49 it starts
        // again at day 1 and pays 500. A clock set back opens nothing.
        using var game = Home(("stringDayReceived", 3)).ComeBack(hours).Go("Daily");
        Assert.Equal(cells, Cells);

        // Collect is pressed a second time after reopening, which must add nothing to the sum and
        // show the toast.
        game.Go("Collect", "", "", "", "Daily", "Collect");
        Assert.Equal((paid, "Today's gift already received"), (Wallet.Coins + Wallet.Gems, Toast));
    }

    // Fourteen hours before noon is the evening before.
    [Theory]
    [InlineData(1)]
    [InlineData(14)]
    [InlineData(72)]
    public void AClockSetBackAndPutRightPaysNothingUntilTheNextDay(double hours)
    {
        using var game = Home(("stringDayReceived", 3));
        // The four moves cancel out, so the clock ends where it began. A gift paid on the way
        // would come from mistaking the correction for a new day.
        foreach (var move in new[] { -hours, hours, -hours, hours })
        {
            game.ComeBack(move, toTheGift: true);
            if (CanClick("Collect"))
                game.Go("Collect", "", "", "");
        }
        Assert.Equal((0, "xxx...."), (Wallet.Coins + Wallet.Gems, Cells));

        // One real day later the fourth gift must still be there, so the earlier moves may not
        // have cost the player the week.
        game.ComeBack(24, toTheGift: true).Go("Collect");
        Assert.Equal((10, "xxxx..."), (Wallet.Coins + Wallet.Gems, Cells));
    }

    [Fact]
    public void TheLastDayShowsGemsOnceGordonHasBeenBought()
    {
        using var game = Home(("stringDayReceived", 6)).ComeBack(hours: 24);
        Assert.Equal("Gordon", Preview);

        // The unlock is written while the game runs, so the preview has to be worked out again
        // when the panel opens.
        Prefs.SetInt("CharGordonUnlock", 1);
        game.Go("Daily");
        Assert.Equal(("+20", Icons.GemsBox), (Preview, Gifts.dayObj[6].special!.imgGift.Picture));
        game.Go("Collect");
        Assert.Equal((0, 20), Wallet);
    }

    [Fact]
    public void TheStarterPacksWaitForTheGift()
    {
        using var game = Home(("stringStReceived", 0), ("HideStarterPack1", 0), ("HideStarterPack2", 0));
        Assert.Empty(game.Active<DoubleStartPack>());

        game.Go("Collect", "", "", "");
        Assert.True(CanClick("Take"));
    }

    [Fact]
    public void AGiftLeftWaitingPutsNoDotOnItsButton()
    {
        using var game = Home(("stringStReceived", 0));
        game.Escape();

        // stReceived is true here although nothing was collected. Checking it first ensures that a
        // gift really is waiting when the dot is looked for.
        Assert.True(game.Active<DailyGiftManager>().Single().stReceived);
        var dot = Theme.Frame("dot");
        Assert.DoesNotContain(game.Active<Image>(), image => image.Node.Parent?.Name == "Daily" && image.Picture == dot);
    }

    [Fact]
    public void NoWeekStartsBeforeTheIntroIsWon()
    {
        using var game = Home(("stringStReceived", 0), ("IntroGame", ""));
        Assert.Equal(("Stage 0", 0), (Scenes.Name, DailyGift.stReceived));
    }
}
