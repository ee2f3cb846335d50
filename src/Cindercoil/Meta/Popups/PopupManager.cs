/*
 * Opens and closes the home scene's popups and routes the back key to the one on top. Show and
 * Hide do the shared work: they keep the set of showing panels, switch the dim layer by it and set
 * currentPopup, which BackToHidePopup reads to choose what to close. currentPopup is a single
 * value and not a stack, so a popup that closes over another must name the one that remains.
 */
namespace Cindercoil.Meta;

/// <summary>The home scene's small popups. It knows which popup is on top, its own or another's, for the back key.</summary>
public sealed partial class PopupManager : Manager<PopupManager>
{
    private const float ClosingSeconds = 0.35f;
    private const float RewardSeconds = 1.5f;

    public enum Popup
    {
        None, Rate, Shop, Feedback, UpgradeTutorial, ConfirmBuyGemCoin, QuitGame,
        Setting, FreeGift, StarterPack, SpecialOffer, Achievement, Comunity,
    }

    public required Node fade, popupUpgradeTutorial, popupConfirmBuyGemCoin, popupGetItem, popupQuitGame;
    public required Text textDoYouWantBuy, textGetItem;
    public required Button btnOkBuyGem;
    public required Image imgGetItem;
    public LoadInfoRowAchievement? achievement;

    // They share the dim layer, which goes with the last of them.
    private readonly HashSet<Node> showing = [];
    private DelayedCall rewardEnd;
    private bool isBuyGem;

    public Popup currentPopup { get; private set; }
    /// <summary>
    /// Turns false as soon as Hide is called, while the panel may still be closing.
    /// </summary>
    public bool isShowPopupQuitGame => showing.Contains(popupQuitGame);

    /// <summary>
    /// Changes only what the back key acts on; the showing set and the dim layer stay as they are.
    /// </summary>
    public void SetCurrentPopup(Popup popup) => currentPopup = popup;

    public void ShowFade() => fade.SetActive(true);

    /// <summary>
    /// Leaves the layer on while a panel is still in the set, so a call does not necessarily turn
    /// it off.
    /// </summary>
    public void HideFade() => fade.SetActive(showing.Count > 0);

    public void BackToHidePopup()
    {
        // A kind without a case here, such as Rate or StarterPack, makes the back key do nothing.
        switch (currentPopup)
        {
            case Popup.None: ShowPopupQuitGame(); break;
            case Popup.Shop: HidePopup(); break;
            case Popup.Feedback: ClosePoupFeedback(); break;
            case Popup.UpgradeTutorial: HidePopupTutorial(); break;
            case Popup.ConfirmBuyGemCoin: HidePopupConfirmBuyCoinGem(); break;
            case Popup.QuitGame: NoQuitGame(); break;
            case Popup.Setting: HomeScreenManager.current.HideDialogSetting(); break;
            case Popup.FreeGift: FreeGifManager.current.HidePopup(); break;
            case Popup.Achievement: achievement?.ExitAchievement(); break;
            case Popup.Comunity: CommunityManager.current.CloseCommunity(); break;
        }
    }

    /// <summary>
    /// Bypasses the showing set and currentPopup, so a panel opened through Show has to be closed
    /// through Hide instead.
    /// </summary>
    public static void HidePopup(Node objPopup) => objPopup.HideAfter(ClosingSeconds);

    public void ShowPopupTutorial()
    {
        Show(popupUpgradeTutorial, "UPGRADE_TUTORIAL", Popup.UpgradeTutorial);
        // Set as the tutorial opens, so it does not depend on how or whether the player closes it.
        Prefs.SetInt(PrefKeyContext.SHOW_UPGRADE_TUTORIAL, 1);
    }

    public void HidePopupTutorial() => Hide(popupUpgradeTutorial, "UPGRADE_TUTORIAL");

    public void ShowPopupConfirmBuyCoin()
    {
        AddListenerBtnOkBuyGem(OKBuyGemCoin);
        AskToBuyMore(gems: false);
    }

    /// <summary>The caller says what OK does, through <see cref="AddListenerBtnOkBuyGem"/>.</summary>
    public void ShowPopupConfirmBuyGem() => AskToBuyMore(gems: true);

    /// <summary>
    /// Replaces the OK action instead of adding to it, since the coin and gem questions share the
    /// button.
    /// </summary>
    public void AddListenerBtnOkBuyGem(Action action)
    {
        btnOkBuyGem.RemoveAllListeners();
        btnOkBuyGem.AddListener(action);
    }

    public void OKBuyGemCoin()
    {
        // Hide resets currentPopup to None, so it runs before the shop opens and cannot overwrite
        // a kind set there.
        HidePopupConfirmBuyCoinGem();
        if (!isBuyGem)
            HomeScreenManager.current.OpenShopCoin();
    }

    public void HidePopupConfirmBuyCoinGem() => Hide(popupConfirmBuyGemCoin, "CONFIRM_BUY_GEM_COIN");

    /// <summary>Shows a prize for a moment. The back key takes no notice of it.</summary>
    public void ShowPopupGetItem(Picture sprItem, string strItemInfo)
    {
        (imgGetItem.Picture, textGetItem.Value) = (sprItem, strItemInfo);
        Show(popupGetItem, "GET_ITEM", currentPopup);
        // The hide of a prize still showing would take this one down early, with its dim layer.
        rewardEnd.Cancel();
        // The lambda reads currentPopup when the delay ends, so a popup opened during those 1.5
        // seconds stays the back key's target.
        rewardEnd = After(RewardSeconds, () => Hide(popupGetItem, "GET_ITEM", seconds: 1, then: currentPopup));
    }

    public void ShowPopupQuitGame()
    {
        if (!isShowPopupQuitGame)
            Show(popupQuitGame, "QUIT_GAME", Popup.QuitGame);
    }

    public void NoQuitGame() => Hide(popupQuitGame, "QUIT_GAME");

    public void YesQuitGame()
    {
        NoQuitGame();
        World.Current.Quit();
    }

    private void AskToBuyMore(bool gems)
    {
        isBuyGem = gems;
        textDoYouWantBuy.Value = gems ? Language.MINI_SHOP_DONT_ENOUGH_GEM : Language.MINI_SHOP_DONT_ENOUGH_COIN;
        Show(popupConfirmBuyGemCoin, "CONFIRM_BUY_GEM_COIN", Popup.ConfirmBuyGemCoin);
    }

    private void Show(Node panel, string tween, Popup kind)
    {
        // Adding a panel that is already in the set changes nothing, so one Hide is enough however
        // often it was shown.
        showing.Add(panel);
        ShowFade();
        panel.BringToFront();
        panel.Open(tween);
        currentPopup = kind;
    }

    private void Hide(Node panel, string tween, float seconds = ClosingSeconds, Popup then = Popup.None)
    {
        // Must come before HideFade, which looks at the count: closing the only panel takes it
        // from 1 to 0 and turns the dim layer off.
        showing.Remove(panel);
        HideFade();
        panel.Close(tween, seconds);
        currentPopup = then;
    }
}
