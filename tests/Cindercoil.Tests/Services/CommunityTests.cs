/*
 * Walks through the community panel with clicks and checks that likes, shares and friend tiers pay
 * once, that cancelled or failed ones pay nothing, and how the share cooldown runs. Tests with
 * HomeVisit use its own dialogs, while Visit starts a game with given social settings and an
 * optional device, for real page addresses or a fixed list of friends. Both rely on the LogIn
 * path, which reopens the panel so that the counted friends are shown. Leaving the game for an app
 * or browser is played by pausing and resuming the world.
 */
using static Cindercoil.Tests.HomeVisit;

namespace Cindercoil.Tests;

public class CommunityTests
{
    // The friends of a login are counted after it, and shown when the panel next opens.
    private const string LogIn = "Community > LikeUs > Yes > Close > Community";

    /// <summary>
    /// Looked up on each use, so the tests see whichever manager is current after a restart.
    /// </summary>
    private static CommunityManager Community => CommunityManager.current;
    private static string Wait => Community.textTime.Value;

    [Fact]
    public void EveryRewardIsPaidOnceAndThenTheDotGoesOut()
    {
        using var home = new HomeVisit();
        home.Press(LogIn);
        // The second visit to the page pays nothing. JoinGroup has been opened but not yet left,
        // so only 3000 coins are stored here.
        home.Press("LikeUs > Return > LikeUs > Return > JoinGroup");
        AssertStored("TotalCoin=3000");
        // Going back from the group's dialog pays like Return and leaves the panel itself open.
        home.Back();
        Assert.Equal(("Thank for join group, Coins +3000", true), (Toast, Community.panelCommunityIsOpen));
        home.Press("Share > Yes");
        foreach (var friends in (int[])[1, 5, 10, 20])
        {
            // The warning dot must stay lit as long as a tier is left to claim, so it is checked
            // before each claim. The double click would reveal a tier that pays twice.
            Assert.True(WarningManager.current.warningCommunity?.IsActive);
            home.DoubleClick($"Friends{friends}/Claim");
        }
        Assert.False(WarningManager.current.warningCommunity?.IsActive);

        home.ComeBack();
        home.Press("Community > JoinGroup > Yes > JoinGroup > Return");
        // The names are sorted, so the layout does not matter. Share is missing because its
        // cooldown outlasts the restart.
        Assert.Equal("Close JoinGroup LikeUs", string.Join(' ', Clickables.Names().Split(", ").Order()));
        Assert.False(home.Shows("Claim"));
        // 3000 for the page, 3000 for the group and 16000 from the tiers make 22000; 10 gems for
        // the share and 100 from the tiers make 110.
        AssertStored("TotalCoin=22000 TotalGem=110");
    }

    [Fact]
    public void CancelledDialogsPayNothingAndLetTheGameRunOn()
    {
        // Enough friends are stored for the tiers, so only the cancelled dialog stands between the
        // claim and its reward.
        using var home = new HomeVisit(("M_FacebookFriendsNumber", 20));
        home.Press("Community > Friends1/Claim > No > Share");
        home.Back();
        home.Press("Share > Yes > Share > No");
        AssertStored("TotalCoin=0 TotalGem=0");
        // Time runs at normal speed again, and a cancelled share has not started the cooldown.
        Assert.Equal((1, true), (Time.Scale, CanClick("Share")));
    }

    [Fact]
    public void ATierNeedsItsFriends()
    {
        // Seven friends reach the tier of 5 but not that of 10, so the second claim is refused and
        // adds nothing.
        using var game = Visit(OnlineSettings.Shipped.Social with { Friends = ["a", "b", "c", "d", "e", "f", "g"] }, null);
        Press(game, "Friends5/Claim");
        Press(game, "Friends10/Claim");
        Assert.Equal("You need more friend", Toast);
        AssertStored("TotalCoin=5000 M_FacebookFriendsNumber=7");
    }

