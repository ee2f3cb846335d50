/*
 * Moves between the home hub and its full screens, with currentScreen holding the one that is
 * open. Opening goes through Enter, which records the screen, shows the title and back button and
 * hides the remove timer. The Hide methods for single screens take down what is visible but leave
 * currentScreen alone; HideDialog, which the back key also reaches through Step, calls the
 * matching one and then returns currentScreen to Home. GoShopping leads from another screen
 * straight to a shop tab without passing through Home.
 */
namespace Cindercoil.Meta;

public sealed partial class HomeScreenManager
{
    private const int FirstInventoryTab = 1;

    public enum SCREEN { Home, Shop, Inventory, Daily_Mission, Lucky_Wheel, Loadout }

    public required Node shop, inventory, dailyMission, luckyWheel;
    public required Node btnBack, objTitle;
    public required Text textTitle;
    public required RemoveTimer removeTimer;

    public SCREEN currentScreen { get; private set; }

    public void ShowDialogShop() => ShowDialogShop(ShopUIManager.GunTab);

    public void ShowDialogShop(int tabIndex)
    {
        shop.Reveal();
        Enter(SCREEN.Shop, "Shop");
        ShopUIManager.current.OpenShop_2(tabIndex);
    }

    public void ShowDialogShop(int tabIndex, int idGun)
    {
        ShowDialogShop(tabIndex);
        ShopUIManager.current.SetGun(idGun);
    }

    public void OpenShopCoin() => GoShopping(ShopUIManager.CurrencyTab);

    public void OpenShopGem() => GoShopping(ShopUIManager.GemTab);

    /// <summary>
    /// Besides opening the first tab, this runs the character warning check and puts out the
    /// primary gun warning; the overload that takes a tab leaves the warnings alone.
    /// </summary>
    public void ShowDialogInventory()
    {
        ShowDialogInventory(FirstInventoryTab);
        UpgradeManager.current.CheckWarningCharacter();
        WarningManager.current.HideWarningInventory(WarningManager.WarningUpgrade.GunPrimary);
    }

    public void ShowDialogInventory(int indexTab)
    {
        inventory.Reveal();
        Enter(SCREEN.Inventory, "Inventory");
        UpgradeUIManager.current.OpenInventory(indexTab);
    }

    public void ShowLuckyWheel()
    {
        Enter(SCREEN.Lucky_Wheel, "Lucky Wheel");
        luckyWheel.Open("LUCKY_WHEEL_ANIM");
    }

    /// <summary>Marks the daily missions open. The caller shows their panel.</summary>
    public void ShowButtonBack(string titleName) => Enter(SCREEN.Daily_Mission, titleName);

    public void ShowPanelLoadout()
    {
        Enter(SCREEN.Loadout, "Loadout");
        LoadoutManager.current.OpenLoadout();
    }

    public void HideShop()
    {
        // Existing may be null, and then just this step is skipped: the header and the shop node
        // are still closed.
        ShopUIManager.Existing?.HidePanelItemShop();
        ShowHeader(false);
        shop.Close("SHOP");
    }

    public void HideInventory()
    {
        UpgradeUIManager.current.HidePanelItemInventory();
        ShowHeader(false);
        inventory.Close("INVENTORY");
    }

    public void HideDailyMission()
    {
        Tweens.PlayBackwards("DAILYMISSION");
        ShowHeader(false);
        dailyMission.SetActive(false);
    }

    public void HideLuckyWheel()
    {
        LuckyWheelManager.current.HideObjSellected();
        ShowHeader(false);
        luckyWheel.Close("LUCKY_WHEEL_ANIM");
    }

    public void HidePanelLoadout()
    {
        ShowHeader(false);
        LoadoutManager.current.CloseLoadout();
    }

    /// <summary>Goes back from the open screen, if it can be left.</summary>
    public void HideDialog()
    {
        // Back answers an open unlock dialog with a refusal and leaves the inventory showing.
        if (currentScreen == SCREEN.Inventory && UpgradeUIManager.current.isShowDialogUnlockGun)
        {
            UpgradeUIManager.current.NoUnlockGun();
            return;
        }
        // The wheel cannot be left while it is playing, so the player gets a message and the
        // screen stays.
        if (currentScreen == SCREEN.Lucky_Wheel && LuckyWheelManager.current.isPlaying)
        {
            Notification.Instance.ShowMessenger("Wait for end round");
            return;
        }

        // This does not change currentScreen, so the inventory test below still sees the screen
        // being left. Setting Home any earlier would skip the refresh of the warnings.
        HideCurrentScreen();
        if (currentScreen == SCREEN.Inventory)
        {
            // Put out first: with everything bought, the checks have no price to test and would leave it lit.
            WarningManager.current.HideWarningInventory();
            var upgrades = UpgradeManager.current;
            upgrades.isWarningInventory = false;
            upgrades.CheckWarningUpgradeCharacter();
            upgrades.CheckWarningUpgradeGun();
        }
        currentScreen = SCREEN.Home;
        removeTimer.ShowOrHide(true);
    }

    protected override void Step()
    {
        // As the screen fades out to the next scene, the back key must not open what the load would sweep away.
        if (!Input.BackPressed || Modal.HoldsBackKey || transitionsFX.IsExiting)
            return;
        if (currentScreen == SCREEN.Home)
            PopupManager.current.BackToHidePopup();
        else
            HideDialog();
    }

    /// <summary>
    /// From the inventory, for example, the inventory is hidden, its header with it, and
    /// ShowDialogShop then enters the shop and shows the header again. If the shop is already open,
    /// its tab changes without the shop being revealed a second time. Both tests read the same
    /// currentScreen, because hiding leaves it unchanged.
    /// </summary>
    private void GoShopping(int tab)
    {
        if (currentScreen != SCREEN.Shop)
            HideCurrentScreen();
        if (CommunityManager.Existing is { panelCommunityIsOpen: true } community)
            community.CloseCommunity();

        if (currentScreen == SCREEN.Shop)
            ShopUIManager.current.ShowPanelItemShop(tab);
        else
            ShowDialogShop(tab);
    }

    /// <summary>
    /// Home has nothing to hide and falls to the null case. The caller must set currentScreen
    /// afterwards, through Enter or directly.
    /// </summary>
    private void HideCurrentScreen()
    {
        Action? hide = currentScreen switch
        {
            SCREEN.Shop => HideShop,
            SCREEN.Inventory => HideInventory,
            SCREEN.Daily_Mission => HideDailyMission,
            SCREEN.Lucky_Wheel => HideLuckyWheel,
            SCREEN.Loadout => HidePanelLoadout,
            _ => null,
        };
        hide?.Invoke();
    }

    private void Enter(SCREEN screen, string title)
    {
        (currentScreen, textTitle.Value) = (screen, title);
        ShowHeader(true);
        removeTimer.ShowOrHide(false);
    }

    private void ShowHeader(bool shown)
    {
        objTitle.SetActive(shown);
        btnBack.SetActive(shown);
    }
}
