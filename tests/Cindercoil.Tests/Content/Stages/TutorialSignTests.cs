/*
 * Checks that the tutorial signs can be seen and that what they teach works. One test lets a bot
 * play a stage through and, at every step, compares the signs with the go-arrow in canvas
 * coordinates. The others carry out a sign's advice with real key presses: drinking a potion, and
 * taking the aim by hand and giving it back.
 */
namespace Cindercoil.Tests;

public sealed class TutorialSignTests
{
    /// <summary>What the right-hand go-arrow covers round its place on the HUD, as it bounces.</summary>
    private static readonly Rect ArrowReach = new(-60, -25, 140, 70);

    /// <param name="level">The stage whose upgrades the bot plays with.</param>
    [Theory]
    [InlineData(ScenesIndex.IntroStage, 1, false)]
    [InlineData("1-1", 1, false)]
    [InlineData("1-2", 2, false)]
    [InlineData("1-2", 2, true)]
    public void NoSignIsUnderTheGoArrowAsTheBotPlaysThrough(string stage, int level, bool isClumsy)
    {
        using var game = HeadlessGame.At(stage, ExpectedProgress.At(level, GameContext.NORMAL));
        var signs = Scenes.Root.Tree().Where(node => node.Name.StartsWith("hints#")).ToList();
        var arrow = UIGameScreenManager.current.objGoRight;
        var covered = new HashSet<string>();
        // The handler only collects, so the run goes on to its end and the final assertion lists
        // all the overlaps at once.
        game.Stepped += () =>
        {
            if (!arrow.IsActive)
                return;
            var under = ArrowReach.Shift(arrow.LocalPosition);
            foreach (var sign in signs.Where(sign => OnCanvas(sign).Overlaps(under)))
                covered.Add($"{sign.Name} at {sign.X} when the camera is at {Camera.current.Node.X:0.0}");
        };

        Assert.True(StageRun.Play(game, new Bot(seed: 2, isClumsy ? Reflexes.Clumsy : Reflexes.Sharp).Play).Won);
        // Without this check a stage whose signs were renamed would pass, as there would be
        // nothing to cover.
        Assert.NotEmpty(signs);
        Assert.Empty(covered);
    }

    [Fact]
    public void ANewPlayerWhoPressesHUnderThePotionSignDrinks()
    {
        using var game = HeadlessGame.At("1-1");
        var sign = Scenes.Root.Tree().Single(node => node.Name == "hints#potion");
        var health = SmallStage.Hero.FindInChildren<HealPlayerManager>()!;
        // The left edge of the sign's picture in the world, the first point at which the character
        // stands under it.
        var underItsEdge = sign.X + sign.Get<Sprite>().Picture!.Bounds.Min.X;

        // Past the second arena, as though its way had been won.
        SmallStage.Hero.Position = new(sign.X - 5, 1);
        game.HoldUntil(Key.D, () => SmallStage.Hero.X >= underItsEdge);
        // From a tenth of full health to more than half, the potion has to restore over 40 percent
        // of the total.
        health.healPlayer = health.totalHeal / 10;
        game.Tap(Key.H);

        Assert.True(health.healPlayer > health.totalHeal / 2, $"{health.healPlayer} of {health.totalHeal}");
    }

    /// <summary>The intro's fire sign reads "CLICK TO AIM" and "J AUTO FIRE"; this is what it teaches.</summary>
    [Fact]
    public void AClickTakesTheAimUntilJGivesItBackAsTheFireSignSays()
    {
        using var range = new FiringRange();
        FiringRange.Target(4);
        range.Game.Wait(0.5);
        Assert.NotEmpty(range.WatchShots(0.5));

        range.AimByHand(90);
        range.Game.Wait(0.3);
        range.LetGo();
        // Moving must not hand the aim back, which the empty watch below confirms: only J does.
        range.Game.Tap(Key.D);
        range.Game.Wait(0.3);
        Assert.Empty(range.WatchShots(1.5));

        range.Game.Tap(Key.J);
        // Heading 0 alone means that every shot goes level towards the target again, and none
        // upwards at 90 as aimed by hand.
        Assert.Equal([0], range.WatchShots(0.7).Select(shot => shot.Heading).Distinct());
    }

    private static Rect OnCanvas(Node sign)
    {
        // The picture's bounds are relative to the node, so they are shifted into the world before
        // both corners are converted to the canvas, where the arrow lives.
        var bounds = sign.Get<Sprite>().Picture!.Bounds.Shift(sign.Position);
        return Rect.Between(Camera.current.ToCanvas(bounds.Min), Camera.current.ToCanvas(bounds.Max));
    }
}
