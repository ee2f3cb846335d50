/*
 * Covers both gunships: the order of their weapons and how health changes it, the laser's
 * animation, rockets and shots, flight at the walls, and death in awkward places. Most tests begin
 * a fight at a chosen share of health, let Next run to a named animation, and read the ship's
 * fields or its figure. Next returns as the last named move starts, so what is read afterwards
 * belongs to that moment.
 */
namespace Cindercoil.Tests;

public sealed class GunshipTests
{
    /// <summary>
    /// Next counts these moves alone, so other animations between them do not disturb the expected
    /// order.
    /// </summary>
    private static readonly string[] Weapons = ["openPods", "openRacks", "openTurret", "storm", "openCore"];

    [Fact]
    public void AHealthyGunshipPicksRocketsOrShotsBetweenItsLasers()
    {
        using var fight = BossFight.Begun(BossFight.Gunship);

        // Eight cycles of three moves give both choices room to turn up. Removing repeats and
        // sorting makes the order of the picks irrelevant, while any third kind of cycle would
        // lengthen the list and fail.
        var cycles = Enumerable.Range(0, 8).Select(_ => fight.Next(3, Weapons)).Distinct().Order();

        Assert.Equal(["openPods openRacks openCore", "openPods openTurret openCore"], cycles);
    }

    [Theory]
    [InlineData(BossFight.Gunship, 0.5f, "openPods openRacks openTurret openCore openPods")]
    [InlineData(BossFight.Super, 0.6f, "openPods openRacks storm openCore openRacks openTurret openPods")]
    [InlineData(BossFight.Super, 0.5f, "openPods openRacks storm openCore openRacks storm openTurret openPods")]
    public void TheCycleDependsOnHealth(string piece, float health, string cycle)
    {
        using var fight = BossFight.Begun(piece, health);

        // The expected text sets how many moves to wait for, so a longer cycle needs no other
        // change.
        Assert.Equal(cycle, fight.Next(cycle.Split(' ').Length, Weapons));
    }

    [Theory]
    [InlineData(BossFight.Gunship)]
    [InlineData(BossFight.Super)]
    public void ItOpensAndClosesTheBigLaserFromRestWithNoWeaponLeftInItsClosingPose(string piece)
    {
        using var fight = BossFight.Begun(piece);
        var figure = fight.Figure;
        fight.Next(1, "openCore");
        // ToList reads the tracks now. A lazy query would be evaluated in the assertion below,
        // after the laser had already closed.
        var opening = Enumerable.Range(1, 3).Select(track => figure.Playing(track)).ToList();

        // Waiting for the closing pose to start comes first; otherwise the next wait would end at
        // once, since openCore is still playing.
        fight.Game.Until(() => figure.Playing(3) == "closeCore");
        fight.Game.Until(() => figure.Playing(3) != "closeCore", within: 3);

        Assert.Equal(["", "", "openCore"], opening);
        Assert.Equal(("idle", ""), (figure.Playing(), figure.Playing(3)));
    }

    [Theory]
    [InlineData(0.6f, false)]
    [InlineData(0.5f, true)]
    public void TheSecondStormComesFromHalfHealthOn(float health, bool comes)
    {
        using var fight = BossFight.Begun(BossFight.Super, health);
        var fired = false;
        ((FlyBossSuper)fight.Boss).objSkill52.Fired += () => fired = true;

        fight.Next(1, "openCore");

        Assert.Equal(comes, fired);
    }

    [Fact]
    public void AnOrderedRainWalksTenRocketsFromLeftToRightEvenAfterOneThatHasNotFinished()
    {
        using var fight = BossFight.Begun(BossFight.Super);
        var ship = (FlyBossSuper)fight.Boss;
        // Leaves a rain under way with a large count, going on once the count reads 10. The
        // ordered rain must then bring its own ten, whatever remains of this one.
        ship.numberRocket = 100;
        ship.RandomSpaw();
        fight.Game.Until(() => ship.numberRocket == 10);
        // Clears the sky so that rockets of the first rain are not recorded as columns of the
        // second.
        PoolFlyBoss.Instance.DeactivePool();
        var columns = new List<float>();
        // Evaluated afresh on each step, so it follows the rockets that are active at that time.
        var rockets = PoolFlyBoss.Instance.rocket.pooledObjects.Where(rocket => rocket.IsActive);
        // Except drops the columns already noted, which leaves each X once, in order of first
        // appearance. The inner list is complete before AddRange changes the one that Except
        // reads.
        fight.Game.Stepped += () => columns.AddRange([.. rockets.Select(rocket => rocket.X).Except(columns)]);

        fight.Next(1, "closeCore");

        Assert.Equal(10, columns.Count);
        Assert.Equal(columns.Order(), columns);
    }

