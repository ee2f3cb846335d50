/*
 * Offers gem packs, starter coins, two gun packs and ad removal through the confirmation dialog,
 * with no gems taken. The one-time products first pass Refuses, which reads their saved flag;
 * Confirm then logs the press and gives the dialog the grant to run. The grant sets that flag, so
 * a later press is turned away, and pays through AddCoin and AddGem. Gem packs are not refused:
 * their flag only ends the doubled first amount.
 */
namespace Cindercoil.Meta;

// What a store would sell for money. An entry asks the player, and a yes runs the grant, its "Success" twin.
public sealed partial class ShopManager
{
    /// <summary>
    /// These titles are also keys into the dialog's pictures. A title with no entry there makes Ask
    /// throw before the question is put.
    /// </summary>
    public const string StarterCoinsTitle = "Starter Coins";
    public const string StarterPackTitle = "Starter Pack";
    public const string VeteranPackTitle = "Veteran Pack";
    public const string RemoveAdsTitle = "Remove Ads";

    public const int StarterCoins = 50_000;
    public const int StarterPackCoins = 75_000;
    public const int VeteranPackCoins = 500_000, VeteranPackGems = 500;
    public const int RemoveAdsCoins = 20_000, RemoveAdsGems = 500;

    /// <summary>Run after every pack of gems.</summary>
    public Action? PurchaseGemCallBack;

    /// <summary>
    /// Hold the caller's callback between press and grant, because the grant given to the dialog
    /// takes no argument. Each press overwrites its field, so a callback left by a declined
    /// question does not run after a later one.
    /// </summary>
    private Action? StarerCoinPouchCallback, StarerOfferCoinPouchCallback;

    public void PurchaseGemShards() => Purchase(GemPack.Shards);
    public void PurchaseBagOfGems() => Purchase(GemPack.Bag);
    public void PurchaseBoxOfGems() => Purchase(GemPack.Box);
    public void PurchaseChestOfGems() => Purchase(GemPack.Chest);
    public void PurchaseGemShardsSuccess() => Grant(GemPack.Shards);
    public void PurchaseBagOfGemsSuccess() => Grant(GemPack.Bag);
    public void PurchaseBoxOfGemsSuccess() => Grant(GemPack.Box);
    public void PurchaseChestOfGemsSuccess() => Grant(GemPack.Chest);

    /// <summary>
    /// The amount is worked out when the grant runs, not when the question is asked.
    /// </summary>
    public void Purchase(GemPack pack) => Confirm(pack.Title, "Gem", $"Purchase{pack.Report}", () => Grant(pack));

    public void PurchaseStarterCoins()
    {
        if (!Refuses(PrefKeyContext.STARTER_COINS))
            Confirm(StarterCoinsTitle, "Coin", "StarerCoins", PurchaseStarerCoinsSuccess);
    }

    public void PurchaseStarerCoinsSuccess()
    {
        Prefs.SetInt(PrefKeyContext.STARTER_COINS, 1);
        AddCoin(StarterCoins);
        ShopUIManager.Existing?.SetTextPriceOffers();
        FirebaseLogger.LogEventShopBuySuccess("StarterCoins");
    }

    public void PurchaseStarerCoinPouch() => PurchaseStarerCoinPouch(null);

    public void PurchaseStarerCoinPouch(Action? callback)
    {
        StarerCoinPouchCallback = callback;
        if (!Refuses(TimedOffer.StarterPack1.BoughtKey))
            Confirm(StarterPackTitle, "Coin", "StarerCoinPouch", PurchaseStarerCoinPouchSuccess);
    }

    public void PurchaseStarerCoinPouchSuccess()
    {
        Prefs.SetInt(TimedOffer.StarterPack1.BoughtKey, 1);
        PlusGun.H.Unlock();
        AddCoin(StarterPackCoins);
        if (GameContext.isGameScreen)
        {
            UIGameScreenManager.current.HideDialogStarterCoinPounch();
            Notification.Instance.ShowMessenger("Purchase Success, Gun H Plus Unlocked");
        }
        else
        {
            PopupManager.current.ShowPopupGun(GameContext.GUN_H_PLUS);
        }
        FinishPack(ref StarerCoinPouchCallback);
    }

    public void PurchaseStarerOfferCoinPouch() => PurchaseStarerOfferCoinPouch(null);

    public void PurchaseStarerOfferCoinPouch(Action? callback)
    {
        StarerOfferCoinPouchCallback = callback;
        if (!Refuses(TimedOffer.StarterPack2.BoughtKey))
            Confirm(VeteranPackTitle, "Coin", "StarerCoinPouch", PurchaseStarerOfferCoinPouchSuccess);
    }

    public void PurchaseStarerOfferCoinPouchSuccess()
    {
        // Only switches the ads off. The 20,000 coins and 500 gems of the separate Remove Ads
        // product are not added to what this pack pays below.
        RemoveAds();
        Prefs.SetInt(TimedOffer.StarterPack2.BoughtKey, 1);
        PlusGun.S.Unlock();
        AddCoin(VeteranPackCoins);
        AddGem(VeteranPackGems);
        // The flags, gun, coins and gems are saved by now, so the grant is complete even where no
        // popup manager exists.
        PopupManager.Existing?.ShowPopupGun(GameContext.GUN_S_PLUS);
        FinishPack(ref StarerOfferCoinPouchCallback);
    }

    public void PurchaseRemoveAds()
    {
        if (!Refuses(PrefKeyContext.REMOVE_ADS, "Your ads were removed"))
            Confirm(RemoveAdsTitle, "Item", "RemoveAds", PurchaseRemoveAdsSuccess);
    }

    public void PurchaseRemoveAdsSuccess()
    {
        AddCoin(RemoveAdsCoins);
        AddGem(RemoveAdsGems);
        RemoveAds();
        Notification.Instance.ShowMessenger("Purchase Success, ads removed");
        FirebaseLogger.LogEventShopBuySuccess("RemoveAds");
    }

    /// <summary>
    /// Shared by the Veteran Pack and Remove Ads. The null checks let it run where there is no shop
    /// screen or timer to refresh.
    /// </summary>
    private static void RemoveAds()
    {
        Prefs.SetInt(PrefKeyContext.REMOVE_ADS, PrefKeyContext.ADS_OFF);
        ShopUIManager.Existing?.SetTextPriceOffers();
        RemoveTimer.Existing?.ShowOrHide(false);
    }

    /// <summary>
    /// Takes the field by reference so that it can be emptied after the call, which keeps one
    /// callback from running for two purchases. Both gun packs report their success under this one
    /// name.
    /// </summary>
    private static void FinishPack(ref Action? callback)
    {
        FirebaseLogger.LogEventShopBuySuccess("StarerCoinPouch");
        callback?.Invoke();
        callback = null;
    }

    /// <summary>
    /// Logs before the player answers, so declined questions count as well.
    /// </summary>
    private void Confirm(string title, string tab, string report, Action grant)
    {
        FirebaseLogger.LogEventShop(tab, report);
        confirmation.Ask(title, grant);
    }

    private void Grant(GemPack pack)
    {
        // Amount reads FirstKey, so it must be taken before the key is set: the first Box of Gems
        // pays 2,400 and later ones 1,200. The other order would lose the doubling.
        AddGem(pack.Amount);
        Prefs.SetInt(pack.FirstKey, 1);
        ShopUIManager.Existing?.UpdateGemState();
        PurchaseGemCallBack?.Invoke();
        FirebaseLogger.LogEventShopBuySuccess(pack.Report);
    }
}
