/*
 * Plays stages to a win through the headless game and checks what the result dialog pays, records
 * and offers next. Most tests seed saved values through Enter, change health or coins, call Win,
 * then let simulated time pass until the dialog has counted up or a button can be clicked. Coins,
 * level, scene and unlocks are read back from shared static state and saved preferences, so they
 * are read while the game made by Enter is still open. Ranking is the exception: it is judged
 * directly, without a game.
 */
using static Cindercoil.Stages.DialogVictory;
using static Cindercoil.Tests.Yard;

namespace Cindercoil.Tests;

public class ResultTests
{
    /// <summary>
    /// The first two rows hold both sides of a limit: with no health lost, 199 seconds still earns
    /// SS and 200 earns S. At 40 health lost, time alone makes the difference between A at 19
    /// seconds and B at 200.
    /// </summary>
    [Theory]
    [InlineData(0, 199, Rank.SS)]
    [InlineData(0, 200, Rank.S)]
    [InlineData(20, 100, Rank.S)]
    [InlineData(40, 19, Rank.A)]
    [InlineData(40, 200, Rank.B)]
    [InlineData(99, 19, Rank.C)]
    [InlineData(80, 200, Rank.D)]
    public void RankFallsWithHealthLostAndEveryTwentySeconds(float lost, int seconds, Rank rank) =>
        Assert.Equal(rank, Ranking.Judge(lost, seconds).Rank);

    /// <summary>
    /// The double pack turns the same Hell win from 200 into 400 but leaves the displayed factor at
    /// 1.5. The row with 7 coins covers an amount that does not come out whole: 7 times 1.2 is 8.4,
    /// and 8 is expected.
    /// </summary>
    [Theory]
    [InlineData(GameContext.HELL, 100, 0, false, "1.5", 200)]
    [InlineData(GameContext.HELL, 100, 0, true, "1.5", 400)]
    [InlineData(GameContext.NORMAL, 100, 30, false, "1", 140)]
    [InlineData(GameContext.HARD, 7, 90, false, "1.2", 8)]
    public void AWinPaysByRankAndMode(int mode, int collected, int damage, bool doublePack, string factor, int total)
    {
        using var game = Enter("1-4", mode);
        GameContext.isX2Coins = doublePack;
        Stage.AddCoin(collected);
        Health.TakeDamage(damage);
        game.Win();
        List<string?> sounds = [];
        // Subscribing after Win has returned keeps out clips that start inside that call, so the
        // list holds what plays while the result is counted and ranked.
        game.World.Get<Mixer>().Started += clip => sounds.Add(clip.Name);
        game.Wait(6);

        var result = Hud.dialogVictory;
        Assert.Equal((total, $"{total}", factor), (Coins, result.textCoinCollected.Value, result.textDifficultyBonus.Value));
        // Winning 1-4 must move both the level to play next and the highest level stored for this
        // mode to 5.
        Assert.Equal((5, 5), (GameContext.currentLevel, CacheGame.GetMaxLevel3Difficult(mode)));

        // The count is silent: the only sound is the one that the rank's letter carries.
        Assert.Equal(Rig.Load("ui/rank")["start"].Events.Select(marker => marker.Sound).OfType<string>(), sounds.Distinct());
    }

    /// <summary>
    /// On Normal, 100 collected coins end as 150, and the video doubles that whole sum to 300.
    /// </summary>
    [Theory]
    [InlineData("video", 300)]
    [InlineData("home", 150)]
    [InlineData("quit", 150)]
    public void ActingBeforeTheCountEndsPaysEachAmountOnce(string action, int total)
    {
        using var game = Enter();
        Stage.AddCoin(100);
        game.Win();
        game.Until(() => CanClick("Home"));
        // The collected 100 are already in the wallet when Home becomes clickable; the other 50
        // are still owed, which is why leaving now could lose them or pay them twice.
        Assert.Equal(100, Coins);

        if (action == "video")
            game.Click("DoubleCoins");
        else if (action == "home")
            game.Click("Home");
        else
            game.World.Quit();
        // Quitting gets no further time, so the debt must be settled inside Quit. The other two
        // actions get 7 seconds, enough for a count still running to show up as a second payment.
        game.Wait(action == "quit" ? 0 : 7);
        Assert.Equal(total, Coins);
    }

    /// <summary>
    /// Stage 3-5 is level 15, so Continue moves the level to 16 and opens the home scene instead of
    /// another stage.
    /// </summary>
    [Theory]
    [InlineData("1-3", "Replay", 3, ScenesIndex.STAGE3)]
    [InlineData("1-3", "Continue", 4, ScenesIndex.STAGE4)]
    [InlineData("3-5", "Continue", 16, ScenesIndex.HOME)]
    public void OnlyTheFirstChoiceCounts(string stage, string button, int level, int nextScene)
    {
        using var game = Enter(stage, GameContext.NORMAL);
        game.Win();
        // Win is followed by a second request for the dialog, and the click by a late replay.
        // Neither may count: in the Continue rows a replay that got through would change the level
        // or scene.
        Hud.ShowDialogWin();
        game.Wait(4);
        game.Click(button);
        Stage.VictoryPlayAgain();

        Assert.Equal((level, nextScene), (GameContext.currentLevel, ScenesIndex.sceneIndex));
    }

    [Fact]
    public void TheIntroRecordsOnlyThatItWasWonAndEndsWithAnyExit()
    {
        using var game = Enter(ScenesIndex.IntroStage, GameContext.NORMAL, ("IntroGame", ""));
        GameContext.isX2Coins = true;
        Stage.AddCoin(30);
        game.Win();
        game.ClickWhenShown("Replay");

        // The 30 coins arrive as they are although the double pack is on, so the intro pays
        // neither rank bonus nor doubling. The level stays 1 and the first tutorial stays
        // unmarked.
        Assert.Equal(
            ("intro", 30, 1, 0), (Prefs.GetString("IntroGame"), Coins, GameContext.currentLevel, Prefs.GetInt("TutorialLevel1")));
        Assert.False(GameContext.isSceneIntro);
    }

    /// <summary>
    /// A stored highest stage of 3 makes this win a new one; with 4 the stage has been beaten
    /// before and no gun is due.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void TheFirstWinOfTheThirdStageUnlocksAGun(int highestStage, bool unlocks)
    {
        using var game = Enter(("NormalMaxLevel", highestStage));
        game.Win();
        game.Wait(4);

        // Take stands in place of Continue while a gun is offered, and the unlock is already saved
        // before Take is clicked.
        Assert.Equal((unlocks, !unlocks, unlocks ? 1 : 0), (CanClick("Take"), CanClick("Continue"), Prefs.GetInt("GunSUnlock")));
        if (unlocks)
            game.Click("Take");
        game.Until(() => CanClick("Continue"), within: 0.5f);
    }

    [Fact]
    public void AfterTheFirstBossThePlayerIsSentHomeToRateTheGame()
    {
        using var game = Enter("1-5", GameContext.NORMAL, ("NormalMaxLevel", 5), ("GunHUnlock", 1));
        game.Win();
        game.Wait(4);

        // Comparing the complete list of clickable controls also proves that Continue and Replay
        // are not offered here.
        Assert.Equal("Home, DoubleCoins", string.Join(", ", Clickables.All().Select(found => found.Control.Node.Name).Reverse()));
        Assert.True(GameContext.needShowPopupRating);
        Assert.Equal(1, Prefs.GetInt("stDailyMissionSuccess"));
    }
}
