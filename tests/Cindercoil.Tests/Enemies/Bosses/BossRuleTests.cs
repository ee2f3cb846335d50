/*
 * Holds the boss fights to the rules they share: how damage counts, how attacks are dodged, what a
 * death or a pause may interrupt, and how a stage goes on afterwards. Most tests drive a
 * BossFight, which wraps a headless game around one boss piece. Constructing it directly leaves
 * the boss in its introduction, while BossFight.Begun starts with the fight under way. The tests
 * at the end, and the one where the player stands still, load whole stages instead. Since the game
 * moves only when it is stepped or waited for, the order of waits, hits and assertions within a
 * test matters.
 */
using Xunit.Abstractions;

namespace Cindercoil.Tests;

public sealed class BossRuleTests(ITestOutputHelper output)
{
    public enum Moment { Introduction, Fight, Death }

    /// <summary>
    /// Five pieces, three moments and two kinds of interruption make 30 cases.
    /// </summary>
    public static IEnumerable<object[]> Interruptions =>
        from piece in (string[])[BossFight.Spider, BossFight.Chase, BossFight.Gunship, BossFight.Super, BossFight.King]
        from moment in Enum.GetValues<Moment>()
        from dies in (bool[])[true, false]
        select new object[] { piece, moment, dies };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void DyingOrPausingNeverLosesTheWayOn(string piece, Moment moment, bool dies)
    {
        using var fight = new BossFight(piece);
        var game = fight.Game;

        // Interrupt is called at all three moments but acts only at the one under test, so every
        // case runs the same fight with a single disturbance.
        Interrupt(Moment.Introduction);
        game.Until(() => fight.HasBegun && fight.HasControls);
        game.Wait(7);
        Interrupt(Moment.Fight);
        game.Wait(3);
        fight.KillBoss();
        game.Wait(0.3);
        Interrupt(Moment.Death);

        // The gunship of mid-stage only clears the road; the others open the exit.
        game.Keys = Key.D;
        game.Until(() => piece == BossFight.Gunship ? fight.Hero.X > 40 : GameContext.isMissionComplete, within: 25);
        // The character must also be in view, which catches a camera left behind by the
        // interruption.
        Assert.True(Camera.current.View.Contains(fight.Hero.Position));

        void Interrupt(Moment now)
        {
            if (now != moment)
                return;
            if (dies)
            {
                fight.KillHero();
                fight.Revive();
                return;
            }
            game.Tap(Key.Escape);
            // Waiting for the scale to reach 0 first puts the whole six seconds inside the pause.
            // Play continues only once the scale is back at 1.
            game.Until(() => Time.Scale == 0);
            game.Wait(6);
            game.Click("Resume");
            game.Until(() => Time.Scale == 1);
        }
    }

    [Theory]
    [InlineData(BossFight.Spider, false)]
    [InlineData(BossFight.King, false)]
    [InlineData(BossFight.Chase, true)]
    [InlineData(BossFight.Gunship, true)]
    public void OnlySomeCanBeHurtWhileTheyAreIntroduced(string piece, bool isHurt)
    {
        using var fight = new BossFight(piece);

        fight.Boss.Node.SendTakeDamage(50);

        Assert.Equal(isHurt ? 50 : 0, fight.Boss.healthEnemyStart - fight.Boss.healthEnemy);
        // Controls are still withheld, which shows that the hit landed during the introduction and
        // not after it.
        Assert.False(fight.HasControls);
    }

    /// <summary>
    /// For the spider 89 is light, so two hits take 178, while at 90 the second is dropped and only
    /// 90 is lost. The king's weak point and the gunship drop the second hit even at 10.
    /// </summary>
    [Theory]
    [InlineData(BossFight.Spider, 89, false, 178)]
    [InlineData(BossFight.Spider, 90, false, 90)]
    [InlineData(BossFight.King, 10, true, 10)]
    [InlineData(BossFight.Gunship, 10, false, 10)]
    public void TwoHitsInOneFrameCountBothOnlyIfLight(string piece, int damage, bool onWeakPoint, int lost)
    {
        using var fight = BossFight.Begun(piece);
        var box = fight.Boss.targetEnemy!.FindInChildren<BoxCollider>()!.Node;
        Action<int> hit = onWeakPoint ? box.SendTakeDamageBoss : box.SendTakeDamage;

        hit(damage);
        hit(damage);
        Assert.Equal(lost, fight.Boss.healthEnemyStart - fight.Boss.healthEnemy);

        // After a tenth of a second a hit counts in full again: the spider that lost 178 has then
        // lost 267.
        fight.Game.Wait(0.1);
        hit(damage);
        Assert.Equal(lost + damage, fight.Boss.healthEnemyStart - fight.Boss.healthEnemy);
    }

