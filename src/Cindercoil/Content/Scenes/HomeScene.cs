/*
 * Builds the home screen by laying its layers on one canvas and then handing their parts to
 * HomeScreenManager. The order of calls matters twice: it sets what lies over what, and later
 * pieces take objects that earlier ones made, such as the view's Rewards and Offers nodes or the
 * header's wallet. Build only wires things together and keeps no state of its own.
 */
namespace Cindercoil.Content;

/// <summary>"Home": the chapter maps, with every screen and popup between stages laid over them.</summary>
public static class HomeScene
{
    public static void Build(Node scene)
    {
        var warnings = scene.Child("Warnings").Add(new WarningManager());
        var canvas = scene.Canvas("Home");

        // From back to front.
        var (pages, maps) = ChapterMaps.AddTo(canvas);
        var view = new HomeView(canvas, warnings);
        var starterPacks = StarterPackPanels.AddTo(canvas, view.Offers);
        // Screens and RewardPopups take their depth here while empty and are filled further down.
        // A screen added later therefore still lies behind the header.
        var screens = canvas.Child("Screens");
        var header = new HomeHeader(canvas);
        var rewardPopups = canvas.Child("RewardPopups");
        var dialogs = new HomeDialogs(canvas);
        var popups = HomePopups.AddTo(canvas).Node;
        LoadoutScreen.AddTo(screens);

        // Needs the header first, because the counter is given the same coin and gem texts that
        // the header shows.
        var shop = ShopCounter.AddTo(scene, header.Wallet.Coins, header.Wallet.Gems);
        var (removeTimer, x2Badge) = OfferBadges.AddTo(view.Offers);

        // In their order on the left rail.
        var missions = MissionScreen.AddTo(screens, view.Rewards);
        AchievementPopup.AddTo(rewardPopups, view.Rewards, popups.Get<PopupManager>());
        // Kept in a variable, as missions is, because the manager below needs it.
        var wheel = WheelScreen.AddTo(screens, view.Rewards, warnings);
        GiftCalendar.AddTo(rewardPopups, view.Rewards, starterPacks);
        FreeGiftPopup.AddTo(rewardPopups, view.Rewards);
        MissionTable.AddTo(scene);
        AchievementTable.AddTo(scene);

        CommunityPopup.AddTo(rewardPopups, view.Offers, warnings);
        PromotionButton.AddTo(view.Offers);
        SocialDialogScreen.AddTo(scene);

        // Comes last because it gathers references from nearly everything above. The shop and
        // inventory screens are built inside this initialiser, which runs from top to bottom, so
        // they join Screens after the loadout, missions and wheel.
        scene.Child("Manager").Add(new HomeScreenManager
        {
            shop = ShopScreen.AddTo(screens, shop, starterPacks),
            inventory = InventoryScreen.AddTo(screens, popups, warnings, header.Wallet.Coins),
            dailyMission = missions,
            luckyWheel = wheel,
            objTitle = header.Band,
            textTitle = header.Title,
            btnBack = header.Back,
            textCoin = header.Wallet.Coins,
            textGem = header.Wallet.Gems,
            fade = dialogs.Fade,
            dialogSetting = dialogs.Settings,
            dialogDailyCoins = dialogs.DailyCoins,
            removeTimer = removeTimer,
            btnX2Coin = x2Badge.Node,
            textTimeX2Coins = x2Badge.Caption,
            imgBtnNormal = view.Normal,
            imgBtnHard = view.Hard,
            imgBtnHell = view.Hell,
            objBonusCoinModeLevel = [view.CoinBonus],
            textBonusCoinModeLevel = [view.CoinFactor],
            HSS = pages,
            levelManager = maps,
            transitionsFX = scene.Child("Transition").Add(new ScreenTransition()),
            StartOrder = 1, // after the managers that it calls
        });
    }
}
