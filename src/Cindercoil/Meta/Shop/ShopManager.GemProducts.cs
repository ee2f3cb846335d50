/*
 * Sells Plus guns, coin packs, supplies and Gordon for gems. A Purchase method passes a price and
 * a grant to MinusGem, which takes the gems and runs the grant at once if the wallet covers the
 * price, and otherwise only points to more gems. The grants check neither payment nor ownership,
 * so those checks belong before them. Guns and Gordon are refused once owned, while coins and
 * supplies can be bought again and again.
 */
namespace Cindercoil.Meta;

// What gems buy. An entry pays, and hands the wallet the grant, its "Success" twin.
public sealed partial class ShopManager
{
    /// <summary>
    /// Units of HP or grenades that one purchase adds. The toasts print it too, so they follow a
    /// change here.
    /// </summary>
    public const int SupportPackSize = 3;

    public void PurchaseGunHPlus() => Purchase(PlusGun.H);
    public void PurchaseGunSPlus() => Purchase(PlusGun.S);
    public void PurchaseGunFPlus() => Purchase(PlusGun.F);
    public void PurchaseGunLPlus() => Purchase(PlusGun.L);
    public void PurchaseGunCPlus() => Purchase(PlusGun.C);
    public void PurchaseGunHPlusSuccess() => Grant(PlusGun.H);
    public void PurchaseGunSPlusSuccess() => Grant(PlusGun.S);
    public void PurchaseGunFPlusSuccess() => Grant(PlusGun.F);
    public void PurchaseGunLPlusSuccess() => Grant(PlusGun.L);
    public void PurchaseGunCPlusSuccess() => Grant(PlusGun.C);

    public void PurchasePieceOfCoins() => Purchase(CoinPack.Piece);
    public void PurchaseFistfulOfCoins() => Purchase(CoinPack.Fistful);
    public void PurchasePileOfCoins() => Purchase(CoinPack.Pile);
    public void PurchaseBagOfCoins() => Purchase(CoinPack.Bag);
    public void PurchasePieceOfCoinsSuccess() => Grant(CoinPack.Piece);
    public void PurchaseFistfulOfCoinsSuccess() => Grant(CoinPack.Fistful);
    public void PurchasePileOfCoinsSuccess() => Grant(CoinPack.Pile);
    public void PurchaseBagOfCoinsSuccess() => Grant(CoinPack.Bag);

    /// <summary>
    /// Ownership is checked before MinusGem is reached, so a press on an owned gun costs nothing.
    /// </summary>
    public void Purchase(PlusGun gun)
    {
        if (gun.IsOwned)
            Notification.Instance.ShowMessenger($"Gun {gun.Letter} Plus Unlocked");
        else
            MinusGem(gun.Price, () => Grant(gun));
    }

    public void Purchase(CoinPack pack)
    {
        // With 450 gems, Pile at 500 grants nothing; outside a stage, MinusGem then offers the
        // smallest gem pack whose undoubled amount covers the whole price, Bag of Gems with 550.
        MinusGem(pack.Price, () => Grant(pack));
        // Logged whether or not the gems sufficed. When they did, the grant has already logged its
        // success, so that event comes first.
        FirebaseLogger.LogEventShop("Coin", pack.Report);
    }

    public void PurchaseHpPotionsEffiency()
    {
        MinusGem(ShopContext.PRICE_HP_PPTIONS_EFFIENCY, PurchaseHpPotionsEffiencySuccess);
        FirebaseLogger.LogEventShop("Item", "HpPotionsEffiency");
    }

    public void PurchaseHpPotionsEffiencySuccess()
    {
        Prefs.Add(PrefKeyContext.TOTAL_HP, SupportPackSize);
        Notification.Instance.ShowMessenger($"Purchase Success, Number HP + {SupportPackSize}");
        FirebaseLogger.LogEventShopBuySuccess("HpPotionsEffiency");
    }

    public void PurchaseGrenadeBag()
    {
        MinusGem(ShopContext.PRICE_GRENADE_BAG, PurchaseGrenadeBagSuccess);
        FirebaseLogger.LogEventShop("Item", "GrenadeBag");
    }

    public void PurchaseGrenadeBagSuccess()
    {
        Prefs.Add(PrefKeyContext.TOTAL_GRENADE, SupportPackSize);
        Notification.Instance.ShowMessenger($"Purchase Success, Number Grenade +{SupportPackSize}");
        FirebaseLogger.LogEventShopBuySuccess("GrenadeBag");
    }

    public void PurchaseCharacterGordon()
    {
        // Logged ahead of the ownership check, so presses that are refused count too.
        FirebaseLogger.LogEventShop("Character", "BuyGordon");
        // Refused once he is owned, so that a press that reaches the button before it is changed takes no gems again.
        if (!Refuses(PrefKeyContext.CHAR_GORDON_UNLOCK))
            MinusGem(ShopContext.PRICE_CHARACTER_GORDON, PurchaseCharacterGordonSuccess);
    }

    public void PurchaseCharacterGordonSuccess()
    {
        Notification.Instance.ShowMessenger("Purchase Successs, Character Gordon Unlocked");
        // Must be saved before SetUnlockCharacter runs, which reads this key to choose between the
        // price and the Unlocked label.
        Prefs.SetInt(PrefKeyContext.CHAR_GORDON_UNLOCK, PrefKeyContext.CHARACTER_UNLOCKED);
        PopupManager.current.ShowPopupCharacter(GameContext.ID_CHARACTER_GORDON);
        ShopUIManager.Existing?.SetUnlockCharacter(GameContext.ID_CHARACTER_GORDON);
        FirebaseLogger.LogEventShopBuySuccess("CharacterGordon");
    }

    public void PurchaseCharacterSia()
    {
        FirebaseLogger.LogEventShop("Character", "BuySia");
        ComingSoon();
    }

    public void PurchaseCharacterSiaSuccess() => FirebaseLogger.LogEventShopBuySuccess("CharacterSia");

    public static void ComingSoon() => Notification.Instance.ShowMessenger("Coming soon");

    private static void Grant(PlusGun gun)
    {
        gun.Unlock();
        PopupManager.current.ShowPopupGun(gun.ID);
        // Changes the label alone. The button keeps its listener until SetPriceItemGun next runs,
        // and a press before then stops at the ownership check in Purchase.
        ShopUIManager.Existing?.SetTextPriceUnlocked();
        if (gun != PlusGun.S)
            Notification.Instance.ShowMessenger($"Weapon {gun.Letter} unlocked");
    }

    private void Grant(CoinPack pack)
    {
        // AddCoin saves the total, updates the coin label and shows the toast, so no message is
        // needed here.
        AddCoin(pack.Coins);
        FirebaseLogger.LogEventShopBuySuccess(pack.Report);
    }
}
