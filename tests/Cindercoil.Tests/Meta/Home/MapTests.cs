/*
 * Checks which stages the map offers and how a chosen one is started. The stored NormalMaxLevel
 * and HardMaxLevel name the stage reached, not the last one won, so 6 means that 1-5 is beaten.
 * Stages are numbered from 1 in chapters of five, and pages from 0. StagesThatCanBeClicked turns
 * the pages and asks for each stage whether it can be clicked, while ShownAt compares how two
 * stages look.
 */
namespace Cindercoil.Tests;

public class MapTests
{
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(5, 0, 5)]
    [InlineData(6, 1, 6)]
    [InlineData(11, 2, 11)]
    [InlineData(16, 0, 15)]
    public void TheMapOpensOnTheFurthestChapterAndOffersTheStagesReached(int reached, int page, int offered)
    {
        using var home = new HomeVisit(("NormalMaxLevel", reached));
        // Stage 6 opens page 1 and stage 11 page 2. With 16 reached there is no further stage, so
        // the map opens on page 0 and offers the full 15; a stored 0 still offers the first.
        Assert.Equal(page, HomeScreenManager.current.HSS.CurrentPage);
        Assert.Equal(Enumerable.Range(1, offered), StagesThatCanBeClicked(home));
    }

    [Fact]
    public void AStageWonAndTheStageToPlayNextLookAlike()
    {
        using var home = new HomeVisit(("NormalMaxLevel", 3));
        // With 3 reached, stage 1 is won and stage 3 is next to play.
        Assert.Equal(ShownAt(1), ShownAt(3));
    }

    [Fact]
    public void StagesThatAnotherModeHadOpenedCannotBeChosen()
    {
        using var home = new HomeVisit(("NormalMaxLevel", 14), ("HardMaxLevel", 2));
        home.Press("Hard");
        // The normal progress had opened 14 stages. After the switch only the two reached in Hard
        // may remain, and the later maps must turn to locked.
        Assert.Equal([1, 2], StagesThatCanBeClicked(home));
        Assert.Equal(["hard", "locked", "locked"], HomeScreenManager.current.levelManager.Select(map => map.imgMap.Picture!.Id));
    }

    [Theory]
    [InlineData(5, 1, "Hard", GameContext.NORMAL, "You need pass stage 1-5 normal")]
    [InlineData(6, 1, "Hard", GameContext.HARD, "x1.2")]
    [InlineData(16, 5, "Hell", GameContext.NORMAL, "You need pass stage 1-5 hard")]
    [InlineData(16, 6, "Hell", GameContext.HELL, "x1.5")]
    public void AModeOpensOnceTheFirstBossOfTheOneBeforeIsBeaten(int normal, int hard, string button, int mode, string text)
    {
        using var home = new HomeVisit(("NormalMaxLevel", normal), ("HardMaxLevel", hard));
        home.Press(button);
        // A refused mode leaves numHard at normal, while an accepted one changes it at once.
        Assert.Equal(mode, GameContext.numHard);
        Assert.True(home.Shows(text));
    }

    [Theory]
    [InlineData(5, "Play", "1-5")]
    [InlineData(7, "PreviousMap > 1-1", "1-1")]
    [InlineData(16, "NextMap > NextMap > 3-3", "3-3")]
    public void TheChosenStageStartsFromTheLoadout(int reached, string way, string stage)
    {
        using var home = new HomeVisit(("NormalMaxLevel", reached));
        home.Press(way);
        Assert.True(home.Shows("Loadout"));

        home.Press("Start");
        home.Game.UntilScene(stage);
        Assert.Equal(stage, ScenesIndex.StageName(GameContext.currentLevel));
        // Leaving Home for a stage must have stored the time of the visit.
        Assert.NotNull(Prefs.GetTime("LastTimeInSceneHome"));
    }

    [Fact]
    public void PlayHasNothingToOpenOnceEveryStageIsWon()
    {
        using var home = new HomeVisit(("NormalMaxLevel", 16));
        home.Press("Play");
        // Stage 16 does not exist, so Play shows a toast and must not change the screen.
        Assert.Equal(("New level coming soon!", HomeScreenManager.SCREEN.Home), (Toast, HomeScreenManager.current.currentScreen));
    }

    /// <summary>What shows at a stage's place on its map, with its own name left out.</summary>
    private static List<string> ShownAt(int level)
    {
        var map = HomeScreenManager.current.levelManager[(level - 1) / LevelManager.StagesPerChapter];
        var place = map.Node.FindChild($"Stage{level}")!;
        // The stage's name is replaced by #, so 1-1 and 1-3 compare as equal when only their
        // labels differ.
        return [.. place.Tree().Skip(1).Where(node => node.IsActive).Select(node => node.Name.Replace(ScenesIndex.StageName(level), "#"))];
    }

    private static List<int> StagesThatCanBeClicked(HomeVisit home) =>
    [
        .. Enumerable.Range(1, GameContext.MAX_LEVEL).Where(level =>
        {
            // The map is moved to the stage's own page, (6 - 1) / 5 = 1 for stage 6, and one step
            // is run before asking. The call therefore changes the page as a side effect.
            HomeScreenManager.current.JumpToPage((level - 1) / 5);
            home.Game.Step();
            return CanClick(ScenesIndex.StageName(level));
        }),
    ];
}
