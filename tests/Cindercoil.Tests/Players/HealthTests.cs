/*
 * Checks damage, healing, knock-back, death and revival of the character in a FiringRange. Each
 * test has its own range, and the waits between blows matter, since a blow during the blink after
 * an earlier one does nothing.
 */
namespace Cindercoil.Tests;

public sealed class HealthTests : IDisposable
{
    private readonly FiringRange range = new(preferences: (PrefKeyContext.TOTAL_GEM, 100));

    private HeadlessGame Game => range.Game;
    private HealPlayerManager Health => range.Health;

    public void Dispose() => range.Dispose();

    [Fact]
    public void HitsDuringTheBlinkAreIgnoredAndTheLowestHealthOutlastsAHeal()
    {
        Health.Node.SendTakeDamage(30);
        Game.Wait(0.4);
        Health.Node.SendTakeDamage(30);
        Game.Wait(0.2);
        Health.Node.SendTakeDamage(35);

        // 100 - 30 = 70. The hit at 0.4 seconds falls in the blink, and the one at 0.6 leaves 35.
        Assert.Equal(35, Health.healPlayer);
        // A bar holds 10 health, so 35 fills three and a half.
        Assert.Equal([1, 1, 1, 0.5f, 0], HealthBarManager.current.bars.Take(5).Select(bar => bar.imgChild.FillAmount));

        range.Body.SendAddHealth(500);
        Assert.Equal(100, Health.healPlayer);
        // The heal stops at 100, but the loss still reports the lowest point: 100 - 35 = 65.
        Assert.Equal(65, HealPlayerManager.percentHealthLost, 0.01f);
    }

    [Fact]
    public void TheIntroStopsHurtingAt20Health()
    {
        GameContext.isSceneIntro = true;
        for (var hit = 0; hit < 10; hit++)
        {
            Health.TakeDamage(15);
            // Longer than the blink, so each blow could hurt. Five bring 100 down to 25, the sixth
            // to 10, and the rest do nothing.
            Game.Wait(0.6);
        }

        Assert.Equal(10, Health.healPlayer);
    }

    [Fact]
    public void AKnockBackOverridesTheControlsUntilItLands()
    {
        Health.Node.SendTakeKnockBack(-7);
        // Running right and jumping must not change where the knock-back ends.
        Game.Hold(Key.D | Key.Space, 0.3);
        Game.Until(() => !GameContext.playerKnockBack);

        Assert.Equal(new Vector2(-7, 0), range.Body.Position);
    }

    [Theory]
    [InlineData("standing")]
    [InlineData("jumping")]
    [InlineData("knocked back")]
    [InlineData("using the skill")]
    public void WhateverADeathInterruptsTheReviveIsOfferedAndGivesBackTheControls(string activity)
    {
        Game.Tap(activity switch { "jumping" => Key.Space, "using the skill" => Key.E, _ => Key.None });
        if (activity == "knocked back")
            Health.TakeKnockBack(-7);
        Health.TakeDamage(1000);
        Game.Wait(0.6);
        // A jump pressed while dead must not keep the revive dialog from opening.
        Game.Tap(Key.Space);

        Game.Until(() => UIGameScreenManager.current.isShowDialogRevive);
        Game.Wait(1);
        range.Screen.RevivePlayer();
        Game.Until(() => !GameContext.playerDie);
        Game.Wait(0.5);
        var x = range.Body.X;
        Game.Hold(Key.D, 1);

        // A second of running covers 3 to 4 units, which proves that the controls work again.
        Assert.InRange(range.Body.X - x, 3, 4);
        Assert.Equal(1, Time.Scale);
    }
}