    /// <summary>
    /// A share starts five hours of waiting, and wait is only the beginning of the text because
    /// some seconds are played too. Two hours away leave a little under three, "2:5"; six hours
    /// leave none; a clock set back by 48 hours must not lengthen the wait.
    /// </summary>
    [Theory]
    [InlineData("reopen", 0, "4:5")]
    [InlineData("reopen", -48, "4:5")]
    [InlineData("reopen", 6, "00:00:00")]
    [InlineData("stage", 2, "2:5")]
    [InlineData("unfocus", 2, "2:5")]
    [InlineData("quit", 2, "2:5")]
    [InlineData("quit", -48, "4:5")]
    [InlineData("crash", 2, "2:5")]
    [InlineData("crash", 6, "00:00:00")]
    public void TheShareCooldownLosesTheTimeAwayExactlyOnce(string leaving, double hours, string wait)
    {
        // A time is already stored before the share. The row without hours away expects nothing to
        // be taken off on its account.
        var yesterday = StoredTime.Format(new DateTime(2031, 3, 11, 0, 0, 0, DateTimeKind.Local));
        using var home = new HomeVisit(("SaveTime", yesterday));
        var game = home.Game;
        home.Press($"{LogIn} > Share > Yes > Close");
        if (leaving == "stage")
        {
            home.Press("Play > Start");
            game.UntilScene("1-1");
        }
        if (leaving == "quit")
            game.World.Quit();
        if (leaving == "unfocus")
            game.World.SetPaused(true);
        // The clock moves between leaving and returning. A crash does nothing before this point,
        // so no farewell save can be relied on.
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(hours));

        if (leaving == "unfocus")
            game.World.SetPaused(false);
        if (leaving == "stage")
        {
            Shortcut.To(ScenesIndex.Home);
            game.Wait(1);
        }
        if (leaving is "quit" or "crash")
            home.ComeBack();
        // Opening the panel repeatedly must not subtract the same absence again.
        home.Press("Community > Close > Community > Close > Community");

