/*
 * Casts the characters' skills with the E key on a firing range and checks damage, freezing,
 * shielding and how long immunity lasts. A test creates its own range, so upgrades and cooldowns
 * start afresh. Where a skill is cast twice, the test first waits for isCooldownSkill2 to clear,
 * as the second cast depends on it.
 */
namespace Cindercoil.Tests;

public sealed class SkillTests
{
    [Fact]
    public void MeiisFrostFieldBeatsOnceASecondAndForgetsItsVictimsBeforeItIsUsedAgain()
    {
        using var range = new FiringRange();
        var first = FiringRange.Target(4, layer: Layers.Destructible);

        range.Game.Tap(Key.E);
        Assert.Equal(0.5f, Time.Scale);
        range.Game.Until(() => !GameContext.isCooldownSkill2, within: 30);
        // One hit of DamageSkill for each second of SkillDuration; a duration of 5 would give a
        // list of five equal hits.
        var beats = Enumerable.Repeat((int)GameContext.DamageSkill, (int)GameContext.SkillDuration);
        Assert.Equal(beats, first.Hits);

        var second = FiringRange.Target(-5, layer: Layers.Destructible);
        // Turns the character towards the second target on the left. The first target's list must
        // then stay as it was, with no beats from the second cast.
        range.Game.Tap(Key.A);
        range.Game.Tap(Key.E);
        range.Game.Wait(5);

        Assert.Equal(beats, second.Hits);
        Assert.Equal(beats, first.Hits);
    }

    [Fact]
    public void EverySuperShotFreezesTheSpiderThatItHits()
    {
        using var range = new FiringRange();
        for (var shot = 0; shot < 2; shot++)
        {
            // Placed relative to the player, 3 units to the right of wherever the character stands
            // at that moment.
            var at = range.Player.Node.Position + new Vector2(3, 0);
            var spider = GameUtil.objectPoolSpawn(PoolNames.Enemies, "EnemySpider", at).Get<Enemy1>();
            spider.percentHP = 5;
            range.Game.Tap(Key.E);

            range.Game.Until(() => spider.isFreezing, within: 1);
            range.Game.Until(() => !GameContext.isCooldownSkill2, within: 30);
        }
    }

    [Theory]
    [InlineData(Key.D)]
    [InlineData(Key.S)]
    public void AMoveKeyLetGoDuringTheSuperShotStillCounts(Key move)
    {
        using var range = new FiringRange();
        range.Game.Keys = move;
        range.Game.Wait(0.3);

        range.Game.Tap(Key.E);
        // The key is released right after the cast, while the shot is under way. If that release
        // were missed, the character would still run or lie a second later.
        range.Game.Keys = Key.None;
        range.Game.Wait(1);

        Assert.Equal("idle", range.Pose);
        Assert.Equal(0, range.Player._controller.Velocity.X, 0.01f);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 0.2f)]
    public void GordonsShieldTurnsHitsAwayAndHealsFromTheFifthUpgrade(int upgrades, float healed)
    {
        using var range = new FiringRange(GameContext.ID_CHARACTER_GORDON,
            (PrefKeyContext.NUMBER_SKILL_CHARACTER_GORDON_UPGRADE, upgrades));
        var full = SaveDataPlayer.Store.Find(GameContext.ID_CHARACTER_GORDON)!.Health + 20;
        range.Health.TakeDamage(50);
        range.Game.Wait(1);

        range.Game.Tap(Key.E);
        range.Health.TakeDamage(10);

        // The 10 damage under the shield must not show. With a full health of 120, four upgrades
        // leave 120 - 50 = 70 and five leave 70 + (int)(120 * 0.2) = 94.
        Assert.Equal(full - 50 + (int)(full * healed), range.Health.healPlayer);
        Assert.Equal(GameContext.SkillDuration, range.Game.Until(() => !range.Player.isImmortal), 0.1f);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(1, 3)]
    public void OfTwoImmunitiesTheLaterEndHolds(float first, float second)
    {
        using var range = new FiringRange();
        range.Player.SetImmortal(first);
        range.Player.SetImmortal(second);

        // Both orders end after 3 s: a shorter immunity does not cut a longer one, and the two do
        // not add up to 4.
        Assert.Equal(3, range.Game.Until(() => !range.Player.isImmortal), 0.05f);
    }
}
