/*
 * Drives the shop through its buttons and checks what a purchase stores, shows and costs. Most
 * tests open a HomeVisit with chosen save values, press a path of widget names joined by " > ",
 * then compare stored keys and the last toast. A few call ShopManager directly to reach a rule
 * without its button. The visit carries the state from step to step, so the order of presses
 * within a test matters.
 */
using static Cindercoil.Tests.HomeVisit;

namespace Cindercoil.Tests;

public class ShopTests
{
    /// <summary>
    /// The pack offered depends on the whole price, not on the single missing gem. The packs hold
    /// 200, 550, 1200 and 2600 gems, so a price of 100 or 200 leads to Gem Shards, 300 or 500 to
    /// Bag of Gems, and 700 or 1000 to Box of Gems.
    /// </summary>
    [Theory]
    [InlineData("GunH", "Buy", 300, "GunHPlusUnlock=1 GunHUnlock=1", "Weapon H unlocked", "Bag of Gems")]
    [InlineData("GunS", "Buy", 500, "GunSPlusUnlock=1 GunSUnlock=1", "", "Bag of Gems")]
    [InlineData("GunF", "Buy", 700, "GunFPlusUnlock=1 GunFUnlock=1", "Weapon F unlocked", "Box of Gems")]
    [InlineData("GunL", "Buy", 1000, "GunLPlusUnlock=1 GunLUnlock=1", "Weapon L unlocked", "Box of Gems")]
    [InlineData("GunC", "Buy", 1000, "GunCPlusUnlock=1 GunCUnlock=1", "Weapon C unlocked", "Box of Gems")]
    [InlineData("TabHeroes > Gordon", "Buy", 1000, "CharGordonUnlock=1",
        "Purchase Successs, Character Gordon Unlocked", "Box of Gems")]
    [InlineData("TabCoins", "Piece of Coins/Buy", 100, "TotalCoin=5000", "Purchase Success, Number Coins + 5000", "Gem Shards")]
    [InlineData("TabCoins", "Fistful of Coins/Buy", 200, "TotalCoin=10000",
        "Purchase Success, Number Coins + 10000", "Gem Shards")]
    [InlineData("TabCoins", "Pile of Coins/Buy", 500, "TotalCoin=30000", "Purchase Success, Number Coins + 30000", "Bag of Gems")]
    [InlineData("TabCoins", "Bag of Coins/Buy", 1000, "TotalCoin=100000",
        "Purchase Success, Number Coins + 100000", "Box of Gems")]
    [InlineData("TabItems", "Potion Pack/Buy", 200, "TotalHP=5", "Purchase Success, Number HP + 3", "Gem Shards")]
    [InlineData("TabItems", "Grenade Bag/Buy", 200, "TotalGrenade=6", "Purchase Success, Number Grenade +3", "Gem Shards")]
    public void AGemProductCostsItsPriceAndOneGemShortLeadsToThePackThatCoversIt(
        string way, string buy, int price, string granted, string toast, string pack)
    {
        using var home = new HomeVisit(("TotalGem", price - 1));
        home.Press($"Shop > {way}");
        // Single also proves that just one active button ends in this path, so the caption checked
        // belongs to the button pressed below.
        var button = home.Game.Active<Button>().Single(found => found.Node.Path.EndsWith($"/{buy}", StringComparison.Ordinal));
        Assert.Equal($"{price}", button.Caption().Value);

        home.Press(buy);
        Assert.True(home.Shows("You dont have enough Gems, want buy more ?"));
        home.Press("OK");
        Assert.Equal(pack, ShopManager.current.confirmation.textProduct.Value);
        home.Press("No");
        // Neither the refused purchase nor the declined pack may change the balance. For GunH, 299
        // gems are still there.
        AssertStored($"TotalGem={price - 1} TotalCoin=0");

        // Brings the balance to exactly the price, which must be enough and leave 0 gems.
        ShopManager.current.AddGemOutGame(1);
        home.Press(buy);
        AssertStored($"TotalGem=0 {granted}");
        Assert.Equal(toast, Toast);
    }

