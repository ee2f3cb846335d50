/*
 * Plays flying, crawling and burrowing enemies in a headless scene and checks their paths,
 * animations, hits and what is left of one life when a pooled enemy is used again. xUnit builds
 * the class anew for each test case, so every case has its own arena, which Dispose shuts down. A
 * test brings in an enemy, advances the game with Until, Wait or Step, and then reads the enemy's
 * fields or the arena's counters. Handlers on Game.Stepped see only later steps, so they are
 * attached before the stretch that they measure.
 */
namespace Cindercoil.Tests;

public sealed class FlierAndWormTests : IDisposable
{
    private readonly EnemyArena arena = new();

    private HeadlessGame Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ASwooperDivesOnEveryPassAndNeverFliesOff(int side)
    {
        // A side of 1 starts it at x = 11 and -1 at x = -11, both just outside the view, so the
        // dive is tested from either direction.
        var bat = arena.Spawn("FlyWorm", side * EnemyArena.Wings, 4);
        List<Vector2> path = [];
        Game.Stepped += () => path.Add(bat.Position);

        Game.Until(() => arena.Hits.Count == 4, within: 20);

        // The floor's top is at 0, so each dive bottoms out just above it, and 4 is the spawn
        // height, which it must never exceed.
        Assert.Equal(0.2f, path.Min(point => point.Y), tolerance: 0.02);
        Assert.Equal(4, path.Max(point => point.Y), tolerance: 0.001);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASwooperHeldOnItsAxisHangsWhereItsDiveBegins(bool isAxisY)
    {
        var bat = arena.Spawn("FlyWorm", EnemyArena.Wings, 4).Get<BatEnemy>();
        bat.isAxisY = isAxisY;
        Game.Until(() => bat.stAttack, within: 10);
        var start = bat.Node.Position;

        Game.Wait(1);

        // One check serves both cases: held on its axis, it must still be attacking at the exact
        // spot after a second; otherwise it must have moved or finished.
        Assert.Equal(isAxisY, bat.stAttack && bat.Node.Position == start);
    }

    [Fact]
    public void ASwooperSentAgainJustAfterDyingInADiveComesInAtItsHeight()
    {
        var bat = arena.Spawn("FlyWorm", EnemyArena.Wings, 4).Get<BatEnemy>();
        Game.Until(() => bat.stAttack, within: 10);
        // Death comes half a second into the attack, so that traces of the dive could carry over
        // into the next life.
        Game.Wait(0.5);
        EnemyArena.Kill(bat.Node);
        Game.Step(2);

        // Unless the pool hands back the very same node, the checks below would say nothing about
        // reuse.
        Assert.Same(bat.Node, arena.Spawn("FlyWorm", EnemyArena.Wings, 4));
        Game.Wait(0.5);

        Assert.Equal((false, 4), (bat.stAttack, bat.Node.Y));
        // Starting from 11, it must have come in by 0.5 to 2 units in that half second.
        Assert.InRange(bat.Node.X, 9, 10.5f);
    }

    [Fact]
    public void ARocketFlierKilledOutOfSightIsWholeAtItsNextSpawn()
    {
        var flier = arena.Spawn("FlyShooterRocket", 20, 4);
        Game.Step(2);
        EnemyArena.Kill(flier);
        Game.Step(2);

        Assert.Same(flier, arena.Spawn("FlyShooterRocket", EnemyArena.Wings, 4));
        Game.Wait(20);

        // Alive is 1 only if the first death was taken off the count and the second spawn added
        // once.
        Assert.Equal((true, 1), (flier.IsActive, arena.Alive));
        Assert.InRange(flier.X, -EnemyArena.Wings, EnemyArena.Wings);
    }

    [Fact]
    public void ACarrierSentAgainJustAfterItsDeathStartsAfreshAndFliesOnUndisturbed()
    {
        var carrier = arena.Spawn("FlyBomber", 3, 4).Get<FlyBoomer>();
        // The bomb starts as a child of the carrier, so a change of parent marks the drop; the
        // respawn must have it attached again.
        Game.Until(() => carrier.boom.Parent != carrier.Node);
        EnemyArena.Kill(carrier.Node);
        Game.Step(2);

        Assert.Same(carrier.Node, arena.Spawn("FlyBomber", EnemyArena.Wings, 4, health: 2));
        Game.Wait(3);

        // Three seconds at dxfTime units a second, with no pause: a halt of any length would leave
        // it too far to the right.
        Assert.Equal(EnemyArena.Wings - 3 * carrier.dxfTime, carrier.Node.X, tolerance: 0.1);
        Assert.Equal((80, carrier.Node), (carrier.healthEnemy, carrier.boom.Parent));
    }

    [Fact]
    public void ACeilingWormThatHasTwoReasonsToDropLandsUprightAndReturnsWhole()
    {
        arena.Ceiling(4);
        var worm = arena.Spawn("SmallWorm2", 6, 3.5f).Get<SmallWorm>();
        Game.Wait(0.5);
        // No step runs between the hit, the player's move and the marker's, so the worm meets them
        // all at once.
        worm.TakeDamage(1);
        arena.Player.X = worm.Node.X;
        arena.Marker(Tags.CanotJump, 0).Position = worm.Node.Position;

        Game.Until(() => worm.stmove);
        Assert.True(worm.Node.LocalScale.Y > 0);

        Game.Until(() => !worm.Node.IsActive);
        Assert.Equal(worm.numSaliva, arena.Count<SalivaBullet>());
        Assert.Equal((true, false, 30), (worm.wormMove, worm.parentHealth!.ActiveSelf, worm.healthEnemy));
    }

    [Fact]
    public void AGrubShotAsItDropsBurstsAgainWhereItLands()
    {
        var worm = arena.Spawn("SmallWorm", 6, 1).Get<SmallWorm>();
        Game.Until(() => worm.Node.Y < 0.6f);
        List<string> shown = [];
        // Subscribed during the fall, so the list begins with the burst that the damage causes.
        worm._skeAnim.AnimationStarted += shown.Add;

        worm.TakeDamage(1000);
        Game.Until(() => !worm.Node.IsActive, within: 2);

        Assert.Equal(["burst", "land", "burst"], shown.Take(3));
        Assert.All(Game.Active<SalivaBullet>(), drop => Assert.True(drop.Node.Y < 1.5f));
    }

    [Fact]
    public void ABurstingGrubKeepsTurningToThePlayer()
    {
        var worm = arena.Spawn("SmallWorm", 2, 1).Get<SmallWorm>();
        Game.Until(() => worm._skeAnim.AnimationName == worm.dieAnimName, within: 5);
        var facing = MathF.Sign(worm.Node.LocalScaleX);

        // The scale's sign is opposite to the player's side: with a scale of 1 the player goes 2
        // units to the right, and one step must make it negative.
        arena.Player.X = worm.Node.X + 2 * facing;
        Game.Step();

        Assert.Equal(-facing, MathF.Sign(worm.Node.LocalScaleX));
    }

    [Fact]
    public void ABurrowingWormRoamsItsRangeAndLeavesAMarkerThatItStartsOn()
    {
        var worm = arena.Place<BurrowWorm>("BurrowWorm", 6);
        // Widened from 0.2 to 1, the marker covers 5.5 to 6.5 and so lies over the worm's starting
        // point.
        arena.Marker(Tags.Rotate, 6).Get<BoxCollider>().Size = new(1, 0.6f);
        var farthest = 6f;
        Game.Stepped += () => farthest = MathF.Min(farthest, worm.Node.X);

        Game.Wait(10);

        Assert.Equal(3.1f, farthest, tolerance: 0.1);
    }

    [Fact]
    public void ABurrowingWormBitesForTenStaysUpForASecondAndBurrows()
    {
        var worm = arena.Place<BurrowWorm>("BurrowWorm", 2);
        Game.Step(2);
        worm.stMove = false;
        arena.Player.X = worm.Node.X;
        Game.Until(() => worm.skeAnimGeneral.AnimationName == worm.idleAnimName);
        Assert.Equal([10], arena.Hits);

        // Until gives the seconds that it waited, here the time from idling to hiding, exact to a
        // frame and a half.
        var up = Game.Until(() => worm.skeAnimGeneral.AnimationName == worm.hideAnimName, within: 3);

        Assert.Equal(1, up, tolerance: 1.5 * Time.FrameSeconds);
        Assert.False(EnemyArena.HitBoxOf(worm.Node).IsActive);
    }

    [Fact]
    public void ABurrowingWormKilledBeforeItBurrowsStaysDeadWithoutASplashAndReportsNothingToAWay()
    {
        var worm = arena.Place<BurrowWorm>("BurrowWorm", 2);
        Game.Step(2);
        Assert.False(EnemyArena.HitBoxOf(worm.Node).IsActive);
        worm.stMove = false;
        arena.Player.X = worm.Node.X;
        Game.Until(() => worm.skeAnimGeneral.AnimationName == worm.idleAnimName);

        // The worm stays up for one second, so after 0.8 it is still exposed when the blow lands.
        Game.Wait(0.8);
        var splashes = 0;
        // Adds up the active effects after every step, so even one that shows for a single step is
        // caught.
        Game.Stepped += () => splashes += Pool.Named(PoolNames.Effects).Node.Children.Count(node => node.IsActive);
        EnemyArena.HitBoxOf(worm.Node).SendTakeDamage(1000);

        Game.Until(() => !worm.Node.IsActive, within: 1.5f);
        Assert.Equal((0, 0), (arena.Reports, splashes));
    }

    [Fact]
    public void AWormThatBitesJustBeforeItBurrowsIsHarmlessUnderground()
    {
        var worm = arena.Place<BurrowWorm>("BurrowWorm", 0);
        worm.stMove = false;
        Game.Until(() => worm.stShot);
        arena.Player.X = 3;
        Game.Until(() => worm.skeAnimGeneral.AnimationName == worm.idleAnimName);
        // The player stays away while the worm rises and returns in its last tenth of a second, so
        // the bite overlaps the start of burrowing.
        Game.Wait(0.9);
        arena.Player.X = 0;
        Game.Until(() => arena.Hits.Count == 1, within: 0.1f);

        arena.Player.X = 3;
        Game.Wait(1.5);

        Assert.False(worm.boxDamage.IsRunning);
    }

    [Fact]
    public void ALairBreedsOnlyWhileThePlayerIsNearAndItsDeathIsNotReported()
    {
        var lair = arena.Place<LairWormEnemy>("WormLair", 8.5f);
        Game.Wait(3);
        Assert.Equal(0, arena.Count<SmallWorm>());

        // The distance shrinks from 8.5 to 7.5, which takes the player across the edge of the
        // breeding range.
        arena.Player.X = 1;
        Game.Until(() => arena.Count<SmallWorm>() == 1, within: lair.timeRate);
        Game.Until(() => arena.Hits.Count > 0);
        EnemyArena.HitBoxOf(lair.Node).SendTakeDamage(1000);

        Game.Until(() => !lair.Node.IsActive, within: 2);
        Assert.Equal((0, 0), (arena.Alive, arena.Reports));
    }
}
