/*
 * Runs small stages written as JSON, and some shipped ones, to check how ways (closed arenas with
 * waves of enemies) begin, count their enemies and end. StateControl holds the current way and the
 * number of counted enemies still to die; when the last way ends, the exit door becomes active.
 * The count must follow what the way itself sent, so several tests kill placed or left-over
 * enemies and expect it to stand still. The rest cover the doorway, the elevator, spawned health,
 * mode scaling, falls and drone chances.
 */
using static Cindercoil.Tests.SmallStage;

namespace Cindercoil.Tests;

public sealed class WayTests
{
    /// <summary>
    /// Three spiders over two arenas. The two in the first arena are sent apart, so the test can
    /// look at the way between one death and the next.
    /// </summary>
    private const string TwoWays = """
        "ways": [
          { "arena": [4, 22], "waves": [{ "from": "right", "send": "2 EnemySpider", "every": 8 }] },
          { "arena": [24, 42], "waves": [{ "from": "right", "send": "EnemySpider" }] }
        ]
        """;

    /// <summary>
    /// Looks up the current controller at each use, since opening another scene within a test
    /// replaces it.
    /// </summary>
    private static StateControl State => StateControl.current;

    [Fact]
    public void AWayHoldsThePlayerUntilItsLastEnemyIsDeadAndTheLastWayOpensTheExit()
    {
        using var game = Play(TwoWays);
        game.RunTo(13);
        game.FireUntil(() => GameContext.totalEnemyDieInStage == 1);
        Assert.False(State.isEndFloor);

        game.FireUntil(() => State.isEndFloor);
        // The first way is over, yet the exit must stay shut because a second way remains.
        Assert.Empty(game.Active<DoorMissionComplete>());

        game.RunTo(33);
        game.FireUntil(() => game.Active<DoorMissionComplete>().Any());
        Assert.Equal((2, 3), (State.currentWay, GameContext.totalEnemyDieInStage));
    }

    [Fact]
    public void AnEndTurnThatFinishesWithNobodyAliveEndsItsWayWithoutAKill()
    {
        using var game = Play("""
            "ways": [{ "arena": [4, 22], "waves": [{ "from": "right", "height": 6, "send": "FlyBomber" }] }]
            """);
        game.RunTo(13);

        game.Until(() => game.Active<DoorMissionComplete>().Any());
        // The bomber ended its turn without being killed, so the door opened while the kill total
        // still stood at 0. A way that waited for a kill would hold the player for good.
        Assert.Equal(0, GameContext.totalEnemyDieInStage);
    }

    [Fact]
    public void APlacedWormKilledDuringAWayLeavesItClosedUntilItsCountedEnemyDies()
    {
        using var game = Play("""
            "objects": [{ "put": "BurrowWorm", "at": [16] }],
            "ways": [{ "arena": [4, 22], "waves": [{ "from": "right", "send": "EnemySpider", "health": 100 }] }]
            """);
        game.RunTo(13);
        game.Until(() => State.isEndWay);
        var worm = game.Active<BurrowWorm>().Single();
        // Stops the worm from moving so that the hero can walk to it; the kill then waits until it
        // is in its idle animation.
        worm.stMove = false;
        game.RunTo(worm.Node.X);
        game.Until(() => worm.skeAnimGeneral.AnimationName == worm.idleAnimName);

        EnemyArena.Kill(EnemyArena.HitBoxOf(worm.Node));
        game.Until(() => !worm.Node.IsActive, within: 2);
        game.Wait(1);
        // The worm's death must leave the count at 1, for the spider that is still alive. Had it
        // counted, the number would be 0 and the way would have ended.
        Assert.Equal((false, 1), (game.Active<DoorMissionComplete>().Any(), StateControl.numberEnemyOnScenes));

        EnemyArena.Kill(EnemyArena.HitBoxOf(game.Active<Enemy1>().Single().Node));
        game.Until(() => game.Active<DoorMissionComplete>().Any());
    }

    [Fact]
    public void AWayWithoutAnOpeningBeginsOnlyOnceTheArenaHasClosedBehindTheCharacter()
    {
        using var game = Play("""
            "ways": [{ "arena": [20, 40], "waves": [{ "from": "right", "send": "EnemySpider", "health": 100 }] }]
            """);
        // Sets the hero down two units before the point where the arena locks. Taking that point
        // from Arena keeps the test right if the distance to the edge changes.
        Hero.Position = new(new Arena(20, 40).LockAt - 2, 0.5f);
        game.HoldUntil(Key.D, () => State.currentWay == 1, within: 5);

        game.Hold(Key.A, 3);
        // Three seconds of running left end between 20 and 21, so the arena's left side at 20 was
        // already closed when the way began.
        Assert.InRange(Hero.X, 20, 21);
    }