    [Theory]
    [InlineData(BossFight.Spider, "laserLow", 1.2, Key.Space)]
    [InlineData(BossFight.Spider, "laserHigh", 0, Key.S)]
    [InlineData(BossFight.King, "lash", 0.8, Key.S)]
    [InlineData(BossFight.King, "lash", 1.25, Key.Space)]
    [InlineData(BossFight.Chase, "beam", 1.15, Key.Space)]
    [InlineData(BossFight.Chase, "beam", 1.1, Key.S)]
    [InlineData(BossFight.Chase, "pounce", 1.6, Key.Space)]
    public void AnAttackAcrossTheGroundHurtsUnlessItIsDodged(string piece, string attack, double reactAfter, Key dodge)
    {
        // The first run shows that the attack does hurt a character who does nothing. Without it,
        // an attack that misses everyone would pass as dodged.
        Assert.NotEmpty(HitsWith(default));
        Assert.Empty(HitsWith(dodge));

        List<int> HitsWith(Key keys)
        {
            using var fight = BossFight.Begun(piece);
            fight.Game.Until(() => fight.Moves.Contains(attack), within: 120);
            // A knock-back still under way would carry the character off the spot chosen on the
            // next line.
            fight.Hero.Get<PlayerController>().CancelKnockBack();
            fight.Hero.X = piece == BossFight.Chase ? fight.Boss.Node.X + 7.5f : BossFight.Middle - 0.9f;
            // Shots already in flight are put away, so that a hit can only come from what happens
            // after this point. The first two pools may not exist in this fight, hence the null
            // checks.
            PoolKingOfCave.Existing?.DeactivePool();
            PoolHellHowler.Existing?.DeactivePool();
            PoolSavila.Instance.DeactivePool();
            // Clearing comes last, just before the timed part. For laserLow the hits counted are
            // those of the next 2.1 seconds: 1.2 of waiting and 0.9 with the key held.
            fight.Hits.Clear();
            fight.Game.Wait(reactAfter);
            fight.Game.Hold(keys, 0.9);
            return fight.Hits;
        }
    }

    [Theory]
    [InlineData(BossFight.Spider, "laserHigh", 0.3)]
    [InlineData(BossFight.King, "lash", 1.6)]
    [InlineData(BossFight.Chase, "beam", 1.5)]
    [InlineData(BossFight.Gunship, "firePods", 1)]
    [InlineData(BossFight.Gunship, "fireCore", 1.5)]
    [InlineData(BossFight.Super, "storm", 0.3)]
    public void DeathEndsTheAttackUnderWayAndThoseThatWereDue(string piece, string attack, double after)
    {
        using var fight = BossFight.Begun(piece, health: 0.4f);
        fight.Next(1, attack);
        fight.Game.Wait(after);

        fight.KillBoss();
        // Two steps are allowed for the death to take effect. From then on every frame of the next
        // three seconds is checked, so an attack that was merely due cannot start late unnoticed.
        fight.Game.Step(2);

        for (var frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            Assert.DoesNotContain(fight.Boss.Node.All<Collider>(), collider => collider.IsRunning);
            // Counts cannot be negative, so a sum of 0 means that neither bombs nor emitters are
            // left.
            Assert.Equal(0, fight.Count<BomBossFly>() + fight.Count<BulletEmitter>());
            fight.Game.Step();
        }
    }

    [Fact]
    public void ARevivedCharacterFightsOnToTheMusicOfTheFight()
    {
        using var fight = BossFight.Begun(BossFight.King);
        var music = MusicManager.current.Clip;

        fight.KillHero();
        // Seeing the defeat music first proves that the clip did change, so the last assertion
        // tests its return.
        Assert.Same(AudioClips.current.defeat, MusicManager.current.Clip);
        fight.Revive();

        Assert.Same(music, MusicManager.current.Clip);
    }

