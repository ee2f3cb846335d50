/*
 * Plays rewarded videos and interstitials in headless games and checks who gets paid, when an ad
 * may show and which network supplies it. The stage tests enter through Yard's helpers, move the
 * clock past the first day where that matters, and count events by reading the game's log. The
 * waterfall test registers its own clients instead, which only note what they were asked to show.
 */
using static Cindercoil.Tests.Yard;

namespace Cindercoil.Tests;

public class AdTests
{
    [Theory]
    [InlineData("ReviveVideo", 3)] // longer in all than the offer lasts
    [InlineData("HealVideo", 1)]
    [InlineData("DoubleCoins", 0)] // offered only once
    public void AVideoInAStagePaysOnceAndOnlyWhenItIsWatchedToTheEnd(string button, int skips)
    {
        using var game = Enter();
        var (reach, measure, reward) = Offer(button);
        // The offer has to be reached before the first measurement, since getting there changes
        // health or coins itself.
        reach(game);
        var before = measure();

        for (var i = 0; i < skips; i++)
        {
            // The second click of the pair must not start another video or get past the first:
            // after 4.5 s SkipAd is the only thing to click.
            game.DoubleClick(button);
            game.Wait(4.5);
            Assert.Equal("SkipAd", Clickables.Names());
            game.Click("SkipAd");
        }
        // Skipping, even three times over, leaves health or coins as they were and logs no
        // finished video.
        Assert.Equal((before, 0), (measure(), Events(game, "rv_finish")));

        game.Click(button);
        Assert.InRange(game.Until(() => !Advertising.IsShowing), 4.9, 5.1);
        // Waits longer than a whole video, so that a second payment or a second video would show
        // up in the check.
        game.Wait(6);
        Assert.Equal((before + reward, 1), (measure(), Events(game, "rv_finish")));
    }

    [Theory]
    [InlineData(GameContext.ACTION_VIDEO_ADS.REVIVE)]
    [InlineData(GameContext.ACTION_VIDEO_ADS.SHOW_SHOP)]
    [InlineData(GameContext.ACTION_VIDEO_ADS.FREE_GIF)]
    [InlineData(GameContext.ACTION_VIDEO_ADS.LUCKY_WHEEL)]
    [InlineData(GameContext.ACTION_VIDEO_ADS.RECOVERY_HP)]
    [InlineData(GameContext.ACTION_VIDEO_ADS.ADSX2COIN)]
    public void AVideoWhoseReceiverHasGonePaysNothing(GameContext.ACTION_VIDEO_ADS reason)
    {
        using var game = HeadlessGame.At(ScenesIndex.Home);
        // The stage is entered and left again, so whatever would take the reward there is gone by
        // the time the video ends.
        Shortcut.To("1-1");
        Shortcut.To(ScenesIndex.Splash);
        GameContext.VIDEO_ACTION = reason;
        AdsManager.ShowVideoAds();
        game.Wait(6);
        // The video still counts as finished once, although neither coins nor gems are paid.
        Assert.Equal((0, 0, 1), (Coins, Gems, Events(game, "rv_finish")));
    }

    /// <summary>
    /// The first two rows lie on either side of 24 hours. After that, stage 1-1 starts the offer
    /// without showing an ad, and removed ads suppress both.
    /// </summary>
    [Theory]
    [InlineData("1-3", 23.9, 0, false, false)]
    [InlineData("1-3", 24.1, 0, true, true)]
    [InlineData("1-1", 24.1, 0, false, true)]
    [InlineData("1-3", 24.1, 1, false, false)]
    public void AnInterstitialSparesTheFirstDayTheFirstStageAndThoseWhoRemovedTheAds(
        string stage, double hours, int removed, bool shows, bool startsOffer)
    {
        using var game = Enter(stage, GameContext.NORMAL, ("RemoveAds", removed));
        game.Clock.Advance(TimeSpan.FromHours(hours));
        PauseAndResume(game);

        Assert.Equal((shows, shows ? 1 : 0), (Advertising.IsShowing, Events(game, "it_finish")));
        // A started offer stores a time 48 hours ahead. Rounding absorbs the moments since then,
        // and a time that was never stored counts as 0.
        Assert.Equal(startsOffer ? 48 : 0, Math.Round((Prefs.GetTime("RemoveAdsOfferTime") - Time.LocalNow)?.TotalHours ?? 0));
        // With an ad the wait includes its 5 s; taking them off leaves the same pause of about 3 s
        // in all rows.
        Assert.InRange(game.Until(() => !GameContext.isPause) - (shows ? 5 : 0), 2.9, 3.3);
        Assert.Equal(0, Events(game, "rv_finish"));
    }

