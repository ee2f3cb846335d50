/*
 * Tests fixed enemies, namely wall cannon, turret and tower, along with the pools their shots
 * return to. xUnit creates the class anew for each case, so each has its own arena in HARD mode,
 * which Dispose closes. Tests place an enemy beside the player, let time pass, and read the damage
 * in arena.Hits in the order it landed.
 */
namespace Cindercoil.Tests;

public sealed class EmplacementTests : IDisposable
{
    private readonly EnemyArena arena = new(GameContext.HARD);

    private HeadlessGame Game => arena.Game;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The steps are 30 degrees and go downward, not toward zero: 45 becomes 30, but -45 becomes
    /// -60. The result stops at 60, as 180 shows.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(15, 0)]
    [InlineData(45, 30)]
    [InlineData(-45, -60)]
    [InlineData(180, 60)]
    public void AWallCannonTurnsInSteps(float toward, float taken) => Assert.Equal(taken, Canon.getAngle(toward));

    [Theory]
    [InlineData(6, false)]
    [InlineData(-6, true)]
    public void AWallCannonInViewFiresBurstsOfFourThatNoModeScales(float x, bool mirrored)
    {
        var cannon = arena.Place<Canon>("WallCannon", x, mirrored);

        Game.Wait(3.5);
        Assert.Equal([2, 2, 2, 2], arena.Hits);

        EnemyArena.HitBoxOf(cannon.Node).SendTakeDamage(100);
        Assert.Equal((false, 1), (cannon.Node.IsActive, arena.Reports));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(-5, true)]
    public void ATurretFinishesItsBurstBeforeItSinksOutOfReach(float x, bool mirrored)
    {
        var turret = arena.Place<Turret>("Turret", x, mirrored);
        // One shot of the burst is out at this point, so the player's move below falls in the
        // middle of it.
        Game.Until(() => turret.numberaddshot == 1);
        Assert.True(EnemyArena.HitBoxOf(turret.Node).IsActive);

        // Moves the player to the far side of the turret's target: a turret at 5 now has the
        // player at -4. All three shots must still land before it sinks.
        arena.Player.X = -MathF.CopySign(4, x);
        Game.Wait(10);

        Assert.Equal([4, 4, 4], arena.Hits);
        Assert.False(EnemyArena.HitBoxOf(turret.Node).IsActive);
    }

    [Fact]
    public void ATurretRestingBetweenBurstsStandsStillOnceItHasSettled()
    {
        var turret = arena.Place<Turret>("Turret", 5);
        Game.Until(() => turret.numberaddshot == 1);
        Game.Until(() => !turret.startAttack, within: 5);

        // Time for the head to come to rest; the two readings a quarter second apart must then
        // match exactly.
        Game.Wait(1.25);
        var settled = turret.skeAnim.BonePosition("head");
        Game.Wait(0.25);

        Assert.Equal(("idle", settled), (turret.skeAnim.Playing(), turret.skeAnim.BonePosition("head")));
    }

    [Fact]
    public void ATowerLandsShellsAndRollsBombsOnThePlayerAndBarsTheRoadUntilItFalls()
    {
        var tower = arena.Place<TowerEnemy>("Tower", 7);
        Game.Until(() => arena.Hits.Count == 2, within: 5);
        Assert.Equal([20, 28], arena.Hits);

        Game.Hold(Key.D, 4);
        // The player is stopped short of the tower at 7. After its death the same key carries the
        // player past 8.
        Assert.InRange(arena.Player.X, 5, 6.2f);

        EnemyArena.Kill(tower.Node);
        Game.Hold(Key.D, 2);
        Assert.False(tower.Node.IsActive);
        Assert.True(arena.Player.X > 8);
    }

    [Fact]
    public void AShellThatMeetsNothingIsFreedForTheNextShot()
    {
        var pool = PoolTowerBullet.Instance.bullet;
        // Shown below the ground, where there is nothing for the shell to strike.
        var shell = pool.ShowAt(new(0, -2.5f))!;

        Game.Until(() => !shell.IsActive, within: 5);

        Assert.Same(shell, pool.GetPooledObject());
        Assert.Empty(arena.Hits);
    }

    [Theory]
    [InlineData(EnemyNames.CannonShot)]
    [InlineData(EnemyNames.TurretShot)]
    public void AShotThatNeverEntersTheViewGoesBackToItsPool(string name)
    {
        var shot = GameUtil.objectPoolSpawnBulletEnemy(name, new(EnemyArena.Wings, 5));
        // Only a shot that carries a Bullet has a direction to set; for others this line does
        // nothing.
        shot.Find<Bullet>()?.vectorMove = Vector2.UnitX;

        Game.Until(() => !shot.IsActive, within: 5);

        // Getting the very same node back shows that it returned to the pool and was not merely
        // hidden.
        Assert.Same(shot, GameUtil.objectPoolSpawnBulletEnemy(name, Vector2.Zero));
    }
}
