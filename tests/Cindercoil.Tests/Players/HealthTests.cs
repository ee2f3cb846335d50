namespace Cindercoil.Tests.Players;

public sealed class HealthTests : IDisposable
{
    private readonly FiringRange range = new(preferences: (PrefKeyContext.TOTAL_GEM, 100));

    private HeadlessGame Game => range.Game;
    private HealPlayerManager Health => range.Health;

    public void Dispose() => range.Dispose();

    [Fact]
    public void Hits_during_the_blink_are_ignored_and_the_lowest_health_outlasts_a_heal()
    {
        Health.Node.SendTakeDamage(30);
        Game.Wait(0.4);
        Health.Node.SendTakeDamage(30);
        Game.Wait(0.2);
        Health.Node.SendTakeDamage(35);

        Assert.Equal(35, Health.healPlayer);
        Assert.Equal([1, 1, 1, 0.5f, 0], HealthBarManager.current.bars.Take(5).Select(bar => bar.imgChild.FillAmount));

        range.Body.SendAddHealth(500);
        Assert.Equal(100, Health.healPlayer);
        Assert.Equal(65, HealPlayerManager.percentHealthLost, 0.01f);
    }

    [Fact]
    public void The_intro_stops_hurting_at_20_health()
    {
        GameContext.isSceneIntro = true;
        for (var hit = 0; hit < 10; hit++)
        {
            Health.TakeDamage(15);
            Game.Wait(0.6);
        }

        Assert.Equal(10, Health.healPlayer);
    }

    [Fact]
    public void A_knock_back_overrides_the_controls_until_it_lands()
    {
        Health.Node.SendTakeKnockBack(-7);
        Game.Hold(Key.D | Key.Space, 0.3);
        Game.Until(() => !GameContext.playerKnockBack);

        Assert.Equal(new Vector2(-7, 0), range.Body.Position);
    }

    [Theory]
    [InlineData("standing")]
    [InlineData("jumping")]
    [InlineData("knocked back")]
    [InlineData("using the skill")]
    public void Whatever_a_death_interrupts_the_revive_is_offered_and_gives_back_the_controls(string activity)
    {
        Game.Tap(activity switch { "jumping" => Key.Space, "using the skill" => Key.E, _ => Key.None });
        if (activity == "knocked back")
            Health.TakeKnockBack(-7);
        Health.TakeDamage(1000);
        Game.Wait(0.6);
        Game.Tap(Key.Space);

        Game.Until(() => UIGameScreenManager.current.isShowDialogRevive);
        Game.Wait(1);
        range.Screen.RevivePlayer();
        Game.Until(() => !GameContext.playerDie);
        Game.Wait(0.5);
        var x = range.Body.X;
        Game.Hold(Key.D, 1);

        Assert.InRange(range.Body.X - x, 3, 4);
        Assert.Equal(1, Time.Scale);
    }
}
