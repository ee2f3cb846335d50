/*
 * Opens the exit in different situations and checks whether the level is won, through
 * isMissionComplete, the pose and currentLevel. xUnit builds a new instance for each test, so each
 * gets its own range, which Dispose ends.
 */
namespace Cindercoil.Tests;

public sealed class ExitTests : IDisposable
{
    private readonly FiringRange range = new();

    private HeadlessGame Game => range.Game;

    public void Dispose() => range.Dispose();

    [Fact]
    public void NothingInterruptsTheWin()
    {
        // The skill is under way when the exit opens; the blow, knock-back and keys follow once
        // the win is playing.
        Game.Tap(Key.E);
        range.OpenExit();
        Game.Wait(0.5);
        range.Health.TakeDamage(10);
        range.Health.TakeKnockBack(-5);
        Game.Tap(Key.Space | Key.G | Key.J);
        Game.Wait(0.1);

        Assert.Equal("win", range.Pose);
        Assert.Equal(range.Health.totalHeal, range.Health.healPlayer);
        Game.Until(() => GameContext.currentLevel == 2, within: 2);
    }

    [Fact]
    public void AWinThatPlaysTwiceCountsOnce()
    {
        range.OpenExit();
        Game.Until(() => GameContext.currentLevel == 2);

        // Plays the win again at a hundred times the speed, so that it finishes well within the
        // second waited. The level must stay 2, not reach 3.
        range.Player.animPlayer.Node.Get<Skeleton>().Play(1, "win", loop: false, timeScale: 100);
        Game.Wait(1);

        Assert.Equal(2, GameContext.currentLevel);
    }

    [Fact]
    public void TheExitWaitsForTheCharacterToLand()
    {
        Game.Tap(Key.Space);
        range.OpenExit();
        Game.Wait(0.5);
        Assert.False(GameContext.isMissionComplete);

        Game.Until(() => GameContext.isMissionComplete, within: 1);
    }

    [Fact]
    public void TheDeadDoNotWin()
    {
        range.Health.TakeDamage(1000);
        range.OpenExit();

        // Waiting for the revive dialog leaves time for a wrongly counted win to appear.
        Game.Until(() => UIGameScreenManager.current.isShowDialogRevive);

        Assert.False(GameContext.isMissionComplete);
    }

    [Fact]
    public void ThePracticeRoomsExitLeadsHomeAndWinsNothing()
    {
        GameContext.isTryRoom = true;

        range.OpenExit();
        Game.Wait(0.2);

        Assert.False(GameContext.isMissionComplete);
        Assert.Equal(ScenesIndex.HOME, ScenesIndex.sceneIndex);
    }
}