    /// <summary>The chase beast's pounce and death shake the camera; no other step of theirs, nor of the others, does.</summary>
    [Theory]
    [InlineData(BossFight.Spider, "land")]
    [InlineData(BossFight.Chase, "pounce")]
    [InlineData(BossFight.Spider, null)]
    [InlineData(BossFight.Gunship, null)]
    [InlineData(BossFight.Super, null)]
    public void ItsStepsLandingsAndDeathLeaveTheCameraStill(string piece, string? untilMove)
    {
        using var fight = BossFight.Begun(piece);
        fight.Game.Wait(1);
        var shaken = 0;
        // Adds one for each step in which the camera is off its place, so even a shake of a single
        // frame is caught.
        fight.Game.Stepped += () => shaken += Camera.current.Offset == Vector2.Zero ? 0 : 1;

        // Without a named move the boss's death is watched, for 8 seconds. Otherwise the fight
        // runs on to that move and is watched for 1 second more.
        if (untilMove is null)
            fight.KillBoss();
        else
            fight.Next(1, untilMove);
        fight.Game.Wait(untilMove is null ? 8 : 1);

        Assert.Equal(0, shaken);
    }

    public static TheoryData<int, int> BossStagesAndSeeds()
    {
        var runs = new TheoryData<int, int>();
        foreach (var stage in new[] { 5, 8, 10, 13, 15 })
            for (var seed = 0; seed <= 5; seed++)
                runs.Add(stage, seed);
        return runs;
    }

    [Theory]
    [MemberData(nameof(BossStagesAndSeeds))]
    public void StandingStillBeforeTheBossLoses(int stage, int seed)
    {
        using var game = HeadlessGame.At(ScenesIndex.StageName(stage), ExpectedProgress.At(stage, GameContext.NORMAL));
        // Single also requires that the stage has exactly one boss, and throws otherwise.
        var boss = Scenes.Root.All<Combatant>().Single(enemy => enemy is WalkingBoss or FlyBossGeneral);
        var bot = new Bot(seed);

        // The bot plays normally up to the boss and until its first hit on it. From then on the
        // input is empty, so the character neither moves nor shoots on command.
        var result = StageRun.Play(game, () => boss.healthEnemy < boss.healthEnemyStart ? default : bot.Play());

        var left = boss.healthEnemy / boss.healthEnemyStart;
        output.WriteLine($"{ScenesIndex.StageName(stage)}, bot seed {seed}: rank {result.Rank}, the boss kept {left:P0}");
        // A share below 1 proves that the character reached the boss and hurt it. A loss on the
        // way there would also give rank F, but with the boss at full health.
        Assert.True(result.Rank == "F" && boss.healthEnemy >= 1 && left < 1, $"rank {result.Rank}; the boss kept {left:P0}");
    }

    [Fact]
    public void TheBarLosesItsSegmentsFromTheEnd()
    {
        using var fight = BossFight.Begun(BossFight.King);
        var segments = ((KingOfCave)fight.Boss).listHealthBoss;

        fight.Boss.Node.SendTakeDamage((int)(fight.Boss.healthEnemyStart / 2));

        // Half the health must leave the first half of the segments, in order: of ten, the first
        // five stay active.
        Assert.Equal(segments.Take(segments.Count / 2), segments.Where(segment => segment.IsActive));
    }

    [Theory]
    [InlineData("1-5", false)]
    [InlineData("2-3", true)]
    [InlineData("3-3", false)]
    public void TheLastWayOpensTheExitUnlessABossStandsBeyondIt(string stage, bool opens)
    {
        using var game = HeadlessGame.At(stage);

        // The index ^1 takes the last way of the stage. Only 2-3 of these three stages expects it
        // to open the exit.
        Assert.Equal(opens, StateControl.current.ways[^1].LastWay);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(10)]
    [InlineData(13)]
    [InlineData(15)]
    public void TheStageCanBeWonWithTheUpgradesExpectedThere(int stage)
    {
        using var game = HeadlessGame.At(ScenesIndex.StageName(stage), ExpectedProgress.At(stage, GameContext.NORMAL));

        Assert.True(StageRun.Play(game).Won);
    }
}
