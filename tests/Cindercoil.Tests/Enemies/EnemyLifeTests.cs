/*
 * Follows enemies from spawn to death in an EnemyArena: health and damage by mode, attacks, falls,
 * steps, freezing, bursts and clean reuse from the pool. Spawn brings in the kinds that walk or
 * fly in, and Place sets up the fixed ones. The arena keeps the hits on the player, the number of
 * counted enemies alive and the number of deaths reported. Expected values for spawned kinds come
 * from the Kinds table, given for NORMAL and scaled by the test.
 */
namespace Cindercoil.Tests;

public sealed class EnemyLifeTests
{
    /// <param name="Health">In NORMAL.</param>
    /// <param name="Damage">What its first hit may deal in NORMAL.</param>
    private sealed record Kind(string Name, float Health, int[] Damage, float Height = 0)
    {
        /// <summary>
        /// Whether the factor passed to Spawn multiplies this kind's health. The mode scales health
        /// either way.
        /// </summary>
        public bool TakesHealthFactor { get; init; } = true;

        /// <summary>Turned toward the fight by its spawn point; one that is not comes only from the right, facing left.</summary>
        public bool ComesFromEitherSide { get; init; } = true;
    }

    /// <summary>
    /// Each name here must match a NameEnemy value, once only: the lookup uses Single, which throws
    /// on a missing or repeated row.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new("EnemySpider", 30, [8]),
        new("EnemySpiderCave", 70, [12]),
        new("EnemyShooter1", 40, [6]),
        new("EnemyShooter2", 80, [9]),
        new("Death", 480, [12, 24]),
        new("BladeEnemy", 50, [10]),
        new("BladeEnemyHard", 130, [10]),
        new("Bomber", 60, [10]),
        new("BomberHard", 140, [10]),
        new("FlyWorm", 30, [10], Height: 4),
        new("WormFlyFollow", 70, [10], Height: 3),
        new("FlyShooterRocket", 60, [10], Height: 4),
        new("FlyBomber", 40, [10], Height: 4),
        new("DroneOne", 90, [8], Height: 4) { TakesHealthFactor = false },
        new("Berseker", 300, [20]) { TakesHealthFactor = false, ComesFromEitherSide = false },
        new("Tank", 400, [10]) { TakesHealthFactor = false },
        new("FeralGirl", 90, [10]) { TakesHealthFactor = false },
        new("SmallWorm", 30, [6, 10], Height: 1) { TakesHealthFactor = false },
        new("SmallWorm2", 30, [6, 10], Height: 1) { TakesHealthFactor = false },
    ];

    public static TheoryData<string, int> EveryKindInTwoModes()
    {
        TheoryData<string, int> cases = [];
        // Reading the names from the enum gives a newly added kind its two cases at once, and they
        // fail until Kinds has a row for it.
        foreach (var name in Enum.GetNames<SpawEnemy.EnemySpaw.NameEnemy>())
        {
            cases.Add(name, GameContext.NORMAL);
            cases.Add(name, GameContext.HELL);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(EveryKindInTwoModes))]
    public void EveryKindComesInAttacksIsShotDeadAndComesAgainFromTheOtherSide(string name, int mode)
    {
        var kind = Kinds.Single(known => known.Name == name);
        // HELL doubles health and triples damage. Death at factor 2 thus has 480 * 2 * 2 = 1920
        // health and first hits for 36 or 72.
        var (healthScale, damageScale) = mode == GameContext.HELL ? (2, 3) : (1, 1);
        var counted = SpawEnemy.IsCounted(name) ? 1 : 0;
        using var arena = new EnemyArena(mode);
        arena.Ceiling(name == "SmallWorm2" ? 5 : 20);

        // The third round returns to factor 1 after 2 and 0.5, so health left over from an earlier
        // life would show.
        foreach (var (side, factor) in new[] { (1, 2f), (-1, 0.5f), (1, 1f) })
        {
            var reports = arena.Reports;
            // FeralGirl starts 3 from the centre instead of in the wings, and a kind that cannot
            // turn keeps to the right in all rounds.
            var x = (kind.ComesFromEitherSide ? side : 1) * (name == "FeralGirl" ? 3 : EnemyArena.Wings);
            var enemy = arena.Spawn(name, x, kind.Height, factor);
            // The count and the scaled health are read after two steps, once the spawned enemy has
            // started.
            arena.Game.Step(2);
            Assert.Equal(counted, arena.Alive);
            Assert.Equal(kind.Health * healthScale * (kind.TakesHealthFactor ? factor : 1), EnemyArena.HealthOf(enemy));

            arena.Hits.Clear();
            // A Berseker is given one point of damage first, to provoke the attack that the next
            // wait needs.
            if (name == "Berseker")
                enemy.SendTakeDamage(1);
            arena.Game.Until(() => arena.Hits.Count > 0, within: 30);
            Assert.Contains(arena.Hits[0], kind.Damage.Select(damage => damage * damageScale));

            // A small worm's attack is also its end, and a carrier may be gone by the time its bomb lands.
            if (counted == 1)
                Assert.True(EnemyArena.HitBoxOf(enemy).IsActive);
            EnemyArena.HitBoxOf(enemy).SendTakeDamage(100_000);
            // A second deadly blow straight after the first. The report count below still allows
            // one death at most, and none for kinds that are not counted.
            EnemyArena.Kill(enemy);
            arena.Game.Until(() => !enemy.IsActive, within: 2);
            Assert.Equal((0, reports + counted), (arena.Alive, arena.Reports));
            // Lets whatever is still in flight finish, so that its hit is not taken for one of the
            // next round.
            arena.Game.Wait(5);
        }
    }

    [Theory]
    [InlineData("EnemySpider", 0)]
    [InlineData("Bomber", 0)]
    [InlineData("BladeEnemy", 0)]
    [InlineData("FlyShooterRocket", 4)]
    [InlineData("FlyWorm", 4)]
    [InlineData("WormFlyFollow", 3)]
    [InlineData("DroneOne", 4)]
    public void AutoAimFindsItAndTheStartingGunKillsIt(string name, float height)
    {
        using var arena = new EnemyArena(fightsBack: true);
        arena.Spawn(name, EnemyArena.Wings, height);

        // The player does the shooting here; the test itself deals no damage, so the kill depends
        // on the aim finding the enemy.
        arena.Game.Until(() => arena.Alive == 0, within: 15);

        Assert.Equal(1, arena.Reports);
    }

    [Theory]
    [InlineData("BladeEnemyHard", 1)]
    [InlineData("BladeEnemyHard", -1)]
    [InlineData("FeralGirl", 1)]
    [InlineData("FeralGirl", -1)]
    public void AFighterThatHasReachedTheCharacterCanStillBeShot(string name, float x)
    {
        using var arena = new EnemyArena(fightsBack: true);
        var fighter = arena.Spawn(name, x).Get<MeleeWalker>();
        // Waits until the fighter is in its attack before giving the gun six seconds to kill it.
        arena.Game.Until(() => fighter.sttshot);

        arena.Game.Until(() => fighter.die, within: 6);
    }

    [Theory]
    [InlineData("EnemySpider")]
    [InlineData("EnemyShooter1")]
    [InlineData("Death")]
    [InlineData("BladeEnemy")]
    [InlineData("Bomber")]
    [InlineData("Berseker")]
    [InlineData("Tank")]
    public void AWalkerThatFallsIntoTheAbyssDiesAndReportsOnce(string name)
    {
        using var arena = new EnemyArena();
        // Two strips, one under the other: a body that keeps falling meets the second as well, and
        // must not report again.
        arena.Abyss(new(30, -4, 20, 0.3f));
        arena.Abyss(new(30, -6, 20, 0.3f));
        var enemy = arena.Spawn(name, 40);

        arena.Game.Until(() => !enemy.IsActive, within: 4);

        Assert.Equal((0, 1), (arena.Alive, arena.Reports));
    }

    [Theory]
    [InlineData("EnemySpider")]
    [InlineData("EnemyShooter1")]
    [InlineData("Death")]
    [InlineData("BladeEnemyHard")]
    [InlineData("Bomber")]
    [InlineData("Tank")]
    public void AWalkerAtItsFastestClimbsAnyStepThatAStageMayPutInItsWay(string name)
    {
        foreach (var rise in (float[])[0.5f, 1.2f, 2.5f])
        {
            // A fresh arena for each rise, since the step is part of its ground.
            using var arena = new EnemyArena(GameContext.HELL);
            arena.StepUp(9.5f, rise);
            var enemy = arena.Spawn(name, 13);

            // Past the step at 9.5 and standing. Without the grounded check the height could be
            // read in the middle of a jump.
            arena.Game.Until(() => enemy.X < 8 && enemy.Get<CharacterController>().IsGrounded, within: 8);

            Assert.Equal(rise, enemy.Y, tolerance: 0.01);
        }
    }

    [Theory]
    [InlineData("BladeEnemy")]
    [InlineData("Bomber")]
    public void AWalkerKilledAsItWalksInAtAJumpMarkerStillLeaves(string name)
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(name, 7);
        arena.Game.Wait(0.2);

        // The marker lies 0.6 ahead on the enemy's way left, so it may be reached while the enemy
        // is dying.
        arena.Marker(Tags.CanJump, enemy.X - 0.6f);
        EnemyArena.Kill(enemy);

        arena.Game.Until(() => !enemy.IsActive, within: 1.2f);
    }

    [Fact]
    public void ANewWayClearsTheLivingSpidersGunnersAndReapersAndSparesTheDyingAndThePooled()
    {
        using var arena = new EnemyArena();
        string[] names = ["EnemySpider", "EnemyShooter1", "Death"];
        var pooled = names.Select(name => arena.Spawn(name, 8)).ToList();
        var dying = names.Select(name => arena.Spawn(name, 8)).ToList();
        var living = names.Select(name => arena.Spawn(name, 8)).ToList();
        arena.Game.Step(2);
        pooled.ForEach(EnemyArena.Kill);
        // These three must have left the scene before the next three are killed. No step runs
        // between that killing and the event, so the second group is still dying when the event
        // arrives.
        arena.Game.Until(() => !pooled.Any(enemy => enemy.IsActive));
        dying.ForEach(EnemyArena.Kill);

        EventDispatcher.Instance.PostEvent(EventID.DestroyEnemy, StateControl.current);

        // Three from each group: the dying are not reported a second time, and the pooled not
        // again.
        Assert.Equal(9, arena.Reports);
        Assert.All(living, enemy => Assert.True(enemy.Get<TableWalker>().isDie));
        // The flag is clear again on pooled enemies, so finding it set would mean the event had
        // reached them.
        Assert.All(pooled, enemy => Assert.False(enemy.Get<TableWalker>().isDie));
    }

    [Theory]
    [InlineData("EnemySpider", 1)]
    [InlineData("Death", 3)]
    public void AFrozenWalkerStandsUntilItThaws(string name, float seconds)
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(name, 8);
        arena.Game.Wait(0.5);
        var x = enemy.X;

        // The same argument holds a spider for one second and Death for three, so the length
        // depends on the kind.
        EnemyArena.HitBoxOf(enemy).SendTakeFreezing(1);

        Assert.Equal(seconds, arena.Game.Until(() => enemy.X != x), tolerance: 0.05);
    }

    /// <summary>The placed kinds other than the wall cannon, with their health in NORMAL and whether the mode scales it.</summary>
    [Theory]
    [InlineData("Ambusher", 90, true)]
    [InlineData("BurrowWorm", 110, true)]
    [InlineData("WormLair", 100, false)]
    [InlineData("CeilingWormLair", 100, false)]
    [InlineData("Turret", 150, true)]
    [InlineData("Tower", 900, true)]
    public void APlacedEnemyStandsOneShortOfItsHealthAndFallsAtIt(string name, int health, bool scales)
    {
        foreach (var (mode, scale) in new[] { (GameContext.NORMAL, 1), (GameContext.HELL, 2) })
        {
            using var arena = new EnemyArena(mode);
            var enemy = arena.Place<Combatant>(name, 6);
            arena.Game.Step(2);
            // A Tower in HELL has 900 * 2 = 1800, so it must stand at 1799 and fall at the next
            // point; a lair stays at 100 in both modes.
            var full = health * (scales ? scale : 1);

            enemy.Node.SendTakeDamage(full - 1);
            arena.Game.Step();
            Assert.False(enemy.die || !enemy.Node.IsActive);

            enemy.Node.SendTakeDamage(1);
            arena.Game.Step();
            // Either sign counts as fallen, because some kinds may vanish at once and others stay
            // visible while they die.
            Assert.True(enemy.die || !enemy.Node.IsActive);
        }
    }

    /// <param name="period">Seconds from the first hit of a burst to the first of the next.</param>
    [Theory]
    [InlineData("WallCannon", 6, 4, 2.55f)]
    [InlineData("Turret", 5, 3, 6.6f)]
    [InlineData("EnemyShooter1", EnemyArena.Wings, 3, 3.3f)]
    public void ABurstLandsWholeAndComesAgainOnTime(string name, float x, int shots, float period)
    {
        using var arena = new EnemyArena();
        List<(float Time, int Shots)> bursts = [];
        // Minus infinity makes the first hit open a burst, so bursts[^1] exists before it is used.
        var (seen, last) = (0, float.NegativeInfinity);
        arena.Game.Stepped += () =>
        {
            // Takes in all the hits added since the last step. Moving last along with seen keeps
            // several hits from one step in the same burst.
            for (; seen < arena.Hits.Count; seen++, last = Time.Now)
            {
                // More than two seconds of quiet separates bursts. This works only while shots
                // within a burst come closer together and the pauses between bursts are longer.
                if (Time.Now - last > 2)
                    bursts.Add((Time.Now, 0));
                bursts[^1] = bursts[^1] with { Shots = bursts[^1].Shots + 1 };
            }
        };
        if (Placeables.All.Any(template => template.Name == name))
            arena.Place<Component>(name, x);
        else
            arena.Spawn(name, x);

        // For the wall cannon this is 3 * 2.55 + 4 = 11.65 seconds, enough to see at least three
        // bursts begin.
        arena.Game.Wait(3 * period + 4);

        Assert.True(bursts.Count >= 3);
        // The last burst is left out because the end of the run may have cut it short.
        Assert.All(bursts.SkipLast(1), burst => Assert.Equal(shots, burst.Shots));
        // Pairs each burst with its successor and compares their first hits, so an error in one
        // period cannot be hidden by averaging.
        Assert.All(bursts.Zip(bursts.Skip(1)), pair => Assert.Equal(period, pair.Second.Time - pair.First.Time, tolerance: 0.05));
    }

    [Theory]
    [InlineData(GameContext.NORMAL)]
    [InlineData(GameContext.HARD)]
    [InlineData(GameContext.HELL)]
    public void AWallCannonStandsAt29DamageAndFallsAt30InEveryMode(int mode)
    {
        using var arena = new EnemyArena(mode);
        var cannon = arena.Place<Canon>("WallCannon", 6);
        var body = EnemyArena.HitBoxOf(cannon.Node);

        body.SendTakeDamage(29);
        arena.Game.Step();
        Assert.True(cannon.Node.IsActive);

        body.SendTakeDamage(1);
        arena.Game.Step();
        Assert.Equal((false, 1), (cannon.Node.IsActive, arena.Reports));
    }
}
