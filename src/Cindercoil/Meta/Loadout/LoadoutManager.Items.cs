/*
 * Sells packs of grenades and potions for gems, and asks for confirmation through a popup.
 * BuyGrenade and BuyHP pick where the goods go, to the running game or to the profile, and BuyPack
 * does the rest: price, balance, grant, charge and labels. ShowPanleConfirmBuyItem is given its
 * text and action by the caller; the popup itself knows nothing of prices.
 */
namespace Cindercoil.Meta;

public sealed partial class LoadoutManager
{
    public const string ItemSupportTween = "LOADOUT_ITEM_SUPPORT";
    public const string ConfirmTween = "LOADOUT_CONFIRM_BUY_ITEM";

    /// <summary>The packs on sale, the same for grenades and potions.</summary>
    public static readonly IReadOnlyList<(int Number, int Gems)> Packs = [(1, 9), (6, 45), (14, 90), (45, 270)];

    public required Node panelItemSupport, panelConfirmBuyItem, fade;
    public required Text textConfirm;
    public required Button btnOKBuyItem;
    public required IReadOnlyList<ItemSupport> arrItems;

    /// <summary>A page for each <see cref="Item"/>, in that order.</summary>
    public required PageView scrollSnap;

    /// <summary>
    /// The value is also the page number for scrollSnap: Bomb is 0, HP is 1.
    /// </summary>
    public enum Item { Bomb, HP }

    public bool isShowPanelSupportItem { get; private set; }

    public void BuyItemSupportGrenade() => ShowPanelItemSupport(Item.Bomb);

    public void BuyItemSupportHP() => ShowPanelItemSupport(Item.HP);

    public void HidePanelItemSupport()
    {
        isShowPanelSupportItem = false;
        panelItemSupport.Close(ItemSupportTween, SubPanelCloseSeconds);
    }

    /// <summary>
    /// During a game the pack goes to GameScreenManager, otherwise AddGrenade adds it to the stored
    /// total.
    /// </summary>
    public void BuyGrenade(int number) =>
        BuyPack(number, GameContext.isGameScreen ? GameScreenManager.current.AddBomb : AddGrenade);

    public void BuyHP(int number) =>
        BuyPack(number, GameContext.isGameScreen ? GameScreenManager.current.AddHealthPotion : AddHP);

    public void ShowPanleConfirmBuyItem(string infoPopup, Action action)
    {
        fade.SetActive(true);
        panelConfirmBuyItem.Open(ConfirmTween);
        // Without this the actions of earlier popups would stay on the button and run again with
        // the new one.
        btnOKBuyItem.RemoveAllListeners();
        btnOKBuyItem.AddListener(action);
        textConfirm.Value = infoPopup;
    }

    /// <summary>
    /// Only closes the popup; the purchase is the action on the button.
    /// </summary>
    public void OKBuyItemSupport()
    {
        fade.SetActive(false);
        panelConfirmBuyItem.Close(ConfirmTween, SubPanelCloseSeconds);
    }

    private static void AddGrenade(int number)
    {
        Prefs.Add(PrefKeyContext.TOTAL_GRENADE, number);
        Notification.Instance.ShowNotification($"Purchase Success, Number Grenade +{number}");
    }

    private static void AddHP(int number)
    {
        Prefs.Add(PrefKeyContext.TOTAL_HP, number);
        Notification.Instance.ShowNotification($"Purchase Success, Number HP +{number}");
    }

    private void ShowPanelItemSupport(Item page)
    {
        scrollSnap.JumpTo((int)page);
        HidePanelPrimaryGun();
        isShowPanelSupportItem = true;
        panelItemSupport.Open(ItemSupportTween);
    }

    private void BuyPack(int number, Action<int> grant)
    {
        // A number that no pack has gives the default pair, so a price of 0, and nothing is sold:
        // 6 costs 45, 7 is ignored.
        var price = Packs.FirstOrDefault(pack => pack.Number == number).Gems;
        if (price == 0)
            return;
        // A balance equal to the price is enough: 45 gems buy the pack of 6 and leave 0.
        var left = CacheGame.GetTotalGems() - price;
        if (left < 0)
        {
            Notification.Instance.ShowNotification(Language.DONT_HAVE_ENOUGH_GEM);
            if (GameContext.isGameScreen)
                MiniShopUIManager.current.HidePanelItemSupport2();
            return;
        }
        grant(number);
        CacheGame.SaveGem(left);
        ShopManager.current.SetTextGem(left);
        ShowItems();
    }

    private void ShowItems()
    {
        foreach (var row in arrItems)
            row.GetNumberItem();
    }

    /// <summary>A label that shows how many grenades or potions the player owns.</summary>
    public sealed record ItemSupport(Item item, Text textNumberItem)
    {
        /// <summary>
        /// A negative stored total is shown as 0.
        /// </summary>
        public int numberItem =>
            Math.Max(Prefs.GetInt(item == Item.Bomb ? PrefKeyContext.TOTAL_GRENADE : PrefKeyContext.TOTAL_HP), 0);

        public void GetNumberItem() => SetTextNumberItem(numberItem);

        public void SetTextNumberItem(int number) => textNumberItem.SetNumber(number);
    }
}