        Assert.StartsWith(wait, Wait);
        Assert.Equal(hours > 5, CanClick("Share"));
    }

    [Fact]
    public void AShareIsPossibleAgainWhenTheCountdownEndsInThePanel()
    {
        using var home = new HomeVisit(("SaveCurrentSecondToShareFB", 10f));
        home.Press(LogIn);
        // About three of the stored ten seconds have run off by the time the log-in path ends.
        Assert.Equal(("0:00:07", "Wait"), (Wait, Community.lblShare.Value));
        Assert.InRange(home.Game.Until(() => CanClick("Share")), 7, 8);
        home.Press("Share > Yes");
        // The new share starts the full five hours again.
        Assert.Equal(("4:59:59", "Share FB Success, Gems +10"), (Wait, Toast));
    }

    /// <summary>
    /// Without an app address the browser opens directly. With one the app is tried first, and the
    /// browser follows only if the game was not paused in the meantime.
    /// </summary>
    [Theory]
    [InlineData("", false, "https://web.example/fans")]
    [InlineData("app://page/", false, "app://page/fans https://web.example/fans")]
    [InlineData("app://page/", true, "app://page/fans")]
    public void APageWithAnAddressOpensInItsAppOrElseTheBrowserAndPaysOnTheReturn(string app, bool appOpens, string opened)
    {
        var device = new TestDevice();
        using var game = Visit(OnlineSettings.Shipped.Social with { Page = new("https://web.example/", app, "fans") }, device);
        Press(game, "LikeUs");
        var card = string.Join('|', Words("LikeUsCard"));
        if (appOpens)
            game.World.SetPaused(true);
        // Two seconds are enough for the browser to take over from an app that did not open.
        game.Wait(2);
        // Opening the page pays nothing yet; the coins come with the return below.
        Assert.Equal((opened, 0), (string.Join(' ', device.Opened), Coins));

        game.World.SetPaused(true);
        game.World.SetPaused(false);
        AssertStored("TotalCoin=3000");
        game.Step();
        // The card must read as it did before the page was opened, which is checked one step after
        // the reward.
        Assert.Equal(card, string.Join('|', Words("LikeUsCard")));
    }

    [Fact]
    public void ALinkOpenedWhileTheLastWaitsForItsAppReplacesIt()
    {
        var device = new TestDevice();
        using var game = Visit(OnlineSettings.Shipped.Social with
        {
            Page = new("https://web.example/", "app://page/", "fans"),
            Group = new("https://web.example/", "app://group/", "club"),
        }, device);
        Press(game, "LikeUs");
        Press(game, "JoinGroup");
        game.Wait(2);
        // The page's own browser address is missing: the group's link took its place before the
        // fallback was due.
        Assert.Equal("app://page/fans app://group/club https://web.example/club", string.Join(' ', device.Opened));

        game.World.SetPaused(true);
        game.World.SetPaused(false);
        Assert.Equal("Thank for join group, Coins +3000", Toast);
        // One return pays one reward, that of the later link, so the total is 3000 and not 6000.
        AssertStored("TotalCoin=3000");
    }

    [Theory]
    [InlineData("home")]
    [InlineData("stage")]
    [InlineData("loading")]
    public void APageRewardStillOwedIsPaidAfterAStageAndTheLaterHomeShowsThePanel(string returnIn)
    {
        var device = new TestDevice();
        using var game = Visit(OnlineSettings.Shipped.Social with { Page = new("https://web.example/", "", "fans") }, device);
        // Kept to show later that the same manager is still current after the scene changes and
        // can take the reward.
        var manager = Community;
        Press(game, "LikeUs");
        game.Wait(2);
        Assert.Equal(("https://web.example/fans", 0), (string.Join(' ', device.Opened), Coins));

        // The page opened in a browser that did not take the game's window away, and the player went on to play.
        game.Go("Close", "Play", "Start");
        // The row decides where the player returns: while the stage loads, in the stage, or at
        // home after the stage.
        if (returnIn == "loading")
            game.UntilScene("Loading");
        else
            game.UntilScene("1-1");
        if (returnIn == "home")
        {
            Shortcut.To(ScenesIndex.Home);
            game.Wait(1);
        }
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        if (returnIn == "loading")
            game.UntilScene("1-1");
        // The reward has arrived whatever the scene, paid through the manager from the first
        // visit.
        Assert.Equal((3000, manager), (Coins, Community));

        if (returnIn != "home")
        {
            Shortcut.To(ScenesIndex.Home);
            game.Wait(1);
        }
        game.Go("Community");
        Assert.True(Community.panelCommunityIsOpen);
        Assert.Equal((true, "Go"), (SocialManager.FBIsAlreadyLike(), Community.lblLikeUs.Value));
        // Coming home and opening the panel must not pay the page a second time.
        Assert.Equal(3000, Coins);
    }

    /// <summary>
    /// Friends are counted by the entries in data, so three count although two are empty and the
    /// summary says 250. An answer without friends stores 0, while an error or unreadable text
    /// keeps the old 12.
    /// </summary>
    [Theory]
    [InlineData("""{ "friends": { "data": [{ "name": "a" }, {}, {}], "summary": { "total_count": 250 } } }""", "", 3)]
    [InlineData("""{ "name": "Alone" }""", "", 0)]
    [InlineData("""{ "error": { "code": 4 } }""", "Too many requests", 12)]
    [InlineData("<html>", "", 12)]
    [InlineData("", "", 12)]
    public void OnlyAGoodAnswerChangesTheStoredFriends(string text, string error, int stored)
    {
        using var game = HeadlessGame.At(ScenesIndex.Splash, ("M_FacebookFriendsNumber", 12));
        OnlineServices.Social = new Network(new(text, Error: error), new());
        SocialManager.FBRequestFriendsData();
        Assert.Equal(stored, SocialManager.FBGetNumberOfFriends());
    }

    /// <summary>
    /// An answer that carries a post id pays as little as a refusal.
    /// </summary>
    [Theory]
    [InlineData("Refused", "")]
    [InlineData("", "post-1")]
    public void AShareThatFailsOrAnswersWithAPostPaysNothing(string error, string post)
    {
        using var home = new HomeVisit();
        OnlineServices.Social = new Network(new(), new(false, error, post));
        // Network already has a token, so Share reaches its answer without a log-in dialog first.
        home.Press("Community > Share");
        AssertStored("TotalGem=0");
    }

    /// <summary>
    /// Leaves the game at home, logged in and with the panel open again, which the callers' first
    /// click depends on.
    /// </summary>
    private static HeadlessGame Visit(SocialSettings social, IDevice? device)
    {
        var settings = OnlineSettings.Shipped with { Social = social };
        var game = new HeadlessGame(new WorldOptions { Device = device, Online = settings });
        Shortcut.To(ScenesIndex.Home);
        game.Wait(1);
        foreach (var widget in LogIn.Split(" > "))
            Press(game, widget);
        return game;
    }

    private static void Press(HeadlessGame game, string widget)
    {
        game.Click(widget);
        // Half a second of play lets the click take effect before the next widget is looked for.
        game.Wait(0.5);
    }

    /// <summary>A network that is logged in, and gives these answers.</summary>
    private sealed class Network(GraphAnswer graph, ShareAnswer share) : ISocialClient
    {
        public bool IsInitialized => true;
        public AccessToken Token => new("user", []);

        /// <summary>
        /// Answers inside the call, so a test can check the outcome on the next line without
        /// stepping the game.
        /// </summary>
        public void Query(string graphPath, Action<GraphAnswer> answer) => answer(graph);
        public void ShareLink(string address, Action<ShareAnswer> answer) => answer(share);
        /// <summary>
        /// The callback is not invoked. That suffices because IsInitialized is true from the start,
        /// but a test that waits for completed would get no answer.
        /// </summary>
        public void Initialize(Action completed, Action<bool>? gameShown) { }
        public void ActivateApp() { }
        public void LogIn(IReadOnlyList<string> readPermissions, Action<string> answer) { }
        public void LogOut() { }
        public void SendAppEvent(string name, float? value, (string Name, string Value)? parameter) { }
    }
}
