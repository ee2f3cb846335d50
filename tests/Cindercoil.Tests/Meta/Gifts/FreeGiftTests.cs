/*
 * Checks the gift paid for watching a video: its amount, the five-minute wait between two videos
 * and the limit of five a day. Time passes through ComeBack, and the button's text shows the
 * offer, the countdown or the limit.
 */
using static Cindercoil.Tests.RewardVisit;

namespace Cindercoil.Tests;

public sealed class FreeGiftTests
{
    private static FreeGifManager Gift => FreeGifManager.current;

    [Fact]
    public void FiveVideosADayEachPayWhatTheButtonShowed()
    {
        using var game = Home();
        for (var video = 0; video < 5; video++)
        {
            // 0.1 hours is six minutes, just past the five-minute wait.
            game.ComeBack(hours: 0.1);
            // The offer is read before watching, because the text changes once the reward is paid.
            var (shown, (coins, gems)) = (Gift.textTime.Value, Wallet);
            game.Go("FreeGift").Watch("Watch");
            Assert.Equal(shown == "+2000" ? (coins + 2000, gems) : (coins, gems + 50), Wallet);
        }

        game.ComeBack(hours: 23).Go("FreeGift");
        Assert.Equal(("Max", "You reached the video reward limit today. (5/5)"), (Gift.textTime.Value, Toast));
        Assert.True(game.ComeBack(hours: 1).Go("FreeGift").Active<FreeGifManager>().Single().isShowPopup);
    }

    [Theory]
    [InlineData(60, false, "3:5")]
    [InlineData(-60, false, "4:5")]
    [InlineData(0, true, "4:5")]
    [InlineData(-3600, true, "4:5")]
    [InlineData(-3600, false, "4:5")]
    public void TheWaitOutlastsTheGame(int secondsAway, bool killed, string shown)
    {
        using var game = Home().Go("FreeGift").Watch("Watch");
        var paid = Wallet;
        // A second success report during the wait must pay nothing, so the wallet was noted before
        // it.
        Gift.RewardVideoSuccess();

        // Sixty seconds away leaves a countdown of 3:5x. A clock set back by a minute or an hour
        // counts as no time passed and leaves 4:5x.
        game.ComeBack(secondsAway / 3600.0, killed).Go("FreeGift");
        Assert.StartsWith(shown, Gift.textTime.Value);
        Assert.Equal((paid, "Video rewards will be available every 5 minutes."), (Wallet, Toast));
    }

    [Fact]
    public void AGiftThatIsTurnedDownStaysOnOffer()
    {
        using var game = Home(("SaveCurrentSecond", 2f));
        game.Until(() => Gift.isFreeGiff, within: 2);
        // The amount is noted before the offer is refused, since reopening must not draw another
        // one.
        var shown = Gift.textTime.Value;

        game.Go("FreeGift", "No", "FreeGift").Escape().Go("FreeGift");
        Assert.Equal((shown, (0, 0)), ($"+{Gift.textNumberCoinGemReward.Value}", Wallet));
        Assert.True(CanClick("Watch"));
    }
}
