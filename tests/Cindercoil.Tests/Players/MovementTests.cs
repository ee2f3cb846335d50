/*
 * Drives a headless character on a firing range with simulated keys and checks jumps, runs, drops
 * and falls by where the body ends up. xUnit builds a new instance for a test and disposes it
 * afterwards, so no position or damage carries over between tests. Within a test the steps build
 * on one another, because the game only advances through calls such as Tap, Hold, Wait and Until.
 */
namespace Cindercoil.Tests;

public sealed class MovementTests : IDisposable
{
    private readonly FiringRange range = new();

    private HeadlessGame Game => range.Game;

    public void Dispose() => range.Dispose();

    [Fact]
    public void JumpsReachTheHeightsThatStagesAreBuiltFor()
    {
        // Order matters here: the first jump on a fresh range peaks lower (3.4 to 3.6) than the
        // same plain jump made next (4 to 4.2).
        Assert.InRange(Jump(), 3.4f, 3.6f);
        Assert.InRange(Jump(), 4f, 4.2f);
        Assert.InRange(Jump(pressAgainAfter: 0.55), 5.7f, 5.95f);
        // A second press after only 0.05 s adds no height, so the peak stays that of a single
        // jump, whereas one after 0.55 s lifts it to almost 6.
        Assert.InRange(Jump(pressAgainAfter: 0.05), 4f, 4.2f);
    }

    [Fact]
    public void AJumpPressedOnTheFrameOfTouchingDownIsNotLost()
    {
        Game.Tap(Key.Space);
        // Stops on the first grounded frame, so Jump presses Space at once. The tap before it used
        // up the lower first jump, hence the 4 to 4.2.
        Game.Until(() => range.Player._controller.IsGrounded);

        Assert.InRange(Jump(), 4f, 4.2f);
    }

    [Fact]
    public void RunningStopsAtABoundaryAndCanTurnBack()
    {
        // Boxes are placed by their centre, so this wall's left face is at 5 - 0.5 = 4.5 and the
        // body has to stop short of that.
        FiringRange.Box(new(5, 5), new(1, 10), Layers.Boundary).Name = "BoundaryRight";

        Game.Hold(Key.D, 2);
        Assert.InRange(range.Body.X, 3.9f, 4.3f);

        Game.Hold(Key.A, 1);
        Assert.InRange(range.Body.X, 0.2f, 0.9f);
        Assert.True(range.Player.playerMovement.faceIsLeft);
    }

    [Fact]
    public void BackingAwayFromATargetIsASlowWalkThatKeepsFacingIt()
    {
        FiringRange.Target(3);
        Game.Wait(0.3);

        Game.Hold(Key.A, 1);

        // Backing away covers about 2 units in a second, against more than 3 when running.
        Assert.InRange(range.Body.X, -2.1f, -1.8f);
        Assert.False(range.Player.playerMovement.faceIsLeft);
    }

    [Fact]
    public void DownDropsThroughAPlatformAndThenLiesOnSolidGround()
    {
        // The platform's top is at 2.4 + 0.1 = 2.5, which a first jump clears.
        FiringRange.Box(new(0, 2.4f), new(4, 0.2f), Layers.OneWay);
        Game.Tap(Key.Space);
        Game.Wait(1.5);
        Assert.Equal(2.5f, range.Body.Y, 0.01f);

        Game.Keys = Key.S;
        Game.Wait(1);

        Assert.Equal(0, range.Body.Y, 0.01f);
        Assert.Equal("lie", range.Pose);
        Assert.InRange(range.Player.playerMovement.boxHealth.Bounds.Max.Y, 0.6f, 0.7f);
    }

    [Fact]
    public void AFallIntoTheAbyssCosts20HealthAndEndsOnARebornPoint()
    {
        FiringRange.Box(new(50, -3), new(20, 0.5f), Layers.Default, Tags.Abyss, isTrigger: true);
        range.Body.X = 50;

        Game.Wait(3);

        Assert.Equal(-3, range.Body.X, 0.01f);
        Assert.Equal(range.Health.totalHeal - 20, range.Health.healPlayer);
    }

    private float Jump(double? pressAgainAfter = null)
    {
        var peak = 0f;
        void Measure() => peak = MathF.Max(peak, range.Body.Y);

        // The peak is sampled on each step, as the height at the end of the wait would be that of
        // the landing. Two seconds let the body land, so the next Jump starts from the ground.
        Game.Stepped += Measure;
        Game.Tap(Key.Space);
        if (pressAgainAfter is { } seconds)
        {
            Game.Wait(seconds);
            Game.Tap(Key.Space);
        }
        Game.Wait(2);
        Game.Stepped -= Measure;
        return peak;
    }
}