    [Fact]
    public void EachSeriesOfShotsIsLongerThanTheLast()
    {
        using var fight = BossFight.Begun(BossFight.Gunship, health: 0.4f);

        // Select is lazy: the three waits happen one after another while the assertion walks the
        // sequence, and each reads numbershot as a series starts.
        var lengths = Enumerable.Range(0, 3).Select(_ =>
        {
            fight.Next(1, "fireTurret");
            return ((FlyBoss)fight.Boss).numbershot;
        });

        Assert.Equal([4, 6, 9], lengths);
    }

    [Fact]
    public void DeepInAWallItTurnsOnceAndFliesOut()
    {
        using var fight = BossFight.Begun(BossFight.Gunship);
        // Puts the ship 6.2 right of the middle. It must come back within 4 in three seconds,
        // which a ship reversing again and again on the spot would not manage.
        fight.Boss.Node.X = BossFight.Middle + 6.2f;

        fight.Game.Wait(3);

        Assert.True(fight.Boss.Node.X < BossFight.Middle + 4);
    }

    [Theory]
    [InlineData(BossFight.Gunship)]
    [InlineData(BossFight.Super)]
    public void KilledInItsIntroductionItGivesTheControlsBack(string piece)
    {
        using var fight = new BossFight(piece);

        // The fight has not begun here, so the introduction still holds the controls.
        fight.KillBoss();
        fight.Game.Until(() => !fight.Boss.Node.IsActive);

        Assert.True(fight.HasControls);
    }

    [Fact]
    public void AtTheSideTheSuperGunshipKeepsItsLastFifth()
    {
        using var fight = BossFight.Begun(BossFight.Super, health: 0.15f);
        var ship = (FlyBossSuper)fight.Boss;

        fight.Game.Until(() => ship.stPath2, within: 60);
        // Far more than the health left, and the ship starts at 15 percent, already under the
        // fifth. Surviving therefore depends on stPath2 and not on the size of the blow.
        ship.TakeDamage(1_000_000);
        Assert.False(ship.die);

        fight.Game.Until(() => !ship.stPath2, within: 60);
        fight.KillBoss();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFallingSuperGunshipLandsWhereItsBodyMeetsTheGround(bool hasBody)
    {
        using var fight = BossFight.Begun(BossFight.Super);
        var ship = (FlyBossSuper)fight.Boss;
        // A probe that looks for nothing, so only a body can stop the fall.
        ship.layerWall2 = LayerMask.None;
        if (hasBody)
            ship.Node.With(new BoxCollider { IsTrigger = true, Size = new(2, 2) }).Layer = Layers.EnemyBody;

        fight.KillBoss();
        fight.Game.Wait(8);

        // Both outcomes follow the body: with it the ship stops on the ground and plays crash,
        // without it neither happens within the eight seconds.
        Assert.Equal(hasBody, ship.checkGround && ship.speed == 0);
        Assert.Equal(hasBody, fight.Moves.Contains("crash"));
    }

    [Fact]
    public void ShotDownOutsideTheArenaTheSuperGunshipStillOpensTheExit()
    {
        using var fight = BossFight.Begun(BossFight.Super);
        // More than 12 from the middle puts the ship outside the arena when it is killed.
        fight.Game.Until(() => fight.Boss.Node.X > BossFight.Middle + 12, within: 60);

        fight.KillBoss();
        fight.Game.Until(() => fight.Count<DoorMissionComplete>() == 1);

        Assert.Contains("crash", fight.Moves);
    }
}
