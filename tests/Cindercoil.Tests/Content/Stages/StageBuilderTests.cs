/*
 * Builds small stages from StageFileTests.Stage, plays them in a headless game and checks what the
 * character, the camera and the enemies do there. Tests change only the ground, the waves or the
 * extra entries they need; the rest comes from the default layout, whose arena runs from 20 to 40.
 * Input is set through the game's keys, and time advances only through calls such as Hold, Wait
 * and Until, so each assertion describes the moment at which the last of these returned.
 */
namespace Cindercoil.Tests;

/// <summary>What the builder derives from a stage file, met by a character who plays it.</summary>
public class StageBuilderTests
{
    private static Node Hero => GameScreenManager.current.playerTransform;

    [Fact]
    public void AnArenaHoldsTheCharacterUntilItsLastWaveIsDeadAndThenTheExitWins()
    {
        using var game = Play(StageFileTests.Stage(waves: """
            { 'after': 12, 'from': 'left', 'send': 'EnemySpider', 'health': 0.2 },
            { 'from': 'right', 'send': 'EnemySpider', 'health': 0.2 }
            """));

        game.Hold(Key.D | Key.J, 14);
        // With one of the two enemies dead the arena still holds: the character is stopped at its
        // right wall and the view's right edge stays at 40.
        Assert.InRange(Hero.X, 38, 40);
        Assert.InRange(Camera.current.View.Max.X, 39.9f, 40.01f);
        Assert.Equal(1, GameContext.totalEnemyDieInStage);

        game.Hold(Key.A | Key.J, 8);
        Assert.InRange(Hero.X, 20, 22);

        game.Keys = Key.D | Key.J;
        game.Until(() => GameContext.isMissionComplete, within: 20);
        Assert.Equal(2, GameContext.totalEnemyDieInStage);
    }

    [Fact]
    public void AFallReturnsTheCharacterToTheBrinkWhileTheCameraStaysUp()
    {
        // Each entry is from, to and height, so this ground has a pit from 8 to 14 between two
        // stretches at height 2.
        using var game = Play(StageFileTests.Stage(ground: "[[0, 8, 2], [14, 80, 2]]"));

        game.Keys = Key.D;
        game.Until(() => GameContext.isTriggerAbyss);
        // Releasing the key keeps the character from walking into the pit again once it is back on
        // the brink.
        game.Keys = default;
        Assert.Equal(2 + Framing.EyeHeight, Camera.current.Node.Y, 0.05f);

        game.Wait(2);
        Assert.InRange(Hero.X, 6, 8);
        Assert.Equal(2, Hero.Y, 0.05f);
    }

    [Theory]
    [InlineData("EnemySpider")]
    [InlineData("EnemyShooter1")]
    [InlineData("BladeEnemy")]
    [InlineData("Death")]
    public void WalkersHopUpAStepButNeverWalkIntoAPit(string kind)
    {
        // The walker comes from 19 and must climb 2.4 at 15 to get below 13. The pit from 5 to 8
        // then lies ahead of it.
        using var game = Play(StageFileTests.Stage(
            ground: "[[0, 5, 2.4], [8, 15, 2.4], [15, 80, 0]]",
            more: $"'skirmishes': [{{ 'at': 3, 'waves': [{{ 'from': 19, 'send': '{kind}', 'health': 100 }}] }}]"));

        game.Until(() => game.Active<Hostile>().Any());
        var walker = game.Active<Hostile>().Single().Node;
        game.Until(() => walker.X < 13);
        game.Wait(4);

        Assert.Equal(0, GameContext.totalEnemyDieInStage);
        // The brink is at 8, so 7.5 allows the walker's centre to hang half a unit over it. The
        // death count of 0 above rules out a fall that killed it.
        Assert.True(walker.X > 7.5f, $"It is at {walker.Position}.");
    }

    [Fact]
    public void AWalkerThatIsNeverSeenTurnsAtTheEndOfTheGround()
    {
        using var game = Play(StageFileTests.Stage(
            more: "'skirmishes': [{ 'at': 3, 'waves': [{ 'from': -8, 'send': 'EnemySpider' }] }]"));
        game.Until(() => game.Active<Enemy1>().Any());
        var spider = game.Active<Enemy1>().Single();

        spider.SetDirectionEnemy(true);
        game.Wait(5);

        Assert.Equal(0, spider.Node.Y, 0.05f);
    }

    [Fact]
    public void ThePrologueCannotBeLost()
    {
        using var game = HeadlessGame.At(ScenesIndex.IntroStage);
        Hero.Get<PlayerController>().Enabled = false;
        // Placed where the first way begins and with its controller off, the character takes the
        // fight without answering it.
        Hero.Position = new(StageFile.Load(ScenesIndex.IntroStage).Ways[0].BeginsAt, 0);

        game.Until(() => Hero.FindInChildren<HealPlayerManager>()!.healPlayer <= 20, within: 120);
        // Health is already at 20 or less here, so these further 20 seconds are the time in which
        // a death would show.
        game.Wait(20);

        Assert.False(GameContext.playerDie);
    }

    private static HeadlessGame Play(StageFile stage) =>
        HeadlessGame.At(new SceneDefinition("Test", root => StageBuilder.Build(root, stage)));
}
