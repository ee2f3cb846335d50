/*
 * Follows the player from death to either a revive or a defeat. Die brings up the offer, whose
 * ten-second countdown is then left to expire, declined, or answered with gems or a video. The
 * tests check the price, the protection after a revive, where the character returns, and that
 * nothing of the old attempt leaks into the next one. Yard supplies the stage, its shortcuts and
 * the default wallet.
 */
using static Cindercoil.Tests.Yard;

namespace Cindercoil.Tests;

public class ReviveTests
{
    [Fact]
    public void AnUnansweredOfferEndsInDefeatAfterTenSecondsAndPaysNoBonus()
    {
        using var game = Enter("1-3", GameContext.HELL);
        Stage.AddCoin(50);
        game.Die();
        // Escape must not dismiss the offer, so the full ten seconds are still measured after it.
        game.Tap(Key.Escape);

        Assert.InRange(game.Until(() => !Hud.isShowDialogRevive, within: 11), 9.9, 10.1);
        game.ClickWhenShown("Defeat/Sheet/Home");
        Assert.Equal((DialogVictory.Rank.F, "50", "100%"),
            (Hud.dialogDefeat.rank, Hud.dialogDefeat.textCoinCollected.Value, Hud.dialogDefeat.textPercentHPLost.Value));
        Assert.True(GameContext.needShowUpgradeTutorial);
        game.UntilScene(ScenesIndex.Loading);
        // The scene on screen is Loading, while sceneIndex already names its destination. The 50
        // coins equal those collected, so no bonus was added.
        Assert.Equal((50, 3, ScenesIndex.HOME), (Coins, GameContext.currentLevel, ScenesIndex.sceneIndex));
    }

    [Theory]
    [InlineData("knocked back")]
    [InlineData("using the skill")]
    public void ADefeatInTheMiddleOfAMoveLeavesTheNextAttemptFree(string activity)
    {
        using var game = Enter();
        // Both moves set flags in GameContext. Dying before the move ends would leave them set
        // unless the next attempt clears them, and the player could then not walk.
        if (activity == "knocked back")
            Health.TakeKnockBack(-7);
        else
            game.Tap(Key.E);
        Health.TakeDamage(1000);
        game.UntilOffer();
        game.Click("No");
        game.ClickWhenShown("Defeat/Sheet/Replay");
        game.ClickWhenShown("Start");
        game.Until(() => Scenes.Name == "1-3" && !GameContext.isPause && Time.Scale == 1);
        game.Wait(1);

        var x = Stage.playerTransform.X;
        game.Hold(Key.D, 1);
        Assert.InRange(Stage.playerTransform.X - x, 3, 4);
        Assert.False(GameContext.playerKnockBack || GameContext.playingSkill);
    }

    [Fact]
    public void GemsBuyOneReviveAtAPriceThatDoubles()
    {
        using var game = Enter(("TotalGem", 35));
        game.Die();
        // The second click must not buy again: 35 gems less the first price of 10 leave 25, and
        // the second revive costs 20 and leaves 5.
        game.DoubleClick("ReviveGems");
        game.Until(() => !GameContext.playerDie);

        Assert.Equal((25, 50), (Gems, Health.healPlayer));
        Assert.InRange(game.Until(() => !Stage.playerController.isImmortal), 2.9, 3.1);
        Assert.Equal(50, Health.healPlayer);
        game.Die();
        game.Click("ReviveGems");
        Assert.Equal(5, Gems);
    }

    [Fact]
    public void AVideoOutlastsTheOffersSecondsAndRevivesOnceForNothing()
    {
        using var game = Enter();
        game.Die();
        // Two seconds of the offer remain when the video starts, so the revive succeeds only if
        // the countdown stands still while it plays.
        game.Wait(8);
        game.Click("ReviveVideo");
        game.Until(() => !GameContext.playerDie);
        Assert.DoesNotContain(Scenes.Root.Children, IsPowerUp);

        game.Die();
        // The gem price is still the first one, so a free revive does not double it, but the video
        // is not offered again.
        Assert.Equal("10", Hud.textNumberCoinRevive.Value);
        Assert.False(CanClick("ReviveVideo"));
    }

    [Fact]
    public void ASkippedVideoLeavesTheOfferAsItWas()
    {
        using var game = Enter();
        game.Die();
        game.Wait(8.5);
        game.Click("ReviveVideo");
        game.Wait(3);
        game.Click("SkipAd");
        game.Step();

        // After 8.5 seconds, 1.5 remain and are shown rounded up as 2; the three seconds of video
        // did not count.
        Assert.Equal(("2", true), (Hud.textCoundownDisplayDialogRevivePlayer.Value, CanClick("ReviveVideo")));
    }

    [Fact]
    public void TheOfferWaitsWhileGemsAreBought()
    {
        using var game = Enter();
        game.Die();
        game.Wait(2.5);
        // The position is noted before the shop opens, so the later click lands where No was and
        // must not decline through the shop.
        var decline = Clickables.PointOf("No");
        game.Click("ReviveGems");
        game.Click(decline);
        Assert.Equal("You don't have enough gems", Toast);

        game.Wait(20);
        game.Click("Gem Shards/Buy");
        game.ClickWhenShown("Yes");
        game.ClickWhenShown("CoinsAndGems/Body/Close");
        // The offer had 7.5 seconds left, shown as 8, and the twenty seconds in the shop took none
        // of them.
        Assert.Equal("8", Hud.textCoundownDisplayDialogRevivePlayer.Value);
        game.ClickWhenShown("ReviveGems");
        game.Until(() => !GameContext.isPause);
        // What remains after the purchase has paid the first price of 10 from a balance of 400.
        Assert.Equal(390, Gems);
    }

    [Fact]
    public void AfterAFallTheCharacterAndItsItemComeBackOnSolidGround()
    {
        using var game = Enter(("TotalGem", 10));
        Health.TakeDamage(90);
        game.HoldUntil(Key.D, () => GameContext.playerDie);
        game.UntilOffer();
        game.Click("ReviveGems");
        game.Until(() => !GameContext.playerDie);

        var reborn = StateControl.current.posPlayerReborn;
        // The item appears four units above the point of rebirth. Walking left from there and
        // staying at height 0 then proves that there is ground underfoot.
        Assert.InRange(Vector2.Distance(Scenes.Root.Children.Single(IsPowerUp).Position, reborn + new Vector2(0, 4)), 0, 0.2);
        game.Wait(2);
        game.Hold(Key.A, 0.5);
        Assert.InRange(Stage.playerTransform.X, 4, reborn.X - 1);
        Assert.Equal(0, Stage.playerTransform.Y, 0.1);
    }

    [Fact]
    public void TheTwelfthDeathGetsNoOffer()
    {
        using var game = Enter();
        for (var death = 1; death <= 11; death++)
        {
            game.Die();
            Stage.RevivePlayerNow();
            game.Until(() => !GameContext.playerDie);
        }
        // Four seconds outlast the roughly three of protection after the eleventh revive, so the
        // twelfth blow counts.
        game.Wait(4);
        Health.TakeDamage(1000);

        // Six seconds are fewer than the ten an unanswered offer takes, so defeat arriving in time
        // means that none was made.
        game.Until(() => Hud.dialogDefeat.Node.IsActive, within: 6);
    }

    private static bool IsPowerUp(Node node) => PickupTemplates.PowerUps.Any(template => template.Name == node.Name);
}