    /// <summary>
    /// A wall cannon reports its death, so a way must not be able to reach one. From inside an arena that has closed, a player
    /// who fires, jumps and throws at the wall behind kills one just outside it, and none that the stage's rules let stand.
    /// </summary>
    [Theory]
    [InlineData(29.5, false)]
    [InlineData(26.9, true)]
    public void APlayerInsideAClosedArenaReachesNoWallCannonThatTheStageRulesAllow(float x, bool isAllowed)
    {
        // At 29.5 the cannon is half a unit outside the arena's edge at 30, which the rules
        // reject; at 26.9 it is 3.1 units away, which they accept. The wave comes after 20
        // seconds, later than the 12 seconds of attacks below, so a kill counted in that time is
        // the cannon's.
        var layout = $$"""
            "objects": [{ "put": "WallCannon", "at": [[{{x}}, 1]] }],
            "ways": [{ "arena": [30, 50], "waves": [{ "after": 20, "from": "right", "send": "EnemySpider" }] }]
            """;
        // Binds the written rule to play: the same flag must match both the verdict here and the
        // cannon's survival at the end.
        Assert.Equal(isAllowed, !new StageRules(File(layout)).Problems().Any());
        using var game = Play(layout);

        // Out of the cannon's sight, so that nothing shoots it on the way in.
        Hero.Position = new(36, 0.5f);
        game.Wait(1);
        game.HoldUntil(Key.D, () => State.currentWay == 1, within: 5);
        // Six rounds of firing, throwing and jumping shots towards the left wall, 2 seconds a
        // round, try the different heights and arcs at which a player could reach the cannon.
        for (var i = 0; i < 6; i++)
        {
            game.Hold(Key.A | Key.J, 1);
            game.Hold(Key.A | Key.G, 0.5);
            game.Hold(Key.Space | Key.J, 0.5);
        }

        Assert.Equal(isAllowed, GameContext.totalEnemyDieInStage == 0);
    }

    /// <summary>
    /// Picks the stages from the shipped files, so a newly added one with such a fight is tested
    /// without a change here. The list pattern passes over stages that have no ways.
    /// </summary>
    public static TheoryData<string> StagesWithARoadFightBeforeTheFirstWay => [.. StageScenes.All
        .Select(scene => scene.Name)
        .Where(name => StageFile.Load(name) is { Ways: [var first, ..] } file
            && file.Skirmishes.Any(skirmish => skirmish.At < first.BeginsAt))];

    /// <summary>
    /// A player who runs past a fight on the road brings whatever survives it into the next way, and kills it there. Only what
    /// the way sent may bring its count down.
    /// </summary>
    [Theory]
    [MemberData(nameof(StagesWithARoadFightBeforeTheFirstWay))]
    public void EnemiesLeftAliveOnTheRoadDoNotLowerTheCountOfTheNextWay(string stage)
    {
        var file = StageFile.Load(stage);
        var way = file.Ways[0];
        using var game = HeadlessGame.At(stage, ("TutorialLevel1", 2), ("TutorialLevel2", 2));
        game.Wait(1);
        // Moves the hero to x, half a unit above the floor there so that he lands on it, and gives
        // the stage a moment to react to his arrival.
        void ComeTo(float x)
        {
            Hero.Position = new(x, new Terrain(file).FloorNear(x) + 0.5f);
            game.Wait(0.2);
        }
        foreach (var skirmish in file.Skirmishes.Where(skirmish => skirmish.At < way.BeginsAt))
        {
            ComeTo(skirmish.At);
            // Waits until the last wave has been sent, since an enemy that had not yet appeared
            // could not be left over.
            game.Wait(skirmish.Waves.Max(wave => wave.EndsAfter) + 0.5);
        }

        ComeTo(way.BeginsAt);
        game.Until(() => State.currentWay == 1);
        // The copy is taken as the way begins, so that enemies it sends later are not killed along
        // with the leftovers.
        var leftovers = game.Active<Hostile>().Where(IsAlive).ToList();
        // The count must be at least as high as the number of leftovers that report their death.
        // Otherwise a wrong deduction might find nothing to take from and pass unnoticed.
        game.Until(() => StateControl.numberEnemyOnScenes >= Math.Max(1, leftovers.Count(enemy => enemy.ReportsDeathToWay)));

        var counted = StateControl.numberEnemyOnScenes;
        // No game step is run between reading the count and checking it, so a newly sent enemy
        // cannot make up for a wrong deduction.
        leftovers.ForEach(enemy => enemy.Node.SendTakeDamage(100_000));

        Assert.Equal(counted, StateControl.numberEnemyOnScenes);

        // A way's start kills the walkers that it clears, and the pool soon sends them out again as its own.
        static bool IsAlive(Hostile enemy) => enemy is TableWalker walker ? !walker.isDie : enemy is Combatant { die: false };
    }

