/*
 * Runs the cave king against the test hero in a headless fight and checks its attack order,
 * saliva, falling rocks and drones. BossFight.Begun starts a test after the introduction, while
 * the plain constructor leaves the introduction still to run. Next then advances the game to the
 * named moves, and Until and Wait advance it by condition or by time.
 */
namespace Cindercoil.Tests;

public sealed class CaveKingTests
{
    private static readonly string[] Attacks = ["spit", "rage", "smash", "lash"];

    /// <summary>
    /// Half health already belongs to the second order: 0.5 opens with rage, 0.51 still with spit.
    /// </summary>
    [Theory]
    [InlineData(0.51f, "spit smash spit lash spit smash")]
    [InlineData(0.5f, "rage rage smash lash rage rage")]
    public void ItsOrderChangesAtHalfHealth(float health, string order)
    {
        using var fight = BossFight.Begun(BossFight.King, health);

        Assert.Equal(order, fight.Next(6, Attacks));
    }

    [Theory]
    [InlineData(1, "spit", 4)]
    [InlineData(0.5f, "rage", 6)]
    public void ItsSalivaFliesLeftAndBurstsIntoDroplets(float health, string attack, int gobs)
    {
        using var fight = BossFight.Begun(BossFight.King, health);
        fight.Next(1, attack);

        fight.Game.Wait(1.6);
        Assert.Equal(gobs, fight.Game.Active<SalivaBullet>().Count(gob => gob.Node.Get<RigidBody>().Velocity.X < 0));

        fight.Game.Wait(1.4);
        Assert.Contains(fight.Game.Active<SalivaBullet>(), droplet => droplet.minieffect && droplet.Node.Y > 0.5f);
    }

    [Fact]
    public void ASmashWarnsOfTwoRocksWhichHurtAndBreak()
    {
        using var fight = BossFight.Begun(BossFight.King);
        fight.Game.Until(() => fight.Count<SpawRockKing>() > 0);
        // Copied now, because the warnings are read again only by position after the rocks have
        // replaced them.
        var spots = fight.Game.Active<SpawRockKing>().Select(warning => warning.Node.X).ToList();
        fight.Hero.X = spots[0];

        fight.Game.Until(() => fight.Count<RockKing>() > 0);
        Assert.Equal(2, spots.Distinct().Count());
        Assert.Equal(spots, fight.Game.Active<RockKing>().Select(rock => rock.Node.X));

        // Dropping earlier hits leaves just those of this fall. The hero stands under the first
        // spot only, so one of the two rocks may hit.
        fight.Hits.Clear();
        fight.Game.Until(() => fight.Count<RockKing>() == 0, within: 2.6f);
        Assert.Single(fight.Hits);
    }

    [Fact]
    public void RocksAndSalivaThatMeetNothingAreFreed()
    {
        using var fight = BossFight.Begun(BossFight.King);
        var underground = new Vector2(BossFight.Middle, -13.5f);
        var pools = PoolKingOfCave.Instance;
        Node?[] strays = [pools.rockKing.ShowAt(underground), pools.salivaBullet.ShowAt(underground)];

        fight.Game.Until(() => strays.All(stray => !stray!.IsActive), within: 0.6f);
    }

    [Fact]
    public void DronesComeTwoSecondsAfterTheTriggerAndTwoApartUntilItDies()
    {
        using var fight = new BossFight(BossFight.King);
        Assert.True(Scenes.Root.All<CheckStartBoss>().Single().check);
        Assert.Equal(0, Drones());

        // Each wait runs from one drone count to the next, so the first measures trigger to drone
        // and the others the gap between drones.
        float[] waits = [.. Enumerable.Range(1, 3).Select(made => fight.Game.Until(() => Drones() == made, within: 3))];
        Assert.All(waits, wait => Assert.InRange(wait, 1.95f, 2.1f));

        fight.Game.Until(() => fight.HasBegun);
        fight.KillBoss();
        var made = Drones();
        // Ten seconds would bring about five more drones at the usual pace.
        fight.Game.Wait(10);
        Assert.Equal(made, Drones());

        static int Drones() => Scenes.Root.All<DromeItem>().Count();
    }
}
