/*
 * Checks where shots go: the rounding of angles to buckets, aiming by hand or stick, and the
 * choice of target by automatic aim. The firing tests run in a FiringRange and compare the
 * distinct headings of the shots seen in a time window, so one stray shot fails them.
 */
namespace Cindercoil.Tests;

public sealed class AimTests
{
    /// <summary>
    /// Facing left mirrors the angle first: 180 - 135 gives 45, and 180 + 120 gives 300. An angle
    /// halfway between two buckets goes to the one nearer 0, as 22.5 does to 15.
    /// </summary>
    [Theory]
    [InlineData(7.5f, false, 0)]
    [InlineData(22.5f, false, 15)]
    [InlineData(-22.5f, false, 345)]
    [InlineData(352.5f, false, 0)]
    [InlineData(100f, false, 0)]
    [InlineData(135f, true, 45)]
    [InlineData(187.5f, true, 0)]
    [InlineData(-120f, true, 300)]
    [InlineData(30f, true, null)]
    public void AnglesFallIntoBuckets(float angle, bool facingLeft, int? degrees) =>
        Assert.Equal(degrees, PosSpawBullet.BucketOf(angle, facingLeft) is { } bucket ? PosSpawBullet.Buckets[bucket] : null);

    [Fact]
    public void EveryManualAimFiresAlongThePointerFromItsFirstShot()
    {
        using var range = new FiringRange();
        // A target straight ahead would draw shots at heading 0 if automatic aim took over.
        FiringRange.Target(4);
        range.Game.Wait(0.5);

        foreach (var degrees in new[] { 45, 150, 90, -165 })
        {
            range.AimByHand(degrees);
            Assert.Equal([degrees], range.WatchShots(0.7).Select(shot => shot.Heading).Distinct());
            range.LetGo();
            range.Game.Wait(0.7);
        }

        range.Game.Tap(Key.J);
        Assert.Equal([0], range.WatchShots(0.7).Select(shot => shot.Heading).Distinct());
    }

    [Fact]
    public void AStickPushedOutSlowlyWithNoEnemyAboutStillFires()
    {
        using var range = new FiringRange();
        range.Player.OnJoystickFireTouchStart();
        range.Player.OnJoystickFire(new(0.9f, 0.9f));
        Assert.Empty(range.WatchShots(0.3));

        range.Player.OnJoystickFire(new(1, 1));

        Assert.Equal([45], range.WatchShots(1).Select(shot => shot.Heading).Distinct());
    }

    [Fact]
    public void AutoAimTakesTheNearestEnemyInRangeBeforeANearerBoss()
    {
        using var range = new FiringRange();
        // The boss is nearest of all but expected last, after both enemies.
        var (boss, near, far) = (FiringRange.Target(2, layer: Layers.Boss), FiringRange.Target(-4, 4), FiringRange.Target(-5.9f));
        var outOfRange = FiringRange.Target(-8, 3);

        foreach (var expected in new[] { near, far, boss })
        {
            range.Game.Until(() => expected.Hits.Count > 0, within: 1.5f);
            Assert.Equal(expected.Node, range.Screen.iconTarget.Parent);
            expected.Node.SetActive(false);
            // Searches again at once, so the next target is found within the time limit.
            range.Body.SendFindNextTargetNow();
        }

        Assert.Empty(range.WatchShots(1));
        Assert.Empty(outOfRange.Hits);
    }
}
