/*
 * Checks the spider boss's attack order above and below half health, where it lands after a leap,
 * how it falls when killed, and the brood it hatches from the shared enemy pool. Next steps the
 * fight to the named attacks, after which position, facing and active spiders are read.
 */
namespace Cindercoil.Tests;

public sealed class SpiderBossTests
{
    private static readonly string[] Attacks = ["leap", "laserLow", "laserHigh", "brood"];

    [Fact]
    public void DownToHalfHealthItLeapsAcrossAndFiresEitherLaser()
    {
        using var fight = BossFight.Begun(BossFight.Spider, health: 0.5f);
        var lasers = new HashSet<string>();

        for (var round = 0; round < 8; round++)
        {
            var moves = fight.Next(2, Attacks).Split(' ');
            Assert.Equal("leap", moves[0]);
            lasers.Add(moves[1]);

            // Even rounds end on the left, odd ones on the right. Multiplying by the side makes
            // both distances positive: 5.5 left of the middle in round 0 gives -5.5 * -1 = 5.5.
            var side = round % 2 == 0 ? -1 : 1;
            Assert.InRange((fight.Boss.Node.X - BossFight.Middle) * side, 5, 6.1f);
            Assert.Equal(side, fight.Boss.Node.LocalScaleX);
        }
        Assert.Equal(["laserHigh", "laserLow"], lasers.Order());
    }

    [Fact]
    public void BelowHalfItFiresHighAndHatchesFive()
    {
        // Just under half; at exactly 0.5 the other order still holds.
        using var fight = BossFight.Begun(BossFight.Spider, health: 0.49f);

        Assert.Equal("leap laserHigh brood", fight.Next(3, Attacks));
        fight.Game.Wait(1.2);
        Assert.Equal(5, fight.Count<Enemy1>());
        Assert.Equal("leap laserHigh brood leap laserHigh brood", fight.Next(6, Attacks));
    }

    [Fact]
    public void KilledInALeapItFallsToTheGround()
    {
        using var fight = BossFight.Begun(BossFight.Spider);
        fight.Game.Until(() => fight.Boss.Node.Y > 2);

        fight.KillBoss();
        fight.Game.Wait(2);

        Assert.Equal(0, fight.Boss.Node.Y, 0.1);
    }

    [Fact]
    public void ItsBroodIsNoTougherForWhatThePoolSentBefore()
    {
        using var fight = BossFight.Begun(BossFight.Spider, health: 0.49f);
        // Sends a spider with a tripled percentHP through the pool and kills it before the brood
        // hatches.
        var veteran = GameUtil.objectPoolSpawn(PoolNames.Enemies, EnemyNames.Spider, fight.Boss.Node.Position).Get<Enemy1>();
        veteran.percentHP = 3;
        fight.Game.Step(2);
        veteran.Die();

        fight.Next(1, "brood");
        fight.Game.Until(() => fight.Count<Enemy1>() == 5);
        fight.Game.Step(2);

        // Proves that the brood really reused this spider; otherwise equal health would show
        // nothing about leftovers.
        Assert.True(veteran.Node.IsActive);
        Assert.Single(fight.Game.Active<Enemy1>().DistinctBy(spider => spider.startHealth));
    }
}
