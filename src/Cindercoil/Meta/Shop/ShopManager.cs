namespace Cindercoil.Meta;

/// <summary>The wallet, and the counter at which every product is granted. The home scene and each stage have one.</summary>
public sealed partial class ShopManager : Manager<ShopManager>
{
    public required Text textCoin, textGem;
    public required PurchaseDialog confirmation;

    public void AddCoin(int coins)
    {
        AddCoinOutGame(coins);
        Notification.Instance.ShowMessenger($"Purchase Success, Number Coins + {coins}");
    }

    public void AddCoinOutGame(int coins)
    {
        SetTextCoin(Prefs.Add(PrefKeyContext.TOTAL_COIN, coins));
        if (GameContext.isGameScreen)
            return;
        UpgradeManager.current.CheckWarningUpgradeGun();
        UpgradeManager.current.CheckWarningUpgradeCharacter();
    }

    /// <summary>Pays a reward that may fall due between scenes, where no counter shows the wallet and the next scene reads it.</summary>
    public static void AddCoinAnywhere(int coins)
    {
        if (Existing is { } shop)
            shop.AddCoinOutGame(coins);
        else
            Prefs.Add(PrefKeyContext.TOTAL_COIN, coins);
    }

    public void AddGem(int gems)
    {
        AddGemOutGame(gems);
        Notification.Instance.ShowMessenger($"Purchase Success. Number Gems + {gems}");
    }

    public void AddGemOutGame(int gems) => SetTextGem(Prefs.Add(PrefKeyContext.TOTAL_GEM, gems));

    /// <summary>Pays and runs the action, or shows the way to more gems.</summary>
    public void MinusGem(int gems, Action actionT)
    {
        if (CacheGame.GetTotalGems() >= gems)
        {
            MinusGem(gems);
            actionT();
        }
        else if (GameContext.isGameScreen)
        {
            MiniShopUIManager.current.ShowMiniShopGem();
            Notification.Instance.ShowMessenger("Not Enough Gems");
        }
        else
        {
            OfferGems(GemPack.SmallestCovering(gems));
        }
    }

    /// <summary>Takes gems unchecked: the caller has seen that they are there.</summary>
    public void MinusGem(int gems) => AddGemOutGame(-gems);

    public void MinusCoin(int coins, Action actionT)
    {
        var total = CacheGame.GetTotalCoins();
        if (total <= 0)
            return;
        if (total < coins)
        {
            Notification.Instance.ShowMessenger("Not Enough Coins");
            return;
        }
        CacheGame.SaveCoin(total - coins);
        SetTextCoin(total - coins);
        actionT();
    }

    public void SetTextCoin(int numberCoins) => textCoin.SetNumber(numberCoins);

    public void SetTextGem(int numberGems) => textGem.SetNumber(numberGems);

    /// <summary>Refuses, with that toast, a product whose flag is set.</summary>
    private static bool Refuses(string ownedKey, string toast = "Cannot buy this item")
    {
        var owned = Prefs.GetInt(ownedKey) == 1;
        if (owned)
            Notification.Instance.ShowMessenger(toast);
        return owned;
    }

    private void OfferGems(GemPack pack)
    {
        PopupManager.current.ShowPopupConfirmBuyGem();
        PopupManager.current.AddListenerBtnOkBuyGem(() =>
        {
            PopupManager.current.HidePopupConfirmBuyCoinGem();
            Purchase(pack);
        });
    }
}