    /// <summary>The door opens round a character who stands at that distance from its middle.</summary>
    [Theory]
    [InlineData(-0.9, true)]
    [InlineData(0, true)]
    [InlineData(0.7, true)]
    [InlineData(0.9, true)]
    [InlineData(-1.5, false)]
    [InlineData(1.5, false)]
    public void TheStageEndsWhereverTheCharacterStandsInTheDoorway(float fromMiddle, bool ends)
    {
        using var game = Play("");
        // Searches the whole tree because the door is not yet active and Active would not find it.
        var door = Scenes.Root.Tree().Single(node => node.Find<DoorMissionComplete>() is not null);
        Hero.Position = new(door.Position.X + fromMiddle, 0.5f);
        // Lets the hero land first; the check at the end wants him still on the ground after the
        // door has opened round him.
        game.Wait(0.5);
        State.MissionComplete();

        game.Wait(5);
        Assert.Equal((true, ends), (Hero.Get<CharacterController>().IsGrounded, GameContext.isMissionComplete));
    }

    [Theory]
    [InlineData("EnemySpider")]
    [InlineData("EnemyShooter1")]
    [InlineData("Death")]
    [InlineData("BladeEnemy")]
    [InlineData("Bomber")]
    [InlineData("FlyWorm")]
    [InlineData("WormFlyFollow")]
    [InlineData("FlyShooterRocket")]
    [InlineData("FlyBomber")]
    public void ASpawnsHealthFactorHoldsForANewEnemyAndForAReusedOne(string kind)
    {
        using var game = Play(""" "exitOpen": true """, mode: GameContext.HARD);
        var point = Scenes.Root.Child("Spawn point", 14, 3).Add(new SpawEnemy());
        // Spawns one enemy, runs three steps so that its health is set, reads it and returns the
        // enemy to the pool, from which the next call gets it again. Walkers keep their health in
        // a different component from other enemies.
        float HealthWith(float factor)
        {
            point.SpawnEnemy(kind, factor, canMove: true);
            game.Step(3);
            var enemy = game.Active<Hostile>().Single().Node;
            var health = enemy.Find<TableWalker>()?.health ?? enemy.Get<Combatant>().healthEnemy;
            GameUtil.ObjectPoolDespawn(PoolNames.Enemies, enemy);
            return health;
        }

        // The order matters: the first call gets a new enemy and the second the reused one.
        var (first, reused) = (HealthWith(0.5f), HealthWith(2));

        // Without this, a health of 0 would satisfy the comparison that follows.
        Assert.True(first > 0);
        // From a base of 100, factors 0.5 and 2 give 50 and 200, four times as much. If the second
        // factor were applied to the already halved health, the result would be 100, only twice as
        // much.
        Assert.Equal(4 * first, reused);
    }

    /// <summary>
    /// The base values are 30 health, 7 damage and speed 2. Practice sets health to 300 and damage
    /// to 0 but keeps Hell's speed, and the unknown mode 4 is treated as Normal.
    /// </summary>
    [Theory]
    [InlineData(GameContext.NORMAL, false, 30, 7, 2)]
    [InlineData(GameContext.HARD, false, 45, 14, 2.2f)]
    [InlineData(GameContext.HELL, false, 60, 21, 2.6f)]
    [InlineData(GameContext.HELL, true, 300, 0, 2.6f)]
    [InlineData(4, false, 30, 7, 2)]
    public void TheModeScalesHealthDamageAndSpeed(int mode, bool practice, float health, int damage, float speed)
    {
        using var game = new HeadlessGame();
        (GameContext.numHard, GameContext.isTryRoom) = (mode, practice);
        var level = new HardLevel();

        Assert.Equal((health, damage, speed), (level.SetHealthStart(30), level.SetDamageStart(7), level.SetSpeedStart(2)));
    }

    [Fact]
    public void AFallEndsOnTheNearestRebornPoint()
    {
        // The ground has a gap from 10 to 16, and the run to 11 ends over it.
        using var game = Play(""" "rebornAt": [1, 30] """, ground: "[0, 10, 0], [16, 70, 0]");
        game.RunTo(11);

        // Falling below -4 is awaited first, because the hero's height before the fall would
        // already meet the second condition.
        game.Until(() => Hero.Y < -4);
        game.Until(() => Hero.Y >= 0);
        // He returns on the near side, 1.5 units before the gap, and not at either of the listed
        // points 1 and 30.
        Assert.Equal(8.5f, Hero.X, 0.3f);
    }

