/*
 * Walks the home screen as a player does, through its panels, popups, settings and back key. A
 * HomeVisit starts the game with stored values, Press follows a path of widget names joined by >,
 * and CanClick tells whether a widget can be reached or is covered or closed. What must survive is
 * read from storage with AssertStored, and some tests come back in a new visit to see it loaded.
 * Others call the managers directly, to open and close panels faster than clicks would.
 */
using static Cindercoil.Tests.HomeVisit;

namespace Cindercoil.Tests;

public class HomeScreenTests
{
    private static HomeScreenManager Screen => HomeScreenManager.current;

    [Fact]
    public void ClearingTheDataAsksFirstAndThenStartsANewPlayerAtTheIntro()
    {
        using var home = new HomeVisit(("TotalCoin", 900), ("NormalMaxLevel", 9), ("HardMaxLevel", 4), ("GunHPlusUnlock", 1));
        // The x2 coins and the Hard mode put state in memory as well as in storage, so the
        // clearing has both to reset. The No at the end must leave the data alone.
        home.Press("Shop > TabItems > x2 Coin Reward/Buy > Yes > Back > Hard > Play > Back > Settings > ClearData > No");
        AssertStored("TotalCoin=900");

        home.Press("ClearData > Yes");
        home.Game.UntilScene(ScenesIndex.IntroStage);
        AssertStored("TotalCoin=0 TotalGrenade=3 TotalHP=2 NormalMaxLevel=1 HardMaxLevel=1 GunEquip=1 CurrentCharacterEquip=1");
        // These are static values that clearing the storage would not touch by itself.
        Assert.Equal((GameContext.NORMAL, 1, true), (GameContext.numHard, GameContext.currentLevel, GameContext.isSceneIntro));
        Assert.False(GameContext.isUnlockGunHPlus || GameContext.isX2Coins || GameContext.isPause);
        Assert.False(TimedOffer.StarterPack1.HasStarted);
    }

    [Theory]
    [InlineData("Shop")]
    [InlineData("Inventory")]
    [InlineData("Play")]
    [InlineData("Settings")]
    [InlineData("Inventory > MoreGems")]
    [InlineData("Play > MoreCoins > MoreGems")]
    public void TheBackKeyReturnsToTheMapAndFromThereAsksBeforeQuitting(string way)
    {
        using var home = new HomeVisit();
        home.Press(way);
        Assert.False(CanClick("1-1"));
        home.Back();
        Assert.True(CanClick("1-1"));

        // The first press asks about quitting, the second closes the question and the third,
        // below, asks again. Only Yes may end the game.
        home.Back();
        home.Back();
        Assert.True(CanClick("1-1"));
        home.Back();
        Assert.False(home.Game.World.HasQuit);
        home.Game.Click("Quit/Body/Yes");
        Assert.True(home.Game.World.HasQuit);
    }

    /// <summary>
    /// Each widget can be clicked only while its panel is open. The lambdas put off reading Screen
    /// until the test has started its visit, because the table is built before that.
    /// </summary>
    public static TheoryData<string, Action> Reopenings => new()
    {
        { "GunH", () => Thrice(Screen.ShowDialogShop, Screen.HideDialog) },
        { "TabPrimary", () => Thrice(Screen.ShowDialogInventory, Screen.HideDialog) },
        { "Gem Shards/Buy", () => Thrice(Screen.OpenShopGem, Screen.OpenShopCoin) },
        { "MusicSwitch", () => Thrice(Screen.ShowDialogSetting, Screen.HideDialogSetting) },
        { "Claim", () => Thrice(Screen.ShowDialogDailyCoins, Screen.HideDialogDailyCoins) },
        { "Quit/Body/No", () => Thrice(PopupManager.current.ShowPopupQuitGame, PopupManager.current.NoQuitGame) },
    };

    [Theory]
    [MemberData(nameof(Reopenings), DisableDiscoveryEnumeration = true)]
    public void APanelReopenedWhileItClosesStaysOpen(string widget, Action reopen)
    {
        using var home = new HomeVisit();
        reopen();
        // One second lets a closing animation left over from the middle call run out; it must not
        // take the reopened panel with it.
        home.Game.Wait(1);
        Assert.True(CanClick(widget));
    }

    [Fact]
    public void SettingsActAtOnceAndAreThereAfterARestart()
    {
        using var home = new HomeVisit();
        // SoundSwitch is pressed twice and ends on, MusicSwitch once and ends off. This is why the
        // states stored below are 1 for sound and 2 for music.
        home.Press("Settings > SoundVolume > MusicSwitch > SoundSwitch > SoundSwitch");
        Assert.Equal(0.5f, SoundManager.current.Node.Get<AudioSource>().Volume, 0.01f);
        Assert.False(MusicManager.current.Node.Get<AudioSource>().IsPlaying);
        home.Back();

        home.ComeBack();
        home.Press("Settings");
        var setting = Setting.current;
        // The two knobs stand on opposite sides, 20 for off and -20 for on.
        Assert.Equal((20, -20), (setting.imgMusic.LocalPosition.X, setting.imgSound.LocalPosition.X));
        Assert.Equal(0.5f, setting.sliderSound.Value, 0.01f);
        AssertStored("StateMusic=2 StateSound=1");
    }

