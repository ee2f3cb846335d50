/*
 * Listens to and looks at fights to pin down which sounds, tints, words, coins and shakes they may
 * produce. Heard records the sound effects started after it is called, so the place of that call
 * in a test decides what counts. Signs that come and go are collected on every step through
 * Stepped. Several tests demand silence or absence, and some first prove that the event in
 * question took place.
 */
namespace Cindercoil.Tests;

/// <summary>What the player sees and hears of an enemy's hits and shots, and nothing besides.</summary>
public sealed class EnemySignTests
{
    public static TheoryData<string> Bosses => [BossFight.Gunship, BossFight.Super, BossFight.King];

    [Fact]
    public void ARaisedShieldTurnsLightShotsAsideWithoutASound()
    {
        using var arena = new EnemyArena(fightsBack: true);
        var heard = Heard(arena.Game);

        // Out of its throwing range, so the shield stays up.
        var bomber = arena.Spawn("Bomber", 5, canMove: false);
        arena.Game.Wait(2);

        // Still the full 60 after two seconds under fire, so nothing got past the shield.
        Assert.Equal(60, EnemyArena.HealthOf(bomber));
        // Assert.All passes on an empty list, so this makes sure that the gun was firing at all.
        Assert.NotEmpty(heard);
        Assert.All(heard, clip => Assert.Equal("gunM", clip));
    }

    [Fact]
    public void AFirstHitTurnsABerserkerRedAndRaisesNothingElse()
    {
        using var arena = new EnemyArena();
        var berserker = arena.Spawn("Berseker", 5).Get<BersekerEnemy>();
        arena.Game.Step(2);

        berserker.TakeDamage(1);
        arena.Game.Wait(1);

        Assert.Equal(Color.Red, berserker.skeAnimGeneral.Tint);
        // Searches the whole tree under the enemy, so an active particle effect on any child fails
        // too.
        Assert.DoesNotContain(berserker.Node.Tree(), node => node.IsActive && node.Find<Particles>() is not null);
    }

    [Theory]
    [InlineData("FlyShooterRocket", "")]
    [InlineData("Turret", "sqWeaponSwitch")]
    [InlineData("WallCannon", "")]
    [InlineData("EnemyShooter1", "")]
    [InlineData("EnemyShooter2", "")]
    [InlineData("DroneOne", "")]
    public void AShooterFiresWithoutASoundOfItsOwn(string kind, string rising)
    {
        using var arena = new EnemyArena();
        var heard = Heard(arena.Game);
        // Fixed kinds are placed and the rest spawned; those whose names start with Enemy walk at
        // height 0, the others fly at 4.
        if (kind == "Turret")
            arena.Place<Turret>(kind, 5);
        else if (kind == "WallCannon")
            arena.Place<Canon>(kind, 5);
        else
            arena.Spawn(kind, 6, kind.StartsWith("Enemy") ? 0 : 4);
        var shots = 0;
        // Keeps the largest number of shots seen at once, counting both bullet types, since they
        // may be gone again when the wait ends.
        arena.Game.Stepped += () => shots = Math.Max(shots, arena.Count<Bullet>() + arena.Count<BulletGeneral>());

        arena.Game.Wait(6);

        // Silence means nothing from an enemy that never fired.
        Assert.NotEqual(0, shots);
        // Repeats are merged, so a turret may raise itself more than once but make no other kind
        // of sound.
        Assert.Equal(rising, string.Join(' ', heard.Distinct()));
    }

    [Theory]
    [InlineData(BossFight.Spider)]
    [InlineData(BossFight.Gunship)]
    [InlineData(BossFight.King)]
    public void AnArenaShutsToTheStagesOwnMusicWithoutASign(string piece)
    {
        using var fight = new BossFight(piece);
        Assert.DoesNotContain("WARNING", Words());

        fight.Game.Until(() => fight.HasBegun);
        Assert.Same(GameScreenManager.StageMusic(GameContext.currentLevel), MusicManager.current.Clip);
    }

    [Fact]
    public void TheGunshipFliesInToItsOneCallToArms()
    {
        using var fight = new BossFight(BossFight.Gunship);
        fight.Game.Until(() => fight.HasBegun);

        // Repeats are kept, so the clip must sound exactly once on the way in.
        Assert.Equal("sqIntro", string.Join(' ', fight.Heard));
    }

