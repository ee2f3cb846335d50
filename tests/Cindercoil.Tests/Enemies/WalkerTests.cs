namespace Cindercoil.Tests;

public sealed class WalkerTests : IDisposable
{
    private readonly EnemyArena arena = new();

    private HeadlessGame Game => arena.Game;

    public void Dispose() => arena.Dispose();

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
    public void A_gunner_fires_along_the_middle_of_the_sector_that_holds_the_player(float angle, string? pose, float heading)
    {
        var gunner = arena.Spawn("EnemyShooter1", 5).Get<EnemyShooter1>();
        gunner.CheckDirection(angle);

        gunner.SetFireAnimationFollowAngle(angle);

        Assert.Equal(pose ?? "run", gunner.skeletalAnimationEnemy.currentAnimation);
        if (pose is null)
            return;
        gunner.SpawBullet();
        var shot = Game.Active<BulletEnemyNormal>().Single();
        var flight = Maths.Angle(Maths.Rotate(shot.vectorMove, shot.Node.Rotation));
        Assert.Equal(0, Maths.DeltaAngle(heading, flight), tolerance: 0.01);
    }

    [Fact]
    public void A_gunner_fires_three_shots_and_then_pauses()
    {
        arena.Spawn("EnemyShooter1", 4);
        Game.Until(() => arena.Hits.Count == 1);

        var gaps = Enumerable.Range(2, 4).Select(count => Game.Until(() => arena.Hits.Count == count)).ToList();

        Assert.Equal([0.3f, 0.3f, 2.7f, 0.3f], gaps, (expected, actual) => MathF.Abs(expected - actual) < 0.06f);
    }

    [Fact]
    public void A_spider_turns_back_at_a_brink_and_comes_round_again_once_out_of_sight()
    {
        arena.Marker(Tags.CanotJump, 4);
        var spider = arena.Spawn("EnemySpider", 7).Get<Enemy1>();

        Game.Until(() => !spider.faceIsLeft);
        Assert.InRange(spider.Node.X, 4, 5.1f);

        Game.Until(() => spider.faceIsLeft);
        Assert.InRange(spider.Node.X, 8.9f, 10);
    }

    [Theory]
    [InlineData(29, 0, 60)]
    [InlineData(30, 0, 30)]
    [InlineData(10, 9, 50)]
    public void A_raised_shield_stops_light_hits_from_the_front(int damage, float playerX, float healthLeft)
    {
        var bomber = arena.Spawn("Bomber", 7, canMove: false);
        Game.Wait(1);
        arena.Player.X = playerX;

        bomber.SendTakeDamage(damage);

        Assert.Equal(healthLeft, EnemyArena.HealthOf(bomber));
    }

    [Fact]
    public void A_bomber_is_open_from_its_throw_until_the_shield_is_back()
    {
        var bomber = arena.Spawn("Bomber", 4, canMove: false).Get<Bomber>();
        Game.Until(() => arena.Count<BomBomber>() == 1);
        bomber.TakeDamage(10);

        Game.Until(() => bomber.sttShield);
        bomber.TakeDamage(10);

        Assert.Equal(50, bomber.healthEnemy);
    }

    [Fact]
    public void A_bomb_aimed_above_its_arc_still_flies_and_lands()
    {
        arena.Player.Y = 7;
        var bomb = EnemyShotTemplates.Bomb(1).Instantiate(new(3, 1));

        Game.Wait(0.7);
        Assert.InRange(bomb.Y, 3.8f, 4.2f);
        Game.Until(() => bomb.IsDestroyed, within: 2);
    }

    [Fact]
    public void A_bomber_killed_out_of_sight_can_be_aimed_at_when_it_comes_again()
    {
        var bomber = arena.Spawn("Bomber", 20);
        Game.Step(2);
        EnemyArena.Kill(bomber);
        Game.Until(() => !bomber.IsActive);

        Assert.Same(bomber, arena.Spawn("Bomber", 5));
        Assert.True(EnemyArena.HitBoxOf(bomber).IsActive);
    }

    [Fact]
    public void A_berserker_is_harmless_until_hit_then_charges_the_way_it_faces_and_rests_at_each_wall()
    {
        arena.Marker(Tags.CanotJump, -4);
        arena.Marker(Tags.CanotJump, 6);
        var berserker = arena.Spawn("Berseker", 3).Get<BersekerEnemy>();
        Game.Until(() => !berserker.FacesLeft);
        Assert.Empty(arena.Hits);

        berserker.TakeDamage(1);
        Game.Until(() => berserker.checkIdle, within: 3);
        Assert.InRange(berserker.Node.X, 4, 5);
        Assert.Equal([20], arena.Hits);

        Assert.Equal(2, Game.Until(() => berserker.FacesLeft), tolerance: 0.05);
        Game.Until(() => berserker.checkIdle, within: 2);
        Assert.InRange(berserker.Node.X, -3, -2);
    }

    [Fact]
    public void An_ambusher_cannot_be_hit_until_the_player_comes_near()
    {
        var ambusher = arena.Place<FeralGirl>("Ambusher", 6);
        Game.Wait(2);
        Assert.Equal((6, false), (ambusher.Node.X, EnemyArena.HitBoxOf(ambusher.Node).IsActive));

        Game.Hold(Key.D, 0.8);

        Game.Until(() => arena.Hits.Count > 0, within: 2);
        Assert.True(EnemyArena.HitBoxOf(ambusher.Node).IsActive);
    }

    [Fact]
    public void An_ambusher_who_was_seen_but_never_woken_is_gone_once_out_of_view()
    {
        var ambusher = arena.Place<FeralGirl>("Ambusher", 6);
        Game.Wait(0.5);

        Camera.current.Node.X = -5;
        Game.Step(2);

        Assert.False(ambusher.Node.IsActive);
    }

    [Fact]
    public void The_reapers_zone_hurts_twice_a_second_until_the_player_leaves()
    {
        var reaper = arena.Spawn("Death", 0.1f).Get<Death>();
        reaper.distanceAttack = -1;
        Game.Step();
        reaper.Enabled = false;

        Game.Wait(1.2);
        arena.Player.X = 5;
        Game.Wait(1);

        Assert.Equal([12, 12, 12], arena.Hits);
    }

    [Fact]
    public void A_tank_dropped_past_its_stop_line_lands_before_it_digs_in()
    {
        var tank = arena.Spawn("Tank", 5, 4).Get<TankEnemy>();

        Game.Until(() => tank.stStop);

        Assert.Equal(0, tank.Node.Y, tolerance: 0.01);
    }

    [Fact]
    public void A_tank_stops_inside_the_view_and_its_wreck_blasts_only_the_enemies_beside_it()
    {
        var tank = arena.Spawn("Tank", EnemyArena.Wings).Get<TankEnemy>();
        Game.Until(() => tank.stStop);
        Assert.Equal(ViewEdges.Right - tank.xMove, tank.Node.X, tolerance: 0.1);
        var near = arena.Spawn("BomberHard", tank.Node.X - 2, canMove: false);
        var far = arena.Spawn("BomberHard", -7, canMove: false);

        EnemyArena.Kill(tank.Node);
        Game.Wait(1);

        Assert.Equal((140 - tank.damage, 140), (EnemyArena.HealthOf(near), EnemyArena.HealthOf(far)));
    }
}