    [Fact]
    public void TheGunProjectorHumsOverItsStartFromHalfASecondInAndDiesDownWhenTheTabCloses()
    {
        using var home = new HomeVisit();
        home.Game.Click("Shop");
        var projector = home.Game.Active<Skeleton>().Single(figure => figure.Rig.Name == "display");
        // The two waits stand on either side of half a second: at 0.45 only the start plays, at
        // 0.60 the loop has joined it on track 1 while the start still runs on track 0.
        home.Game.Wait(0.45);
        Assert.Equal(("start", ""), (projector.Playing(0), projector.Playing(1)));

        home.Game.Wait(0.15);
        Assert.Equal(("start", "loop"), (projector.Playing(0), projector.Playing(1)));

        home.Press("TabCoins");
        Assert.Equal("end", projector.Playing(1));
    }

    [Theory]
    [InlineData("TabCoins", "Starter Coins", "StarterCoins=1 TotalCoin=50000", "Cannot buy this item")]
    [InlineData("TabCoins", "Daily Coin Chest", "DailyCoinsChest=1 TotalCoin=0", "Cannot buy this item")]
    [InlineData("TabItems", "x2 Coin Reward", "x2CoinReward=1", "x2 Coin Reward Unlocked")]
    [InlineData("TabItems", "Remove Ads", "RemoveAds=1 TotalCoin=20000 TotalGem=500", "Your ads were removed")]
    public void AnOfferAsksFirstIsGrantedOnceAndIsRefusedFromThenOn(string tab, string product, string granted, string refusal)
    {
        using var home = new HomeVisit();
        home.Press($"Shop > {tab} > {product}/Buy");
        // Backing out of the question must grant nothing and stay in the shop, which is why the
        // next press can start at the product itself.
        home.Back();
        Assert.Equal(HomeScreenManager.SCREEN.Shop, HomeScreenManager.current.currentScreen);
        Assert.False(home.Shows("Purchased"));

        home.Press($"{product}/Buy");
        // A second click on Yes must not grant twice: Starter Coins end at 50000, not 100000.
        home.DoubleClick("Yes");
        AssertStored(granted);
        Assert.True(home.Shows("Purchased"));

        // Records a daily claim as made just now, so that no claim is due on the return home to
        // get in the way of the presses or change the coins.
        Prefs.SetTime("SaveTimeClaimDailyCoin", Time.LocalNow);
        home.ComeBack();
        home.Press($"Shop > {tab} > {product}/Buy");
        // A refusal is a toast with no question behind it, so there must be no Yes left to click.
        Assert.Equal((refusal, false, true), (Toast, CanClick("Yes"), home.Shows("Purchased")));
        AssertStored(granted);
    }

    [Theory]
    [InlineData("", "+75,000", "+500,000")]
    [InlineData("Close > Shop > TabCoins", "+5,000", "+100,000")]
    [InlineData("Close > Shop > TabItems", "+75,000", "+20,000")]
    public void AmountsAreWrittenWithEnglishThousands(string way, string one, string another)
    {
        using var home = WithStarterPacks();
        if (way != "")
            home.Press(way);
        // On failure the message lists the active texts, which shows how the amounts were really
        // written.
        Assert.True(home.Shows(one) && home.Shows(another), string.Join(" ", home.Game.Active<Text>().Select(text => text.Value)));
    }

    [Theory]
    [InlineData("Gem Shards", 200, "+200")]
    [InlineData("Bag of Gems", 550, "+550")]
    [InlineData("Box of Gems", 1200, "+1.200")]
    [InlineData("Chest of Gems", 2600, "+2.600")]
    public void AGemPackIsDoubledOnlyTheFirstTime(string pack, int gems, string label)
    {
        using var home = new HomeVisit();
        home.Press($"MoreGems > {pack}/Buy > Yes");
        // The first purchase gives twice the pack and the second gives it once, so Gem Shards go
        // from 0 to 400 and then to 600.
        AssertStored($"TotalGem={2 * gems}");

        home.ComeBack();
        home.Press($"MoreGems > {pack}/Buy > Yes");
        AssertStored($"TotalGem={3 * gems}");
        Assert.True(home.Shows(label));
        // Buying one pack uses up only its own first-time badge; the other three must keep theirs.
        Assert.Equal(3, ShopUIManager.current.gemPacks.Count(card => card.FirstBadge.IsActive));
    }