    [Theory]
    [InlineData(BossFight.Spider)]
    [InlineData(BossFight.Gunship)]
    [InlineData(BossFight.King)]
    public void AWonArenaOpensWithoutAGoArrow(string piece)
    {
        using var fight = BossFight.Begun(piece);
        var seen = new HashSet<string>();
        // Collected on each step, because a sign shown only briefly would be gone by the final
        // check.
        fight.Game.Stepped += () => seen.UnionWith(Words());

        fight.KillBoss();
        // Long enough for every death to end and its arena to open.
        fight.Game.Wait(10);

        Assert.DoesNotContain("GO", seen);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void AHitTintsABossRedForAFifthOfASecond(string piece)
    {
        using var fight = BossFight.Begun(piece);

        fight.Boss.Node.SendTakeDamage(1);
        // No step lies between the hit and this check, so the tint has to be set by the hit
        // itself.
        Assert.Equal(Color.Red, fight.Figure.Tint);

        // A little over the fifth of a second, enough for the tint to wear off.
        fight.Game.Wait(0.25);
        Assert.Equal(Color.White, fight.Figure.Tint);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void ABossDiesWithoutShakingThePictureAndDropsEveryCoinAtTheKillingBlow(string piece)
    {
        using var fight = BossFight.Begun(piece);
        var (mostCoins, strongestShake) = (0, 0f);
        fight.Game.Stepped += () =>
        {
            // The highest count is kept because coins may disappear during the wait.
            mostCoins = Math.Max(mostCoins, fight.Count<ItemCoin>());
            strongestShake = MathF.Max(strongestShake, Camera.current.Offset.Length());
        };

        fight.KillBoss();
        fight.Game.Step();
        var dropped = fight.Count<ItemCoin>();
        fight.Game.Wait(9);

        // Three equalities in one: the boss's own number of coins was dropped, no later moment had
        // more, and the camera offset stayed exactly zero.
        Assert.Equal((fight.Boss.numberCoin, dropped, 0f), (dropped, mostCoins, strongestShake));
    }

    [Theory]
    [InlineData("Berseker", "enemyDie")]
    [InlineData("EnemySpider", "creatureDead")]
    [InlineData("EnemySpiderCave", "creatureDead")]
    [InlineData("EnemyShooter1", "creatureDead")]
    [InlineData("EnemyShooter2", "creatureDead")]
    [InlineData("Death", "")]
    [InlineData("Tower", "grenadeHit")]
    [InlineData("Tank", "enemyDie grenadeHit")]
    [InlineData(BossFight.Spider, "enemyDie")]
    [InlineData(BossFight.Chase, "enemyDie")]
    [InlineData(BossFight.King, "enemyDie")]
    [InlineData(BossFight.Gunship, "")]
    [InlineData(BossFight.Super, "")]
    public void ADeathIsHeardOnlyAsItsRulesSay(string kind, string sounds)
    {
        // Bosses need a BossFight and the rest an EnemyArena; these variables let one body run
        // with either and dispose of it.
        IDisposable fixture;
        HeadlessGame game;
        Node enemy;
        if (kind is BossFight.Spider or BossFight.Chase or BossFight.King or BossFight.Gunship or BossFight.Super)
        {
            var fight = BossFight.Begun(kind);
            (fixture, game, enemy) = (fight, fight.Game, fight.Boss.Node);
        }
        else
        {
            var arena = new EnemyArena();
            enemy = kind == "Tower" ? arena.Place<TowerEnemy>(kind, 7).Node : arena.Spawn(kind, 5);
            (fixture, game) = (arena, arena.Game);
        }

        using (fixture)
        {
            game.Step(2);
            // Listening starts after the enemy has settled and just before the kill, so entrance
            // sounds are left out.
            var heard = Heard(game);
            EnemyArena.Kill(enemy);
            game.Wait(9);

            // Neither sorted nor merged: a Tank must give enemyDie and then grenadeHit, once each,
            // and an empty text demands silence.
            Assert.Equal(sounds, string.Join(' ', heard));
        }
    }

    /// <summary>
    /// The returned list keeps filling while the game runs, so callers may take it early and read
    /// it at the end. Music clips are left out.
    /// </summary>
    private static List<string> Heard(HeadlessGame game)
    {
        List<string> heard = [];
        game.World.Get<Mixer>().Started += clip =>
        {
            if (!clip.IsMusic)
                heard.Add(clip.Name);
        };
        return heard;
    }
}
