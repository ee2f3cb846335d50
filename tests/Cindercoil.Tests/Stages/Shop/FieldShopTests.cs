/*
 * Buys things in the shop that opens when a crate is shot during a stage, and checks prices,
 * refusals and the pause around it. A test seeds coins, gems or items, opens the crate, clicks
 * controls by name and then reads the wallet, health, ammunition and last toast. The stage is
 * paused while the shop is open and stays so through a countdown after closing, so a test that
 * needs the hero to act must first wait for the pause to end.
 */
using static Cindercoil.Tests.Yard;

namespace Cindercoil.Tests;

public class FieldShopTests
{
    [Fact]
    public void ARefillCostsTwiceTheLoadoutsPriceAndIsPutInHand()
    {
        using var game = Enter(("GunSUnlock", 1));
        game.ShootCrateOpen();
        // The purse holds the price of one refill and nothing over: 2 times 3 coins for each of
        // the S_Ammo rounds. Ending at 0 therefore proves the price.
        CacheGame.SaveCoin(2 * 3 * GunConfig.S_Ammo);

        game.Click("GunF/Refill");
        Assert.Equal("Complete level 2-3 Normal", Toast);
        // The second click finds an empty purse and a full gun. The toast is about the full gun,
        // so that check decides before the lack of coins does.
        game.DoubleClick("GunS/Refill");
        Assert.Equal(("Max Armor", 0), (Toast, Coins));
        Assert.Equal((GameContext.GUN_S, GunConfig.S_Ammo), (Stage.currentGun, Stage.currentNumberBullet));
        Assert.Equal(GunConfig.S_Ammo, Prefs.GetInt("CurrentAmmorGunS"));
    }

    [Fact]
    public void HealthIsSoldOnceAVisit()
    {
        // A heal costs 2000, so 4000 would pay for two. The second click is thus refused because
        // of the visit's limit and not for want of coins.
        using var game = Enter(("TotalCoin", 4000));
        Health.TakeDamage(90);
        game.ShootCrateOpen();
        game.DoubleClick("HealCoins");

        Assert.Equal((60, 2000, "Cannot buy more health"), (Health.healPlayer, Coins, Toast));
    }

    [Fact]
    public void AVideoHealsAndTheStageStaysStopped()
    {
        using var game = Enter();
        Health.TakeDamage(90);
        game.ShootCrateOpen();
        game.Click("HealVideo");
        // The reward and the return to the shop come after the video, so the second click has to
        // wait until it is gone. Time must still stand at 0 then, since the shop is open.
        game.Until(() => !Advertising.IsShowing);
        game.ClickWhenShown("HealVideo");

        Assert.Equal((60, 0, "Cannot watch video"), (Health.healPlayer, Time.Scale, Toast));
    }

    [Fact]
    public void ShortOfCoinsThePlayerIsShownPacksAndThenTheShopAgain()
    {
        // One coin short of the 2000 that a heal costs. The pack takes the 100 gems and adds 5000
        // coins, so the heal bought afterwards leaves 1999 + 5000 - 2000 = 4999, on the status bar
        // as well.
        using var game = Enter(("TotalCoin", 1999), ("TotalGem", 100));
        game.ShootCrateOpen();
        game.Click("HealCoins");
        game.ClickWhenShown("Piece of Coins/Buy");
        game.Click("Close");
        game.ClickWhenShown("HealCoins");

        Assert.Equal((4999, 0, "4999"), (Coins, Gems, Stage.status.textCoin.Value));
    }

    [Fact]
    public void GrenadesBoughtHereCanBeThrownAtOnce()
    {
        using var game = Enter(("TotalGrenade", 0), ("TotalGem", 45));
        game.ShootCrateOpen();
        game.Click("Grenades");
        game.ClickWhenShown("Grenades6/Buy");
        game.Click("Close");
        // The first Close leaves the pack panel and this one the shop itself. The throw has to
        // wait for the countdown that follows, after which one of the six grenades is spent and 5
        // remain.
        game.ClickWhenShown("Shop/Close");
        game.Until(() => !GameContext.isPause);
        game.Tap(Key.G);
        game.Wait(1);

        Assert.Equal((0, 5), (Gems, Prefs.GetInt("TotalGrenade")));
    }

    [Fact]
    public void TheStageStaysPausedFromTheCrateToTheEndOfTheCountdown()
    {
        using var game = Enter();
        game.ShootCrateOpen();
        // Escape is pressed once with the shop open and once during the countdown, and Close is
        // clicked twice. None of these may end the pause early or start the countdown again.
        game.Tap(Key.Escape);
        game.DoubleClick("Close");
        game.Wait(1);
        game.Tap(Key.Escape);

        // One second has gone by since closing, so 2 to 2.3 more make a countdown of about three
        // seconds in all.
        Assert.InRange(game.Until(() => !GameContext.isPause), 2, 2.3);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TooFewGemsInTheLoadoutOpenNoPanelOfTheShop()
    {
        using var game = Enter();
        game.Tap(Key.Escape);
        game.ClickWhenShown("Replay");
        game.ClickWhenShown("MorePotions");
        game.ClickWhenShown("Potions6/Buy");
        game.Wait(1);

        // The loadout has its own purchase flow, reached here through Replay in the pause menu. A
        // purchase refused there must not bring up the panels of the stage's shop, which exists at
        // the same time.
        var shop = MiniShopUIManager.current;
        Assert.False(shop.panelShop.IsActive || shop.panelShopCoinGem.IsActive);
    }
}