    /// <summary>
    /// The test adds a last Buy to the path, and that one must be free. From 5000 gems, the Buy
    /// inside the path takes 700 for GunF or 1000 for Gordon, which leaves 4300 or 4000; paths
    /// without a purchase keep all 5000.
    /// </summary>
    [Theory]
    [InlineData("GunF > Buy > Close", 4300, "Gun F Plus Unlocked")]
    [InlineData("GunF > Buy > Close > GunH > GunF", 4300, "Weapon F unlocked")]
    [InlineData("TabHeroes", 5000, "")]
    [InlineData("TabHeroes > Gordon > Buy > Close", 4000, "Purchase Successs, Character Gordon Unlocked")]
    [InlineData("TabHeroes > Sia", 5000, "Coming soon")]
    public void WhatIsOwnedOrNotOnSaleCostsNothing(string way, int gemsLeft, string toast)
    {
        using var home = new HomeVisit(("TotalGem", 5000));
        home.Press($"Shop > {way} > Buy");
        AssertStored($"TotalGem={gemsLeft}");
        Assert.Equal(toast, Toast);
    }

    [Fact]
    public void GordonIsSoldOnceHoweverHeIsAskedFor()
    {
        using var home = new HomeVisit(("TotalGem", 5000), ("CharGordonUnlock", 1));
        // Calls the purchase without going through the button, so the method itself must refuse to
        // charge for a hero already owned.
        ShopManager.current.PurchaseCharacterGordon();
        AssertStored("TotalGem=5000");
    }

    [Fact]
    public void ANewPlusGunIsAnnouncedAndCanBeUsedAtOnce()
    {
        using var home = new HomeVisit(("TotalGem", 1000));
        home.Press("Shop > GunL > Buy");
        // The flag is read with no restart in between, so the purchase has to update the running
        // game as well as the save.
        Assert.True(GameContext.isUnlockGunLPlus);
        Assert.True(home.Shows("Gun Lance Plus Unlocked"));

        home.Press("Equip");
        Assert.Equal((false, true), (HomeScreenManager.current.shop.IsActive, HomeScreenManager.current.inventory.IsActive));
    }

    [Theory]
    [InlineData("TabHeroes > Try", PlayerController.Character.Meii)]
    [InlineData("TabHeroes > Gordon > Try", PlayerController.Character.Gordon)]
    public void TrySpawnsTheHeroThatIsShown(string way, PlayerController.Character hero)
    {
        using var home = new HomeVisit();
        // Starts from a hero that neither case expects, so the test passes only if the shop sets
        // the id from the hero on show.
        GameContext.currentPlayerIDToTry = GameContext.ID_CHARACTER_SIA;
        home.Press($"Shop > {way}");
        home.Game.UntilScene(ScenesIndex.TryRoom);
        Assert.StartsWith(hero.ToString(), GameScreenManager.current.playerTransform.Name);
    }

    /// <summary>
    /// The callback stands for the purchase and may run only once the price is covered. Having
    /// exactly 2 coins for a price of 2 pays and leaves 0; having 1 is refused with a toast; having
    /// 0 is left alone without one.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, "")]
    [InlineData(1, 2, 1, "Not Enough Coins")]
    [InlineData(2, 2, 0, "paid")]
    public void CoinsAreTakenOnlyWhenTheyCoverThePrice(int coins, int price, int left, string toast)
    {
        using var home = new HomeVisit(("TotalCoin", coins));
        ShopManager.current.MinusCoin(price, () => Notification.Instance.ShowMessenger("paid"));
        AssertStored($"TotalCoin={left}");
        Assert.Equal(toast, Toast);
    }
}
