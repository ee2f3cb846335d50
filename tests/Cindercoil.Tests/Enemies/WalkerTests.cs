/*
 * Checks how ground enemies aim, shield, charge, hop, swing and die, by playing them in a headless
 * scene. Each case has its own arena, with the camera fixed at x = 0 and a player at 0 whose
 * health is refilled after steps, so hits can be counted without ending the game. Tests set up a
 * situation by moving the player or camera, adding markers or writing an enemy's fields, then step
 * until a state flag changes. Elapsed times come from the return value of Until. HopOnce is shared
 * by the tests that need a walker to jump at a chosen moment.
 */
namespace Cindercoil.Tests;

public sealed class WalkerTests : IDisposable
{
    private readonly EnemyArena arena = new();

    private HeadlessGame Game => arena.Game;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Sectors are 45 degrees wide and the shot takes the middle one: 130 lies between 112.5 and
    /// 157.5, so it leaves at 135. An edge such as 22.5 or 67.5 belongs to the lower sector, but
    /// 157.5 belongs to none, so the run animation stays. Left and right share a pose, which is why
    /// 67.5 and 130 both show "shoot45".
    /// </summary>
    [Theory]
    [InlineData(10, "shoot", 0)]
    [InlineData(22.5f, "shoot", 0)]
    [InlineData(67.5f, "shoot45", 45)]
    [InlineData(80, "shoot90", 90)]
    [InlineData(100, "shoot90", 90)]
    [InlineData(130, "shoot45", 135)]
    [InlineData(157.5f, null, 0)]
    [InlineData(190, "shoot", 180)]
    [InlineData(230, "shoot315", -135)]
    [InlineData(260, "shoot270", -90)]
    [InlineData(300, "shoot315", -45)]
    public void AGunnerFiresAlongTheMiddleOfTheSectorThatHoldsThePlayer(float angle, string? pose, float heading)
    {
        var gunner = arena.Spawn("EnemyShooter1", 5).Get<EnemyShooter1>();
        gunner.CheckDirection(angle);

        gunner.SetFireAnimationFollowAngle(angle);

        Assert.Equal(pose ?? "run", gunner.skeletalAnimationEnemy.currentAnimation);
        if (pose is null)
            return;
        gunner.SpawBullet();
        var shot = Game.Active<BulletEnemyNormal>().Single();
        // The shot moves along its own axes, so its vector is turned by the node's rotation to get
        // the heading in the scene.
        var flight = Maths.Angle(Maths.Rotate(shot.vectorMove, shot.Node.Rotation));
        // Comparing the difference with 0 treats 180 and -180 as the same heading.
        Assert.Equal(0, Maths.DeltaAngle(heading, flight), tolerance: 0.01);
    }

    [Fact]
    public void AGunnersShotEndsOnThePlayerWithoutASpark()
    {
        arena.Spawn("EnemyShooter1", 4);
        var sparks = 0;
        Game.Stepped += () => sparks += Game.Active<Component>().Count(part => part.Node.Name == PlayerPool.Impact);

        Game.Until(() => arena.Hits.Count == 1);
        Game.Wait(0.1);

        Assert.Equal(0, sparks);
    }

    [Fact]
    public void AGunnerFiresThreeShotsAndThenPauses()
    {
        arena.Spawn("EnemyShooter1", 4);
        Game.Until(() => arena.Hits.Count == 1);

        // Waits for hits 2 to 5 in turn and keeps each wait, so the third gap, 2.7 seconds, is the
        // pause after a burst of three.
        var gaps = Enumerable.Range(2, 4).Select(count => Game.Until(() => arena.Hits.Count == count)).ToList();

        Assert.Equal([0.3f, 0.3f, 2.7f, 0.3f], gaps, (expected, actual) => MathF.Abs(expected - actual) < 0.06f);
    }

    [Fact]
    public void ASpiderTurnsBackAtABrinkAndComesRoundAgainOnceOutOfSight()
    {
        arena.Marker(Tags.CanotJump, 4);
        var spider = arena.Spawn("EnemySpider", 7).Get<Enemy1>();

        Game.Until(() => !spider.faceIsLeft);
        Assert.InRange(spider.Node.X, 4, 5.1f);

        Game.Until(() => spider.faceIsLeft);
        // No marker stands on this side; it turns by itself near the edge of the view.
        Assert.InRange(spider.Node.X, 8.9f, 10);
    }

