/*
 * Plays the lucky wheel through its buttons in a headless game and checks holdings, waits and
 * saved counters. Rounds are judged alike: Holdings is read first, a spin is run to its end, and
 * WithPrize adds the prize of one slot to the earlier reading. That slot is found by SlotAtTop
 * once the wheel is still, or from the saved owed slot when the round is left early. The wheel is
 * a shared static, so it belongs to whichever game was started last.
 */
using static Cindercoil.Tests.RewardVisit;

namespace Cindercoil.Tests;

public sealed class WheelTests
{
    /// <summary>
    /// Index of the gems in Holdings, whose order must match the numeric values of typeReward.
    /// </summary>
    private const int Gems = 1;

    private static LuckyWheelManager Wheel => LuckyWheelManager.current;

    /// <summary>In the order of the kinds of reward.</summary>
    private static int[] Holdings => [Wallet.Coins, Wallet.Gems, Prefs.GetInt("TotalHP"), Prefs.GetInt("TotalGrenade")];

    [Fact]
    public void EveryRoundPaysTheSlotUnderThePointer()
    {
        using var game = Spin(Home(("TotalGem", 200)).Go("Wheel"), "FreeSpin");
        // Twenty rounds at ten gems use exactly the 200 granted, so the gems last even if no round
        // pays any.
        for (var round = 0; round < 20; round++)
        {
            var before = Holdings;
            before[Gems] -= 10;
            Spin(game, "GemSpin");
            Assert.Equal(WithPrize(before, SlotAtTop()), Holdings);
        }
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void AGemSpinTakesTenGems(int gems, bool spins)
    {
        // Ten minutes still to wait keep the free spin out of this case.
        using var game = Home(("TotalGem", gems), ("SaveCurrentSecondToFreeSpin", 600f)).Go("Wheel", "GemSpin");
        Assert.Equal((spins, spins ? 0 : 9, !spins), (Wheel.isPlaying, Wallet.Gems, Toast == "Not Enough Gems"));
    }

    [Fact]
    public void NothingInterruptsARoundAndAFreeSpinThatFallsDueInItIsKept()
    {
        using var game = Home(("TotalGem", 50), ("SaveCurrentSecondToFreeSpin", 4.5f)).Go("Wheel");
        var before = Holdings;
        before[Gems] -= 10;

        // Three presses, yet the holdings checked below allow for one payment of ten gems and one
        // prize.
        game.Go("GemSpin", "GemSpin", "VideoSpin");
        game.Until(() => CanClick("FreeSpin"));
        game.Click("FreeSpin");
        game.Tap(Key.Escape);
        Assert.Equal(("Wait for end round", false), (Toast, Advertising.IsShowing));

        game.Wait(10);
        Assert.Equal(WithPrize(before, SlotAtTop()), Holdings);
        Assert.Equal((true, 0), (CanClick("FreeSpin"), Prefs.GetInt("NumberVideoAdsToSpin")));
    }

    [Theory]
    [InlineData("shop")]
    [InlineData("stage")]
    [InlineData("quit")]
    [InlineData("killed")]
    public void ARoundThatIsLeftPaysOnce(string way)
    {
        using var game = Home().Go("Wheel");
        var before = Holdings;
        game.Click("FreeSpin");
        // The slot is already saved when the click returns, so the expected prize is known before
        // the wheel stops.
        var won = Prefs.GetInt("LuckyWheelOwedSlot");

        if (way is "quit" or "killed")
            game.ComeBack(killed: way == "killed");
        else
            game.Go("MoreGems");
        if (way == "stage")
            game.Escape().GoOutFor(5);
        game.Wait(8);
        // Coming back once more gives a second payment its chance to show up.
        game.ComeBack().Go("Wheel");

        Assert.Equal(WithPrize(before, Slot(Wheel.wheelController.Entries[won])), Holdings);
        Assert.Equal((false, 1), (CanClick("FreeSpin"), Prefs.GetInt("NumberFreeSpin")));
    }

    [Theory]
    [InlineData(100, false, 200, 200)]
    [InlineData(100, true, 200, 200)]
    [InlineData(-100, false, 300, 300)]
    [InlineData(400, true, 0, 0)]
    public void TimeAwayComesOffTheWaits(int secondsAway, bool inStage, int free, int video)
    {
        // Four videos today make the wait for the next one five minutes long.
        using var game = Home(("SaveCurrentSecondToFreeSpin", 300f), ("SaveCurrentSecondVideoAdsToFreeSpin", 300f),
            ("NumberVideoAdsToSpin", 4));
        if (inStage)
            game.GoOutFor(secondsAway);
        else
            game.ComeBack(secondsAway / 3600.0);

        // The wait may be up to five seconds short, for time the test itself uses. A clock set
        // back by 100 seconds leaves all 300.
        Assert.InRange(Wheel.timer.Window.Left.TotalSeconds, free - 5, free);
        Assert.InRange(Wheel.timer2.Window.Left.TotalSeconds, video - 5, video);
        Assert.Equal(free == 0, WarningManager.current.warningLuckyWheel!.IsActive);
    }

    [Fact]
    public void TenFreeSpinsUseTheDayUp()
    {
        using var game = Home();
        for (var spin = 0; spin < 10; spin++)
            Spin(game.ComeBack(hours: 0.34).Go("Wheel"), "FreeSpin");
        Assert.Equal("Max", Wheel.textTime.Value);

        // The ten spins span nine gaps of 0.34 hours, about 3.06. Twenty hours more make 23.06,
        // still the same day; one more hour makes 24.06 and frees the spin.
        game.ComeBack(hours: 20).Go("Wheel");
        Assert.Equal(("Max", false), (Wheel.textTime.Value, CanClick("FreeSpin")));
        game.ComeBack(hours: 1).Go("Wheel");
        Assert.True(CanClick("FreeSpin"));
    }

    /// <summary>The ninth spin of a day taken, and the day over while the wheel is open: the next spin begins a new day's count.</summary>
    [Fact]
    public void ASpinAfterTheDayHasPassedAtHomeCountsForTheNewDay()
    {
        using var game = Home(("NumberFreeSpin", 9), ("FirstTimeFreeSpin", StoredTime.Format(HeadlessGame.LaunchTime.UtcDateTime))).Go("Wheel");
        game.LoseFocus(24 * 3600);
        Spin(game, "FreeSpin");
        Assert.Equal(1, Prefs.GetInt("NumberFreeSpin"));
        // Matches 19:50 to 19:59, a twenty-minute wait that began a few seconds ago.
        Assert.StartsWith("19:5", Wheel.textTime.Value);
    }

    [Fact]
    public void EachVideoSpinPaysAndLengthensTheWaitForTheNext()
    {
        using var game = Spin(Home().Go("Wheel"), "FreeSpin");
        foreach (var wait in new[] { 120, 180, 240 })
        {
            var before = Holdings;
            game.Watch("VideoSpin").Until(() => !Wheel.isPlaying);
            Assert.Equal(WithPrize(before, SlotAtTop()), Holdings);
            // Until returns the seconds waited, here counted from the end of the round; its limit
            // of 300 must stay above the longest wait, 240.
            Assert.InRange(game.Until(() => Wheel.btnVideoAdsToSpin.Interactable, within: 300), wait - 1, wait + 1);
        }
    }

    private static HeadlessGame Spin(HeadlessGame game, string button)
    {
        game.Click(button);
        game.Until(() => !Wheel.isPlaying);
        game.Wait(3);
        return game;
    }

    private static LuckyWheelItemReward Slot(PrizeWheel.Entry entry) => entry.Node.Get<LuckyWheelItemReward>();

    /// <summary>
    /// Entries turn with the wheel, so the one whose up vector has the largest Y is the most
    /// upright.
    /// </summary>
    private static LuckyWheelItemReward SlotAtTop() => Slot(Wheel.wheelController.Entries.MaxBy(entry => entry.Node.Up.Y)!);

    /// <summary>
    /// Builds a new array: a gem slot worth 5 turns 190 gems into 195 and leaves the other kinds as
    /// they were.
    /// </summary>
    private static int[] WithPrize(int[] holdings, LuckyWheelItemReward slot) =>
        [.. holdings.Select((amount, kind) => amount + (kind == (int)slot.typeReward ? slot.Number : 0))];
}