    [Fact]
    public void ARetryRaisesTheChanceOfADrone()
    {
        const string Drone = """ "drones": [{ "at": 30, "guns": ["s"] }] """;
        using var game = Play(Drone);
        Assert.Equal(70, State.spawnItemPowerUps[0].percent);

        // The second scene is opened inside the same game, so whatever is remembered about the
        // first attempt carries over and the chance goes from 70 to 80.
        Scenes.Open(new SceneDefinition("Retry", root => StageBuilder.Build(root, File(Drone))));
        Assert.Equal(80, State.spawnItemPowerUps[0].percent);
    }

    /// <summary>Two floors of a lift shaft, a spider on each.</summary>
    private const string Ride = """
        "ways": [
          { "arena": [10, 28], "lift": 2, "waves": [{ "from": "right", "send": "EnemySpider" }] },
          { "arena": [10, 28], "lift": 4, "waves": [{ "from": "left", "send": "EnemySpider" }] }
        ]
        """;

    [Fact]
    public void TheElevatorStartsAWayAtEachFloorKeepsItsShaftInViewAndLetsThePlayerOut()
    {
        // Makes sure that the layout is one the stage rules accept, so a failure below is about
        // the ride itself.
        Assert.Empty(new StageRules(File(Ride)).Problems());
        using var game = Play(Ride);
        game.RunTo(19);
        game.Hold(Key.D, 4);
        // Four seconds of running right end short of the arena's edge at 28: the shaft holds the
        // player in until the ride is over.
        Assert.InRange(Hero.X, 25, 27);
        game.RunTo(19);

        // Checked after every step of the ride, and removed once the exit is open, because the
        // player then leaves the shaft for 40 and the view goes with him.
        game.Stepped += ShaftFillsTheView;
        game.FireUntil(() => game.Active<DoorMissionComplete>().Any(), within: 60);
        game.Stepped -= ShaftFillsTheView;

        Assert.Equal((2, 2), (State.currentWay, GameContext.totalEnemyDieInStage));
        game.RunTo(40);
        Assert.True(Camera.current.View.Contains(Hero.Position));

        void ShaftFillsTheView()
        {
            // A view edge is covered when a segment's middle lies within half a segment's height
            // of it; the extra 0.01 allows for rounding.
            const float Reach = MoveElevatorFloor.SegmentHeight / 2 + 0.01f;
            var view = Camera.current.View;
            foreach (var y in (float[])[view.Min.Y, view.Max.Y])
                Assert.Contains(game.Active<MoveElevatorFloor>(), part => MathF.Abs(part.Node.Y - y) <= Reach);
        }
    }

    [Fact]
    public void TheElevatorStandsFiveSecondsAfterAFloorIsClearedBeforeItMovesOn()
    {
        using var game = Play(Ride);
        game.RunTo(19);
        var lift = game.Active<Elevator>().Single();
        game.FireUntil(() => State.isEndFloor, within: 60);

        // Until returns how long it waited, so this is the time from the cleared floor to the
        // lift's next movement.
        var standing = game.Until(() => lift.stMove, within: 8);

        Assert.Equal(5, standing, tolerance: 0.05);
    }

    [Theory]
    [InlineData("Tower")]
    [InlineData("Turret")]
    public void APlacedTowerOrTurretKilledDuringAWayLeavesItsCountAlone(string emplacement)
    {
        using var game = Play($$"""
            "objects": [{ "put": "{{emplacement}}", "at": [24] }],
            "ways": [{ "arena": [4, 22], "waves": [{ "from": "right", "send": "2 EnemySpider" }] }]
            """);
        game.RunTo(13);
        // Both spiders must be out and counted before anything is killed, or a later arrival would
        // blur the result.
        game.Until(() => StateControl.numberEnemyOnScenes == 2 && State.isEndState);

        game.Active<Combatant>().Single(enemy => enemy is TowerEnemy or Turret).Node.SendTakeDamage(100_000);
        game.Active<Enemy1>().First().Node.SendTakeDamage(100_000);
        game.Wait(0.5);

        // One emplacement and one spider are dead. Only the spider may count, so 2 becomes 1; if
        // both did, the count would be 0 and the door would open.
        Assert.Equal((false, 1), (game.Active<DoorMissionComplete>().Any(), StateControl.numberEnemyOnScenes));
    }
}