    [Theory]
    [InlineData("NotGood > OK", 1)]
    [InlineData("ItsOK > Close", 2)]
    [InlineData("LoveIt", 3)]
    public void TheRatingClosesOnlyByAnAnswerAndComesBackThreeTimesAfterThreeDays(string answer, int rating)
    {
        using var home = new HomeVisit();
        // The flag is set before Home opens, as the popup is shown on arrival.
        GameContext.needShowPopupRating = true;
        Scenes.Open(ScenesIndex.Home);
        // The back key must not close the rating, or the answer pressed next would not be found.
        home.Back();
        home.Press(answer);
        AssertStored($"StateRating={rating}");

        bool Reminded(int days)
        {
            home.ComeBack(days);
            return CanClick("LoveIt");
        }
        // The calls run in order and their days add up: nothing after 2, a reminder at 3, again at
        // 3 and at 4, then none at 13 because three have been shown.
        Assert.Equal([false, true, true, true, false], new[] { 2, 1, 0, 1, 9 }.Select(Reminded).ToList());
    }

    [Fact]
    public void TwoPopupsThatComeTogetherKeepTheDimLayerUntilBothAreClosed()
    {
        using var home = new HomeVisit();
        GameContext.needShowPopupRating = GameContext.needShowUpgradeTutorial = true;
        Scenes.Open(ScenesIndex.Home);
        home.Game.Wait(0.5);

        home.Press("NotGood > Feedback/Body/OK");
        // The rating and its feedback are closed, but the tutorial is still open and must keep
        // Play covered.
        Assert.False(CanClick("Play"));
        home.Press("Tutorial/Body/OK > Play");
        AssertStored("IsShowUpgradeTutorial=1");
    }

    [Fact]
    public void TheUpgradeTutorialFindsTheInventoryButtonWhereItIs()
    {
        using var home = new HomeVisit();
        // The bar's buttons are sorted by position, so the expected neighbour follows the layout
        // and not a fixed name.
        var bar = home.Game.Active<Button>().Where(button => button.Node.Parent?.Name == "Bar").OrderBy(button => button.Node.X)
            .Select(button => button.Node.Name).ToList();
        PopupManager.current.ShowPopupTutorial();
        home.Game.Wait(0.5);

        var line = home.Game.Active<Text>()
            .Single(text => text.Value.StartsWith("The Inventory button", StringComparison.Ordinal));
        // Inventory must not be the leftmost button, or the index would be -1 and throw.
        var neighbour = bar[bar.IndexOf("Inventory") - 1];
        Assert.Equal($"The Inventory button is on the bottom bar, beside the {neighbour}.", line.Value);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void APrizeShowsForItsFullTimeEvenRightAfterAnother(double gap)
    {
        using var home = new HomeVisit();
        PopupManager.current.ShowPopupGetItem(Icons.Coin, "+5");
        // With a gap of 1 the first prize is still showing. At the check 2.4 seconds have passed
        // since it appeared, so its own closing time must not end the second prize early.
        home.Game.Wait(gap);
        PopupManager.current.ShowPopupGetItem(Icons.Gem, "+7");
        home.Game.Wait(1.4);
        Assert.Equal((true, false), (home.Shows("+7"), CanClick("Play")));
        // 2.6 seconds after the second prize it must be gone and Play free again.
        home.Game.Wait(1.2);
        Assert.Equal((false, true), (home.Shows("+7"), CanClick("Play")));
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Close > Veteran Pack")]
    [InlineData("Close > Settings > ClearData")]
    [InlineData("Close > Shop > GunC > Buy > OK")]
    [InlineData("Close > Shop > TabHeroes > Sia")]
    [InlineData("Close > MoreCoins")]
    [InlineData("Close > Shop > TabItems")]
    [InlineData("Close > MoreGems")]
    [InlineData("Close > Inventory > TabSpecial")]
    [InlineData("Close > Inventory > TabCharacter")]
    [InlineData("Close > Inventory > TabItems")]
    [InlineData("Close > Play")]
    [InlineData("Close > Wheel")]
    [InlineData("Close > Missions")]
    [InlineData("Close > Achievements")]
    [InlineData("Close > Daily")]
    [InlineData("Close > FreeGift")]
    [InlineData("Close > Community")]
    [InlineData("Close > Settings")]
    public void NoTextOutgrowsItsBox(string way)
    {
        // Large numbers make the longest texts, and the starter packs open on top, which is why
        // each way begins with Close.
        using var home = WithStarterPacks(("TotalCoin", 9_999_999), ("NormalMaxLevel", 9));
        home.Press(way);
        // The texts themselves are selected, so a failure names those that do not fit.
        Assert.Empty(home.Game.Active<Text>().Where(text => text.Overflows).Select(text => text.Value));
    }

    /// <summary>
    /// Joined delegates run in order in one call: open, close, open. No game step comes between
    /// them, so the close is still under way when the panel is reopened.
    /// </summary>
    private static void Thrice(Action open, Action close) => (open + close + open)();
}