    /// <summary>
    /// From 60 health, 29 from the front is stopped and 30 goes through whole, leaving 30. With the
    /// player at 9, behind a bomber at 7, even 10 counts and leaves 50.
    /// </summary>
    [Theory]
    [InlineData(29, 0, 60)]
    [InlineData(30, 0, 30)]
    [InlineData(10, 9, 50)]
    public void ARaisedShieldStopsLightHitsFromTheFront(int damage, float playerX, float healthLeft)
    {
        var bomber = arena.Spawn("Bomber", 7, canMove: false);
        Game.Wait(1);
        // The hit follows with no step between, so the bomber has no time to turn towards the
        // player.
        arena.Player.X = playerX;

        bomber.SendTakeDamage(damage);

        Assert.Equal(healthLeft, EnemyArena.HealthOf(bomber));
    }

    [Fact]
    public void ABomberIsOpenFromItsThrowUntilTheShieldIsBack()
    {
        var bomber = arena.Spawn("Bomber", 3, canMove: false).Get<Bomber>();
        Game.Until(() => arena.Count<BomBomber>() == 1);
        bomber.TakeDamage(10);

        Game.Until(() => bomber.sttShield);
        // Only the first 10 may count: 60 falls to 50 while the shield is down, and this second
        // hit is stopped.
        bomber.TakeDamage(10);

        Assert.Equal(50, bomber.healthEnemy);
    }

    [Fact]
    public void ABomberThatComesInRangeBeforeItsThrowIsDueWalksOn()
    {
        var bomber = arena.Spawn("Bomber", 7).Get<Bomber>();
        // Puts the next throw far beyond the end of the test, so coming into range alone must not
        // stop the walk.
        bomber.timeFire = Time.Now + 100;

        Game.Until(() => bomber.sttdistance);
        Game.Step(5);

        Assert.Equal(bomber.walkAnimName, bomber.skeAnimGeneral.AnimationName);
    }

    [Fact]
    public void ABombAimedAboveItsArcStillFliesAndLands()
    {
        arena.Player.Y = 7;
        var bomb = EnemyShotTemplates.Bomb.Instantiate(new(3, 1));

        Game.Wait(0.7);
        Assert.InRange(bomb.Y, 3.8f, 4.2f);
        Game.Until(() => bomb.IsDestroyed, within: 2);
    }

    [Fact]
    public void ABomberKilledOutOfSightCanBeAimedAtWhenItComesAgain()
    {
        var bomber = arena.Spawn("Bomber", 20);
        Game.Step(2);
        EnemyArena.Kill(bomber);
        Game.Until(() => !bomber.IsActive);

        Assert.Same(bomber, arena.Spawn("Bomber", 5));
        // Checked before any step, so the spawn itself has to switch the hit box back on.
        Assert.True(EnemyArena.HitBoxOf(bomber).IsActive);
    }

    [Fact]
    public void ABerserkerIsHarmlessUntilHitThenChargesTheWayItSetOffAndRestsAtEachWall()
    {
        arena.Marker(Tags.CanotJump, -6);
        arena.Marker(Tags.CanotJump, 6);
        var berserker = arena.Spawn("Berseker", 3).Get<BersekerEnemy>();
        Game.Until(() => !berserker.FacesLeft, within: 10);
        Game.Wait(1);
        // On its way from 3 to the marker at -6 it walked through the player at 0, so an empty
        // list shows that touching it did no harm.
        Assert.Empty(arena.Hits);

        // Turned round by the wall behind it, it still charges the way that it came in, and faces that way.
        berserker.TakeDamage(1);
        Game.Until(() => berserker.checkIdle, within: 3);
        Assert.InRange(berserker.Node.X, -5, -4.5f);
        Assert.True(berserker.FacesLeft);

        Assert.Equal(2, Game.Until(() => !berserker.FacesLeft), tolerance: 0.05);
        Game.Until(() => berserker.checkIdle, within: 2);
        Assert.InRange(berserker.Node.X, 4, 5);
        // The first charge ends on the left without reaching the player; only the second, from
        // about -5 to 4, crosses 0, and it hits once.
        Assert.Equal([20], arena.Hits);
    }

    [Fact]
    public void ABerserkerSetsOffTheWayItFacesWhereverThePlayerIs()
    {
        var berserker = arena.Spawn("Berseker", -3).Get<BersekerEnemy>();

        Game.Wait(1);

        Assert.True(berserker.FacesLeft);
        // The player at 0 is to its right, yet it has walked 0.5 to 1.5 units to the left.
        Assert.InRange(berserker.Node.X, -4.5f, -3.5f);
    }

