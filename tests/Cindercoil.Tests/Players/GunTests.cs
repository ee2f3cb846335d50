/*
 * Checks what guns and grenades do when used: shot patterns, rate, cost, sound, damage, changes of
 * gun, and throws that are interrupted or repeated. Armed and ReadyToThrow set up a FiringRange;
 * the tests then press keys or aim, let game time pass, and read the shots seen, the hits logged
 * by targets, the ammunition on the screen and the saved grenade total. Time matters throughout,
 * since many waits are chosen to end between two shots or in the middle of a throw.
 */
namespace Cindercoil.Tests;

public sealed class GunTests
{
    /// <summary>
    /// Ammunition that Armed hands out by default; the cost checks subtract from it.
    /// </summary>
    private const int Loaded = 100;

    /// <summary>
    /// Guns are armed by family, and the unlock preference turns the family into its plus gun. The
    /// pattern must be listed in ascending order, as it is compared with sorted headings.
    /// </summary>
    [Theory]
    [InlineData(GameContext.GUN_M, GameContext.GUN_M, null, "Bullet M", 0, new[] { 0 }, "gunM")]
    [InlineData(GameContext.GUN_H, GameContext.GUN_H, null, "Bullet H", 0, new[] { 0 }, "gunH")]
    [InlineData(GameContext.GUN_H, GameContext.GUN_H_PLUS, "GunHPlusUnlock", "Bullet H Plus", 0, new[] { 0 }, "gunH")]
    [InlineData(GameContext.GUN_L, GameContext.GUN_L, null, "Bullet L", 0, new[] { 0 }, "gunL")]
    [InlineData(GameContext.GUN_L, GameContext.GUN_L_PLUS, "GunLPlusUnlock", "Bullet L Plus", 0, new[] { -9, 0, 9 }, "gunL")]
    [InlineData(GameContext.GUN_S, GameContext.GUN_S, null, "Bullet S", 3, new[] { -6, 0, 6 }, "gunS")]
    [InlineData(GameContext.GUN_S, GameContext.GUN_S_PLUS, "GunSPlusUnlock", "Bullet S Plus", 5, new[] { -12, -6, 0, 6, 12 }, "gunS")]
    [InlineData(GameContext.GUN_C, GameContext.GUN_C, null, "Bullet C", 1, new[] { 0 }, "gunC")]
    [InlineData(GameContext.GUN_C, GameContext.GUN_C_PLUS, "GunCPlusUnlock", "Bullet C Plus", 1, new[] { 0 }, "gunC")]
    public void EachGunFiresItsPatternAtItsRateAndCostWithOneSoundAShot(
        int family, int gun, string? unlock, string shot, int cost, int[] pattern, string clip)
    {
        const int Volleys = 4;
        using var range = Armed(family, unlock);
        // Listening starts before the aim, so the first shot's sound is counted.
        var heard = range.Listen();

        range.AimByHand(0);
        // Volleys leave at 0, 1, 2 and 3 intervals. A window of 3.5 holds these four and shuts
        // before the fifth.
        var shots = range.WatchShots((Volleys - 0.5) * (GunConfig.Of(gun).fireRate + Time.FrameSeconds));

        // Each pattern has one shot at heading 0, so counting those counts the volleys.
        Assert.Equal(Volleys, shots.Count(fired => fired == (shot, 0)));
        // For the pattern -6, 0, 6 this expects four of -6, then four of 0, then four of 6.
        Assert.Equal(pattern.SelectMany(heading => Enumerable.Repeat(heading, Volleys)),
            shots.Select(fired => fired.Heading).Order());
        // S costs 3 a volley, so 100 becomes 88; a gun with cost 0 keeps all 100.
        Assert.Equal(Loaded - Volleys * cost, range.Screen.currentNumberBullet);
        Assert.Equal(Enumerable.Repeat(clip, Volleys), heard);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-4)]
    [InlineData(0.3f)]
    public void AShotHurtsOneEnemyOnceWithTheGunsDamage(float x)
    {
        using var range = new FiringRange();
        // Two targets in the same place: a shot that hurt both, or one of them twice, would leave
        // more than the single hit expected below.
        HitLog[] twins = [FiringRange.Target(x), FiringRange.Target(x)];

        range.Game.Until(() => twins.Any(twin => twin.Hits.Count > 0));

        Assert.Equal([GunConfig.M_damageBullet], twins.SelectMany(twin => twin.Hits));
    }

    [Fact]
    public void AShotThatMeetsTheFloorAndAnEnemyInOneStepIsSpentOnTheFloorReportedFirst()
    {
        using var range = new FiringRange();
        // Standing right under the character: each shot aimed at it touches it and the floor at once, and the floor came first.
        var underfoot = FiringRange.Target(0, 0.5f);

        var shots = range.WatchShots(1);

        // Without shots the empty hit list would prove nothing.
        Assert.NotEmpty(shots);
        Assert.Empty(underfoot.Hits);
    }

    [Fact]
    public void LyingFirePassesUnderWhatStandingFireHits()
    {
        using var range = new FiringRange();
        // The high target stands nearer, so the shots must pass beneath it to reach the low one.
        var (high, low) = (FiringRange.Target(3, 1.1f, Layers.Destructible), FiringRange.Target(5, 0.3f, Layers.Destructible));
        range.Game.Keys = Key.S;
        range.Game.Wait(0.2);

        range.Game.Hold(Key.J, 1);

        Assert.Empty(high.Hits);
        Assert.NotEmpty(low.Hits);
    }

    [Fact]
    public void LyingFireKeepsTheFlashLitBetweenShots()
    {
        using var range = new FiringRange();
        var flash = range.Body.Get<PlayerShooting>().effectSpawBullet;
        range.Game.Keys = Key.S;
        range.Game.Wait(0.2);
        var (dark, longestDark) = (0, 0);
        // Counts the frames in a row without a flash, starting again at 0 when it is lit, and
        // keeps the longest run.
        range.Game.Stepped += () => longestDark = Math.Max(longestDark, dark = flash.IsActive ? 0 : dark + 1);

        // Adds the fire key to the held S; plain assignment would let the character stand up.
        range.Game.Keys |= Key.J;
        range.Game.Wait(1);

        Assert.True(range.Body.Get<PlayerMovement>().isLay);
        // Each flash burns out by itself, and the next frame lights another.
        Assert.InRange(longestDark, 0, 1);
    }

    [Theory]
    [InlineData(GameContext.GUN_F, null, false)]
    [InlineData(GameContext.GUN_F_PLUS, "GunFPlusUnlock", true)]
    public void TheFlameBurnsEachEnemyInReachOnceForEachUnitOfFuel(int gun, string? unlock, bool reachesFar)
    {
        using var range = Armed(GameContext.GUN_F, unlock);
        var heard = range.Listen();
        var (near, far) = (FiringRange.Target(-2), FiringRange.Target(-6.6f));
        // Starts the clock at the first burn. The 4.2 intervals that follow hold four more, five
        // in all.
        range.Game.Until(() => near.Hits.Count > 0);

        range.Game.Wait(4.2 * (GunConfig.Of(gun).fireRate + Time.FrameSeconds));

        Assert.Equal(Enumerable.Repeat(GunConfig.Of(gun).damageBullet, 5), near.Hits);
        Assert.Equal(reachesFar ? 5 : 0, far.Hits.Count);
        // Fuel goes by the burn, not by the enemy: the plus gun burns both targets five times and
        // still uses 5.
        Assert.Equal(Loaded - 5, range.Screen.currentNumberBullet);
        // One sound covers the whole stream of flame.
        Assert.Equal(["gunF"], heard);
    }

    /// <summary>
    /// Key.None stands for the exit: the exit is opened, and the tap then presses nothing.
    /// </summary>
    [Theory]
    [InlineData(Key.None)]
    [InlineData(Key.G)]
    [InlineData(Key.E)]
    public void TheFlameGoesOutAtTheExitAThrowOrTheSkill(Key interruption)
    {
        using var range = Armed(GameContext.GUN_F);
        FiringRange.Target(3);
        range.Game.Wait(1);

        if (interruption == Key.None)
            range.OpenExit();
        range.Game.Tap(interruption);
        // Read after the interruption, so fuel burnt before it does not count.
        var fuel = range.Screen.currentNumberBullet;
        range.Game.Wait(0.45);
        Assert.Equal(fuel, range.Screen.currentNumberBullet);

        range.Game.Wait(0.8);
        // After a throw or the skill the flame comes back by itself; after the exit it stays out.
        Assert.Equal(interruption != Key.None, range.Screen.currentNumberBullet < fuel);
    }

    [Fact]
    public void ARocketSteersToItsTargetAndAPlusRocketSplitsOnceIntoTwoOfHalfItsDamage()
    {
        // A single rocket, so each hit can be traced to it or to its two halves.
        using var range = Armed(GameContext.GUN_C, "GunCPlusUnlock", ammunition: 1);
        HitLog[] twins = [FiringRange.Target(5), FiringRange.Target(5)];
        range.Game.Until(() => range.Game.Active<HomingMissile>().Any());
        // Disarmed, so that the rifle does not join in.
        GameContext.currentGun = 0;
        // Lifts the targets while the rocket is in flight, so it has to steer to reach them.
        Array.ForEach(twins, twin => twin.Node.Y = 3.5f);
        HashSet<string> shown = [];
        range.Game.Stepped += () => shown.UnionWith(range.Game.Active<DestroyByTime>().Select(effect => effect.Node.Name));

        range.Game.Wait(3);

        var damage = GunConfig.CPlus_damageBullet;
        // One full hit and two halves on each target. A second split would add further hits.
        Assert.All(twins, twin => Assert.Equal([damage, damage / 2, damage / 2], twin.Hits));
        Assert.Equal(["Explosion1"], shown);
    }

    [Fact]
    public void EveryGrenadeFliesTheSameArcEvenWhileAimingByHand()
    {
        using var range = new FiringRange();
        range.AimByHand(0);

        for (var thrown = 1; thrown <= 2; thrown++)
        {
            range.Game.Tap(Key.G);
            range.Game.Until(() => range.Game.Active<Bomb>().Any(), within: 0.5f);
            // Taken while the grenade is active, because the search finds active ones and its
            // landing place is read after it has gone.
            var grenade = range.Game.Active<Bomb>().Single().Node;
            range.Game.Until(() => !grenade.IsActive);

            Assert.InRange(grenade.X, 4.7f, 5.3f);
            Assert.Equal(GameContext.NUMBER_GRENADE - thrown, Prefs.GetInt(PrefKeyContext.TOTAL_GRENADE));
            // Aiming by hand goes on firing after the throw.
            Assert.NotEmpty(range.WatchShots(0.5));
        }
    }

    /// <summary>
    /// Without rockets the rifle M is left in hand, otherwise C. In the rows with 10 bullets for S,
    /// a gift of 0 or -4 puts S away in spite of them.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, GameContext.GUN_M)]
    [InlineData(10, 0, false, GameContext.GUN_M)]
    [InlineData(0, 0, true, GameContext.GUN_M)]
    [InlineData(0, 5, true, GameContext.GUN_C)]
    [InlineData(10, 5, false, GameContext.GUN_C)]
    [InlineData(10, 0, false, GameContext.GUN_M, -4)]
    public void AGunGivenNoBulletsIsPutAwayAndNeverFires(
        int spreadBefore, int rockets, bool byPickup, int inHand, int given = 0)
    {
        using var range = Armed(GameContext.GUN_C, ammunition: rockets);
        if (spreadBefore > 0)
            range.Screen.AddBulletForGun2(GameContext.GUN_S, spreadBefore);

        if (byPickup)
            Placeables.Find("AmmoS").Instantiate(range.Body.Position).FindInChildren<ItemBullet>()!.numberBullet = given;
        else
            range.Screen.AddBulletForGun2(GameContext.GUN_S, given);
        range.Game.Wait(1);
        // The pickup is used up even when it holds no bullets.
        Assert.Empty(range.Game.Active<ItemBullet>());

        // Read before firing, since five rockets can run out and change the gun in hand.
        var held = range.Screen.currentGun;
        range.AimByHand(0);
        var shots = range.WatchShots(2);
        // Fires again after the switch key, in case S is still among the guns to switch to.
        range.Game.Tap(Key.Q);
        shots.AddRange(range.WatchShots(2));

        Assert.Equal(0, shots.Count(shot => shot.Name == "Bullet S"));
        Assert.Equal(inHand, held);
        // More than the five rockets could supply, so another gun must have gone on firing.
        Assert.True(shots.Count > 10, $"{shots.Count} shots");
    }

    /// <summary>
    /// The last number is the delay in seconds before the aim is released; 0 keeps it held to the
    /// end.
    /// </summary>
    [Theory]
    [InlineData(false, false, "", 0)]
    [InlineData(false, true, "", 0)]
    [InlineData(true, false, "", 0)]
    [InlineData(true, true, "", 0)]
    [InlineData(false, false, "fire key", 0)]
    [InlineData(true, true, "fire key", 0)]
    [InlineData(true, false, "fire key", 0.3)]
    [InlineData(false, true, "pointer", 0)]
    [InlineData(true, false, "pointer", 0)]
    [InlineData(false, false, "pointer", 0.3)]
    [InlineData(true, true, "pointer", 0.3)]
    [InlineData(true, false, "pointer", 0.3)]
    [InlineData(true, false, "pointer", 0.45)]
    [InlineData(false, false, "pointer", 0.05)]
    [InlineData(true, false, "fire key", 0.05)]
    public void APressThrowsOneGrenadeHoweverThePlayerRunsAndAims(bool running, bool target, string aim, double letGoAfter)
    {
        using var range = ReadyToThrow(running, target);
        if (aim == "fire key")
            range.Game.Keys |= Key.J;
        if (aim == "pointer")
            range.AimByHand(30);
        range.Game.Wait(0.5);

        range.Game.Tap(Key.G);
        if (letGoAfter > 0)
        {
            range.Game.Wait(letGoAfter);
            // Releases only the fire key, so a running character keeps running.
            range.Game.Keys &= ~Key.J;
            range.LetGo();
        }
        range.Game.Wait(2);

        Assert.Equal(GameContext.NUMBER_GRENADE - 1, Prefs.GetInt(PrefKeyContext.TOTAL_GRENADE));
    }

    /// <summary>
    /// The gaps lie around the end of the cooldown, where the second press can fall while the first
    /// throw is still finishing.
    /// </summary>
    [Theory]
    [InlineData(0.38, false, false)]
    [InlineData(0.40, false, false)]
    [InlineData(0.42, false, false)]
    [InlineData(0.46, false, false)]
    [InlineData(0.50, false, false)]
    [InlineData(0.40, false, true)]
    [InlineData(0.48, false, true)]
    [InlineData(0.40, true, true)]
    [InlineData(0.48, true, true)]
    public void EachPressLetThroughAsTheCooldownEndsThrowsItsOwnGrenade(double gap, bool running, bool target)
    {
        using var range = ReadyToThrow(running, target);

        range.Game.Tap(Key.G);
        range.Game.Wait(gap - 3 * Time.FrameSeconds);
        // Right at the edge the cooldown may still refuse the press, and then it owes nothing.
        var letThrough = GameContext.isCooldownBomb ? 1 : 2;
        range.Game.Tap(Key.G);
        range.Game.Wait(2);

        Assert.Equal(GameContext.NUMBER_GRENADE - letThrough, Prefs.GetInt(PrefKeyContext.TOTAL_GRENADE));
    }

    [Fact]
    public void AGrenadeOnTheGroundGoesToAutoAimsTargetWhateverTheHandAimsAt()
    {
        using var range = new FiringRange();
        FiringRange.Target(-4);
        range.Game.Wait(1);
        // The hand aims right while the enemy stands on the left, so the landing place shows which
        // of them the throw followed.
        range.AimByHand(0);
        range.Game.Step(2);

        range.Game.Tap(Key.G);
        range.Game.Until(() => range.Game.Active<Bomb>().Any(), within: 0.5f);
        var grenade = range.Game.Active<Bomb>().Single().Node;
        range.Game.Until(() => !grenade.IsActive);

        Assert.InRange(grenade.X, -5.3f, -3);
    }

    [Fact]
    public void AGrenadeThatTouchesTwoThingsAtOnceBurstsOnce()
    {
        using var range = new FiringRange();
        HitLog[] twins =
            [FiringRange.Target(4.5f, layer: Layers.Destructible), FiringRange.Target(4.5f, layer: Layers.Destructible)];

        range.Game.Tap(Key.G);
        range.Game.Wait(2);

        // Both targets are hurt by the burst, and a second burst would give each another hit.
        Assert.All(twins, twin => Assert.Single(twin.Hits));
    }

    [Fact]
    public void AHitInTheMiddleOfAThrowCostsNoSecondGrenade()
    {
        using var range = new FiringRange();
        range.Game.Hold(Key.G, 0.3);

        // The blow lands 0.3 seconds after the press, and the full wait then shows any second
        // throw in the total.
        range.Health.TakeDamage(1);
        range.Game.Wait(2);

        Assert.Equal(GameContext.NUMBER_GRENADE - 1, Prefs.GetInt(PrefKeyContext.TOTAL_GRENADE));
    }

    [Fact]
    public void LettingGoOfTheAimInTheMiddleOfAThrowEndsItInTheGunsPose()
    {
        using var range = new FiringRange();
        range.AimByHand(30);
        range.Game.Wait(0.5);
        range.Game.Tap(Key.G);
        range.Game.Until(() => range.Game.Active<Bomb>().Any(), within: 0.5f);

        range.LetGo();

        // The fire animations run parallel to the buckets, so the index of bucket 0 gives the
        // level pose, not the one for the 30 degrees aimed at.
        Assert.Equal(range.Player.animPlayer.fireAnimationsFlame[PosSpawBullet.Buckets.ToList().IndexOf(0)], range.Pose);
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(0.4)]
    public void AGrenadePressedJustAfterLettingGoOfTheAimIsThrown(double after)
    {
        using var range = new FiringRange();
        range.AimByHand(30);
        range.Game.Wait(0.5);
        range.LetGo();

        range.Game.Wait(after);
        range.Game.Tap(Key.G);
        range.Game.Wait(2);

        Assert.Equal(GameContext.NUMBER_GRENADE - 1, Prefs.GetInt(PrefKeyContext.TOTAL_GRENADE));
        // Letting go must also have handed firing back to automatic aim.
        Assert.True(range.Player.isAutoFire);
    }

    [Fact]
    public void AHitBeforeTheGrenadeLeavesFlinchesAndThenThrowsIt()
    {
        using var range = new FiringRange();
        range.Game.Tap(Key.G);

        range.Health.TakeDamage(1);
        // Read at once, because the flinch gives way to the throw.
        var flinched = range.Pose == range.Player.animPlayer.hurtAnimation;
        range.Game.Until(() => range.Game.Active<Bomb>().Any(), within: 1);

        Assert.True(flinched);
        Assert.Equal(GameContext.NUMBER_GRENADE - 1, Prefs.GetInt(PrefKeyContext.TOTAL_GRENADE));
    }

    /// <summary>A range with the character settled, running left if asked, toward a target if there is one.</summary>
    private static FiringRange ReadyToThrow(bool running, bool target)
    {
        var range = new FiringRange();
        if (target)
            FiringRange.Target(-4);
        // Settles before the run key goes down, so a run starts from rest. The caller owns the
        // range and must dispose it.
        range.Game.Wait(1);
        if (running)
            range.Game.Keys |= Key.A;
        return range;
    }

    private static FiringRange Armed(int family, string? unlock = null, int ammunition = Loaded)
    {
        // The unlock is passed in as a preference, so it is in place before the gun is handed
        // over.
        var range = new FiringRange(preferences: unlock is null ? [] : [(unlock, 1)]);
        range.Screen.AddBulletForGun2(family, ammunition);
        return range;
    }
}