    [Fact]
    public void EveryThirdInterstitialBringsTheOfferWhichWaitsUnderTheAd()
    {
        using var game = Enter();
        game.Clock.Advance(TimeSpan.FromDays(2));
        for (var number = 1; number <= 6; number++)
        {
            PauseAndResume(game);
            game.Wait(1);
            game.Tap(Key.Escape);
            // The first Escape closes the ad. In rounds 3 and 6 the offer is then visible beneath
            // it and needs an Escape of its own.
            Assert.Equal((false, number % 3 == 0), (Advertising.IsShowing, PopUpRemoveAds.current.root.IsActive));
            if (number % 3 == 0)
                game.Tap(Key.Escape);
            // Play has to be running again before the next round, or its Escape would not open the
            // pause menu.
            game.Until(() => !GameContext.isPause);
        }
    }

    [Fact]
    public void TheStageIsNotLeftWhileAnInterstitialPlays()
    {
        using var game = Enter();
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Tap(Key.Escape);
        game.ClickWhenShown("Home");
        game.Until(() => !Advertising.IsShowing);
        // When the ad ends the stage is still the current scene; only then may the way home begin.
        Assert.Equal("1-3", Scenes.Name);
        game.UntilScene(ScenesIndex.Loading);
    }

    /// <summary>
    /// House is asked before network 2 although it is registered later, so a House Level beats
    /// network 2's Default. Within a network, rewarded ads prefer Default and interstitials prefer
    /// Level, as the first row shows. In the last row only the invalid placement is ready, so
    /// nothing is shown.
    /// </summary>
    [Theory]
    [InlineData("Default Level", "", "House/Default", "House/Level")]
    [InlineData("Level", "Default", "House/Level", "House/Level")]
    [InlineData("", "Default", "2/Default", "2/Default")]
    [InlineData("Broken", "", "", "")]
    public void TheWaterfallTakesTheFirstValidAdThatIsReady(string first, string second, string rewarded, string interstitial)
    {
        using var game = new HeadlessGame();
        var shown = "";
        OnlineServices.Ads.Register(new Client((AdNetwork)2, second, ad => shown += ad));
        OnlineServices.Ads.Register(new Client(AdNetwork.House, first, ad => shown += ad));
        // This client has an ad ready but reports no SDK, so it must be passed over in all rows.
        OnlineServices.Ads.Register(new Client(AdNetwork.None, "Default", ad => shown += ad));

        Assert.True(Advertising.IsRewardedAdReadyAll());
        Advertising.ShowRewardedAds_Strategy();
        Advertising.ShowAllInterstitialAds_Strategy();
        Assert.Equal(rewarded + interstitial, shown);
    }

    /// <summary>
    /// The space after the name keeps a longer event name with the same beginning from being
    /// counted.
    /// </summary>
    private static int Events(HeadlessGame game, string name) => game.LogLines.Count(line => line.StartsWith($"Event {name} "));

    private static void PauseAndResume(HeadlessGame game)
    {
        game.Tap(Key.Escape);
        game.ClickWhenShown("Resume");
    }

    /// <summary>
    /// Measure is a function, so it reads the current amount before and after the video. A button
    /// without an arm of its own is taken for the double coins, so a new offer needs one here.
    /// </summary>
    private static (Action<HeadlessGame> Reach, Func<float> Measure, int Reward) Offer(string button) => button switch
    {
        "ReviveVideo" => (game => game.Die(), () => Health.healPlayer, 50),
        "HealVideo" => (GetHurtAndShop, () => Health.healPlayer, 50),
        _ => (WinWithCoins, () => Coins, 150),
    };

    private static void GetHurtAndShop(HeadlessGame game)
    {
        // The loss of 90 leaves room for the full 50 that the video heals.
        Health.TakeDamage(90);
        game.ShootCrateOpen();
    }

    private static void WinWithCoins(HeadlessGame game)
    {
        Stage.AddCoin(100);
        game.Win();
        game.Wait(4);
    }

    private sealed record Client(AdNetwork Network, string Ready, Action<string> Shown) : IAdClient
    {
        public bool IsSdkAvailable => Network != AdNetwork.None;

        /// <summary>
        /// The invalid placement comes first, so a search that did not check validity would stop at
        /// it.
        /// </summary>
        public IReadOnlyList<AdPlacement> CustomPlacements(AdType type) => [new("Broken"), new("Level")];

        public bool IsValidPlacement(AdType type, AdPlacement placement) => placement.Name != "Broken";

        /// <summary>
        /// A substring test, so "Default Level" makes two placements ready and an empty string
        /// makes none.
        /// </summary>
        public bool IsReady(AdType type, AdPlacement placement) => Ready.Contains(placement.Name);

        public void Show(AdType type, AdPlacement placement, Action<bool> ended)
        {
            Shown($"{Network}/{placement.Name}");
            // The ad ends at once and unwatched, so the interstitial can follow the rewarded ad
            // without any game time passing.
            ended(false);
        }
    }
}