    [Fact]
    public void ABerserkerMadeToHopIsFlungFarAndPacesOnThoughItsFigureHasNoHop()
    {
        // Its probe meets the floor before any marker, unless a modder leaves the floor out.
        var berserker = arena.Spawn("Berseker", 8).Get<BersekerEnemy>();
        berserker.layerWall = Layers.EnemyMarkerMask;
        Game.Wait(0.5);

        var takeOff = berserker.Node.X;
        HopOnce(berserker.Node);
        Game.Until(() => !berserker.isJumping, within: 2);
        var landing = berserker.Node.X;
        Game.Wait(1);

        Assert.InRange(takeOff - landing, 7, 11);
        Assert.InRange(berserker.Node.X - landing, 0.6f, 1.3f);
        // The missing animation is reported once, not at every step of the hop.
        Assert.Single(Game.LogLines, line => line.Contains("no animation \"jump\""));
    }

    [Fact]
    public void AnAmbusherCannotBeHitUntilThePlayerComesNear()
    {
        var ambusher = arena.Place<FeralGirl>("Ambusher", 6);
        Game.Wait(2);
        Assert.Equal((6, false), (ambusher.Node.X, EnemyArena.HitBoxOf(ambusher.Node).IsActive));

        Game.Hold(Key.D, 0.8);

        Game.Until(() => arena.Hits.Count > 0, within: 6);
        Assert.True(EnemyArena.HitBoxOf(ambusher.Node).IsActive);
    }

    [Fact]
    public void AnAmbusherPutsHerClawAwayAsSheComesIntoView()
    {
        var ambusher = arena.Place<FeralGirl>("Ambusher", 14);
        Game.Wait(0.5);
        // Switched on by hand while she is out of view at 14, so only her coming into view can
        // switch it off.
        ambusher.boxAttack.Enabled = true;

        Camera.current.Node.X = 6;
        Game.Step(2);

        Assert.False(ambusher.boxAttack.Enabled);
    }

    [Fact]
    public void AnAmbusherWhoWasSeenButNeverWokenIsGoneOnceOutOfView()
    {
        var ambusher = arena.Place<FeralGirl>("Ambusher", 6);
        Game.Wait(0.5);

        // That puts her 11 units from the camera's centre, the same distance as Wings, just
        // outside the view.
        Camera.current.Node.X = -5;
        Game.Step(2);

        Assert.False(ambusher.Node.IsActive);
    }

    [Fact]
    public void TheReapersZoneHurtsTwiceASecondUntilThePlayerLeaves()
    {
        var reaper = arena.Spawn("Death", 0.1f).Get<Death>();
        // No distance is below -1, so the reaper does not start a swing; switching it off a step
        // later leaves the zone as the one source of damage.
        reaper.distanceAttack = -1;
        Game.Step();
        reaper.Enabled = false;

        Game.Wait(1.2);
        arena.Player.X = 5;
        Game.Wait(1);

        // Hits fall at about 0, 0.5 and 1 second, and the second spent away adds none.
        Assert.Equal([12, 12, 12], arena.Hits);
    }

    [Fact]
    public void AReaperWhoseSwingAndAttackEndOnOneEventWalksOnAfterIt()
    {
        var reaper = arena.Spawn("Death", 3).Get<Death>();
        // Makes a single event name end both the swing and the attack, so both endings are handled
        // at once.
        reaper.skeletalAnim.eventEndSkill = reaper.skeletalAnim.eventEndAttack;
        Game.Until(() => reaper.isAttacking, within: 3);

        arena.Player.X = -7;
        Game.Until(() => !reaper.isAttacking, within: 2);
        Game.Until(() => reaper.Node.X < 0, within: 3);
    }

    [Fact]
    public void AReapersEmptyBarStaysOverItsCorpseAndIsGoneWhenItComesAgain()
    {
        var reaper = arena.Spawn("Death", 5).Get<Death>();
        Game.Step(2);
        reaper.TakeDamage(10);

        EnemyArena.Kill(reaper.Node);
        Game.Step(2);
        Assert.Equal((true, true, 0), (reaper.isDie, reaper.healthBG.ActiveSelf, reaper.healthBar!.LocalScaleX));

        Game.Until(() => !reaper.Node.IsActive, within: 3);
        Assert.Same(reaper, arena.Spawn("Death", 5).Get<Death>());
        Assert.False(reaper.healthBG.ActiveSelf);
    }

