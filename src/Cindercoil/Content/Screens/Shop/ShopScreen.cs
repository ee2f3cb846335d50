/*
 * Assembles the whole shop and wires it to one ShopUIManager. AddTo makes a hidden root, a tab bar
 * and a content node for each tab, then has ShopGuns, ShopCharacters and ShopShelves fill them.
 * The manager is added to the screens node rather than to the hidden root, and receives the
 * controls it has to update. Many cards are made inside its initializer, so the order of those
 * lines is also the order of the cards. The caller gets the root.
 */
namespace Cindercoil.Content;

/// <summary>The shop: five tabs under the home header.</summary>
public static class ShopScreen
{
    /// <summary>The middle of the room that is left under the tabs.</summary>
    private const float ContentY = -72;

    public static Node AddTo(Node screens, ShopManager shop, DoubleStartPack starterPacks)
    {
        var root = screens.Child("ShopScreen").Hidden();
        root.LivingBackdrop(dim: 0.55f).Animate("SHOP", Theme.OpenSeconds, Motion.FadeIn);
        var bar = root.Child("Tabs", 0, 254);
        bar.SlidesIn("SHOP", 0, 40);
        // The contents below are picked by position, tabs[0] for guns up to tabs[4] for gems, so a
        // button moved here must be moved there too.
        var buttons = bar.TabBar(0, 0, 220,
            ("Guns", Icons.Damage, Opens(ShopUIManager.GunTab)),
            ("Heroes", HomeArt.Portrait("meii"), Opens(ShopUIManager.CharacterTab)),
            ("Coins", Icons.Coin, Opens(ShopUIManager.CurrencyTab)),
            ("Items", Icons.Potion, Opens(ShopUIManager.ItemTab)),
            ("Gems", Icons.Gem, Opens(ShopUIManager.GemTab)));
        // Names each content node after its button, less the first three characters. ToArray makes
        // the query run just once; if it were enumerated again it would create a second set of
        // content nodes.
        var tabs = buttons
            .Select(button => (Content: root.Child(button.Node.Name[3..], 0, ContentY).Hidden(), button.Image)).ToArray();

        var guns = new ShopGuns(tabs[0].Content);
        var heroes = new ShopCharacters(tabs[1].Content);
        var coins = ShopShelves.Shelf(tabs[2].Content, "SHOP_CURRENCY");
        var items = ShopShelves.Shelf(tabs[3].Content, "SHOP_ITEM");
        // Made ahead of the manager so that these cards stand first in their rows. Their price
        // captions are not handed on, unlike those of the cards below.
        coins.CoinPackCard(CoinPack.Piece, shop);
        items.SupportCards(shop);

        // C# runs these lines from top to bottom, and a card joins its row as its line runs. Coins
        // thus go Piece, Fistful, Pile, Bag, starter coins, daily chest; items go supplies, double
        // coins, Remove Ads, starter pack, veteran pack. Reordering the assignments rearranges the
        // shop.
        screens.Add(new ShopUIManager
        {
            shopManager = shop,
            tabs = tabs,
            sprBtnTab = Theme.Tab,
            sprBtnTabClick = Theme.TabSelected,
            guns = guns.Rows,
            skeletonEffectGuns = guns.Display,
            imgGun = guns.Preview,
            imgSkillGun = guns.Trait,
            textGunName = guns.Name,
            textInfoGun = guns.Info,
            btnBuyGunPlus = guns.Buy,
            textPriceItemGun = guns.Buy.Caption(),
            sprBtn = Theme.Card,
            sprBtnClick = Theme.CardSelected,
            characters = heroes.Rows,
            imgSkillCharacter = heroes.Skill,
            textCharacterName = heroes.Name,
            textInfoSkill = heroes.SkillInfo,
            sliderHP = heroes.Health,
            sliderDamage = heroes.Damage,
            sliderSpeed = heroes.Speed,
            btnBuyCharacter = heroes.Buy,
            textPriceCharacter = heroes.Buy.Caption(),
            textPriceFistfulOfCoin = coins.CoinPackCard(CoinPack.Fistful, shop),
            textPricePileOfCoin = coins.CoinPackCard(CoinPack.Pile, shop),
            textPriceBagOfCoin = coins.CoinPackCard(CoinPack.Bag, shop),
            textPriceStarteCoinPack = coins.StarterCoinsCard(shop),
            textPriceDailyCoin = coins.DailyChestCard(shop),
            textPricex2CoinReward = items.X2CoinsCard(shop),
            textRemoveAds = items.BundleCard(Bundle.RemoveAds, shop.PurchaseRemoveAds).Price,
            textStartPack1 = items.StarterPackCard(isFirst: true, starterPacks.GetBuyStarterPack),
            textStartPack2 = items.StarterPackCard(isFirst: false, starterPacks.GetBuyStarterOfferPack),
            RemoveAdsTips = ShopShelves.Footnote(items, "Remove Ads ends the breaks between stages. Reward videos stay."),
            gemPacks = ShopShelves.Shelf(tabs[4].Content, "SHOP_GEM").GemPackCards(shop),
        });
        return root;

        // Returns an action that looks up the manager when the tab is pressed, since the tab bar
        // is built before the manager.
        static Action Opens(int tab) => () => ShopUIManager.current.ShowPanelItemShop(tab);
    }
}
