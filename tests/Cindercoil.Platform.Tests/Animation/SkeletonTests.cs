/*
 * Plays two rigs through Skeleton and checks when animation events fire, how tracks replace one
 * another, what a missing animation does and where bones end up. The constructor attaches a cannon
 * and counts its events in shots, which the tests read after time has moved. Advance carries that
 * one skeleton forward in a single stride, while Frames steps the whole world frame by frame.
 */
namespace Cindercoil.Platform.Tests;

public sealed class SkeletonTests : Playground
{
    private readonly Skeleton cannon = new("enemies/cannon");
    private int shots;

    public SkeletonTests() => Scenes.Root.Child("Cannon").Add(cannon).EventRaised += _ => shots++;

    private float FireSeconds => cannon.Rig["fire"].Duration;

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void AnEventFiresOncePerPassEvenWhenAFrameStepsOverIt(bool loop, int expected)
    {
        cannon.Play(1, "fire", loop);
        // The hundredth over three passes keeps rounding from losing the last event: looped it is
        // met three times, unlooped once.
        cannon.Advance(3.01f * FireSeconds);
        Assert.Equal(expected, shots);
    }

    [Fact]
    public void TheSameNameDoesNotRestartButTheSameTrackDoes()
    {
        // Play restarts the track before every frame, so the animation never gets as far as its
        // event.
        Frames(60, () => cannon.Play(0, "fire", loop: false));
        Assert.Equal(0, shots);

        // Setting the name it already has leaves the animation running, so it reaches its event,
        // once because it does not loop.
        cannon.Loop = false;
        Frames(60, () => cannon.AnimationName = "fire");
        Assert.Equal(1, shots);
    }

    [Fact]
    public void AHandlerThatChangesTheAnimationDropsTheRestOfItsEvents()
    {
        // The counting handler was added first, so the first event is counted before this one
        // switches to idle. The passes left in the stride and the queued fire must then add
        // nothing.
        cannon.EventRaised += _ => cannon.Play(0, "idle", loop: true);
        cannon.Play(0, "fire", loop: true);
        cannon.Queue(0, "fire", loop: true);
        cannon.Advance(5 * FireSeconds);
        Frames(300);
        Assert.Equal((1, "idle"), (shots, cannon.Playing()));
    }

    [Fact]
    public void AnAnimationThatTheRigLacksLeavesTheFigureAsItWasAndIsNotedOnce()
    {
        cannon.Play(0, "idle", loop: true);

        cannon.AnimationName = "jump";
        cannon.Play(1, "jump", loop: false);
        cannon.Queue(0, "jump", loop: false);
        cannon.Advance(5);

        Assert.Equal(("idle", ""), (cannon.Playing(), cannon.Playing(1)));
        // The name was asked for in three ways, yet it is listed once.
        Assert.Equal(["enemies/cannon: jump"], World.Get<AnimationSystem>().Missing);
    }

    [Fact]
    public void AHigherTrackMovesOnlyWhatItKeysAndAFlipMirrorsIt()
    {
        var (barrel, root) = (cannon.BonePosition("barrelTop"), cannon.BonePosition("root"));
        cannon.Play(0, "idle", loop: true);
        cannon.Play(1, "fire", loop: false);
        cannon.Advance(0.6f * FireSeconds);
        var recoiled = cannon.BonePosition("barrelTop");
        Assert.True(recoiled.X > barrel.X);
        Assert.Equal(root, cannon.BonePosition("root"));

        cannon.FlipX = true;
        Assert.Equal(-recoiled.X, cannon.BonePosition("barrelTop").X, 4);
    }

    [Fact]
    public void TheSetupPoseLetsGoOfWhatHasPlayedThroughAndKeepsWhatStillPlays()
    {
        var worm = Scenes.Root.Child("Worm").Add(new Skeleton("enemies/burrow-worm"));
        var rest = (worm.BonePosition("ring1"), worm.BoneAlpha("fin"));
        worm.AnimationName = "idle";
        worm.Play(1, "hide", loop: false);
        Frames(60);
        Assert.NotEqual(rest, (worm.BonePosition("ring1"), worm.BoneAlpha("fin")));

        // By now hide has played through, so the reset empties track 1, while idle goes on under
        // it.
        worm.SetToSetupPose();
        Frames(1);
        Assert.Equal(rest.Item1.Y, worm.BonePosition("ring1").Y, 4);
        Assert.Equal(rest.Item2, worm.BoneAlpha("fin"));
        Assert.Equal(("idle", ""), (worm.Playing(), worm.Playing(1)));

        worm.AnimationName = "idle";
        worm.Play(1, "hide", loop: false);
        // Here hide has only just begun, so the reset must leave it on its track to pose the worm
        // again.
        worm.SetToSetupPose();
        Frames(60);
        Assert.NotEqual(rest, (worm.BonePosition("ring1"), worm.BoneAlpha("fin")));
    }
}