    [Fact]
    public void ATankDroppedPastItsStopLineLandsBeforeItDigsIn()
    {
        var tank = arena.Spawn("Tank", 5, 4).Get<TankEnemy>();

        Game.Until(() => tank.stStop);

        // At x = 5 it is already inside its stop line but 4 units up, so stStop may be set only
        // once it is down.
        Assert.Equal(0, tank.Node.Y, tolerance: 0.01);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ATankDrivesInUntilItIsOneUnitInsideTheView(int side)
    {
        var tank = arena.Spawn("Tank", side * EnemyArena.Wings).Get<TankEnemy>();

        Game.Until(() => tank.stStop);

        var edge = side > 0 ? ViewEdges.Right : ViewEdges.Left;
        // The sign of side points outwards, so subtracting it moves one unit inwards from either
        // edge.
        Assert.Equal(edge - side, tank.Node.X, tolerance: 0.1);
    }

    [Fact]
    public void ATanksWreckBlastsOnlyTheEnemiesBesideIt()
    {
        var tank = arena.Spawn("Tank", EnemyArena.Wings).Get<TankEnemy>();
        Game.Until(() => tank.stStop);
        var near = arena.Spawn("EnemyShooter2", tank.Node.X - 2, canMove: false);
        var far = arena.Spawn("EnemyShooter2", -7, canMove: false);

        EnemyArena.Kill(tank.Node);
        Game.Wait(1);

        // The one 2 units away loses 10 of its 80, and the one at -7 loses nothing.
        Assert.Equal((70, 80), (EnemyArena.HealthOf(near), EnemyArena.HealthOf(far)));
    }

    [Theory]
    [InlineData("BladeEnemy", 0.15f, true)]
    [InlineData("BladeEnemy", -0.15f, true)]
    [InlineData("BladeEnemy", 0.25f, false)]
    [InlineData("FeralGirl", -0.15f, true)]
    [InlineData("FeralGirl", 0.25f, false)]
    public void AFighterStrikesOnlyAtPointBlankAndThenHitsOnEitherSide(string name, float ahead, bool strikes)
    {
        var fighter = arena.Spawn(name, 3).Get<MeleeWalker>();
        Game.Wait(0.3);

        // A positive value puts the player in front of the left-facing fighter, a negative one
        // behind it. It strikes at 0.15 on either side without turning; at 0.25 it has to walk
        // closer first.
        arena.Player.X = fighter.Node.X - ahead;
        Game.Step();

        Assert.Equal((strikes, true), (fighter.sttshot, fighter.FacesLeft));
        Game.Until(() => arena.Hits.Count == 1, within: 0.8f);
    }

    [Theory]
    [InlineData("BladeEnemy")]
    [InlineData("FeralGirl")]
    [InlineData("Death")]
    public void AHopInMidSwingPutsTheWeaponAwayAndTheChaseGoesOn(string name)
    {
        var enemy = arena.Spawn(name, 3);
        var weapon = enemy.Find<MeleeWalker>()?.boxAttack ?? enemy.Get<Death>().boxDamage.Get<BoxCollider>();
        Game.Until(() => weapon.IsRunning);

        HopOnce(enemy);
        arena.Player.X = -7;

        Assert.False(weapon.IsRunning);
        // Only a swing beyond -4 counts, so the enemy must have followed the player there after
        // landing.
        Game.Until(() => weapon.IsRunning && enemy.X < -4, within: 8);
    }

    [Fact]
    public void ABomberThatHopsInMidThrowRaisesItsShieldAndThrowsAgain()
    {
        var bomber = arena.Spawn("Bomber", 5).Get<Bomber>();
        Game.Until(() => !bomber.sttShield);

        HopOnce(bomber.Node);

        Assert.True(bomber.sttShield);
        Game.Until(() => !bomber.sttShield, within: 5);
    }

    /// <summary>
    /// Makes a walker on the ground jump once. The marker goes 0.6 units to its left, so it must be
    /// heading that way, and it is removed once the walker is in the air, or the same marker could
    /// set off another jump.
    /// </summary>
    private void HopOnce(Node walker)
    {
        var marker = arena.Marker(Tags.CanJump, walker.X - 0.6f);
        Game.Until(() => walker.Y > 0.5f, within: 0.2f);
        marker.Destroy();
    }
}
