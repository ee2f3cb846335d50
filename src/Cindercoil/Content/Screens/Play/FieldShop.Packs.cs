/*
 * Lays out two shop panels, one selling grenades and potions for gems, the other selling coins and
 * gems. Each has two pages of cards behind a clipping window, and named tweens slide one page out
 * as the other comes in. Pack makes every card, and its button calls the loadout or shop manager.
 * The methods return the nodes, tabs and offers that the shop must switch later.
 */
namespace Cindercoil.Content;

internal static partial class FieldShop
{
    private const float PanelWidth = 940;
    private const float PanelHeight = 490;
    /// <summary>
    /// 896, which is the width of the clipping window and also how far a page slides, so a page
    /// that has moved aside is wholly out of view.
    /// </summary>
    private const float PageWidth = PanelWidth - 44;
    private const float PackPitch = 216;

    private static (Node Panel, Button PotionTab, Button GrenadeTab) SupportPacks(Node dialogs, StatusLabels status)
    {
        var panel = dialogs.Window("SupportItems", "SUPPLIES", PanelWidth, PanelHeight, () => Shop.HidePanelItemSupport())
            .Body.Folded();
        panel.EchoedWallet(status, 380, WalletY);
        // Both pages get the same tween name here, while the money pages below have one each.
        var (grenades, potions) = SlidingPages(panel, MiniShopUIManager.SupportItemTween, MiniShopUIManager.SupportItemTween);
        SupportPage(grenades, "Grenades", Icons.Grenade, count => LoadoutManager.current.BuyGrenade(count));
        SupportPage(potions, "Potions", Icons.Potion, count => LoadoutManager.current.BuyHP(count));
        var tabs = panel.TabBar(0, 166, 220,
            ("Grenades", Icons.Grenade, () => Shop.SnapToItemGrenade()), ("Potions", Icons.Potion, () => Shop.SnapToItemHP()));
        // A disabled tab wears the selected look, so disabling a tab is how it is marked as
        // current.
        foreach (var tab in tabs)
            tab.DisabledLook = Theme.TabSelected;
        // The tabs were added grenades first, but the tuple wants potions first. Both are Buttons,
        // so a mix-up would still compile.
        return (panel, tabs[1], tabs[0]);
    }

    private static (Node Panel, Text Title, MiniShopManager.GemOffer[] GemOffers) MoneyPacks(Node front, StatusLabels status)
    {
        var panel = front.Child("CoinsAndGems").Folded();
        // The backdrop has to come before the window, or it would be drawn over it.
        panel.Backdrop();
        var body = panel.Window("Body", "COINS & GEMS", PanelWidth, PanelHeight, () => Shop.HidePanelShopCoinGem()).Body;
        body.EchoedWallet(status, 380, WalletY);
        var (coins, gems) = SlidingPages(body, MiniShopUIManager.CoinTween, MiniShopUIManager.GemTween);
        CoinPack[] coinPacks = [CoinPack.Piece, CoinPack.Fistful, CoinPack.Pile, CoinPack.Bag];
        foreach (var (index, pack) in coinPacks.Index())
        {
            Pack(coins, index, pack.Title, $"+{pack.Coins}", ProductArt.ByTitle[pack.Title], $"{pack.Price}", Icons.Gem,
                () => ShopManager.current.Purchase(pack)).Title.Tint = Theme.Gold;
        }
        return (panel, body.Label("", 0, 166, 21), [.. GemPack.All.Select(GemCard)]);

        MiniShopManager.GemOffer GemCard(GemPack pack, int index)
        {
            // The card shows twice the pack's gems, to go with its first-time badge: a pack of 50
            // reads +100. The offer returned keeps the badge's node and the title, so both can be
            // changed later.
            var card = Pack(gems, index, pack.Title, $"+{2 * pack.Gems}", ProductArt.ByTitle[pack.Title], "GET", null,
                () => ShopManager.current.Purchase(pack));
            card.Title.Tint = Theme.Pink;
            return new(pack, card.Node.Badge("FIRST TIME x2", 0, -62).Node.Parent!, card.Title);
        }
    }

    /// <summary>Two pages behind one window. Played forwards, their tweens swap the first for the second.</summary>
    private static (Node First, Node Second) SlidingPages(Node panel, string firstTween, string secondTween)
    {
        var window = panel.Child("Pages", 0, -44).With(new ClipArea(Rect.Around(Vector2.Zero, new(PageWidth, CardHeight))));
        var (first, second) = (window.Child("First"), window.Child("Second"));
        // The first page goes from 0 to -896 while the second comes from 896 to 0. Unscaled keeps
        // them moving when game time is stopped.
        first.Animate(firstTween, Theme.OpenSeconds, Motion.SlideBy(-PageWidth, 0)).Unscaled();
        second.Animate(secondTween, Theme.OpenSeconds, Motion.SlideFrom(PageWidth, 0)).Unscaled();
        return (first, second);
    }

    private static CardParts Pack(
        Node page, int index, string name, string title, Picture? art, string price, Picture? currency, Action buy)
    {
        // Places are worked out for four cards: -324, -108, 108 and 324. A fifth would sit at 540,
        // beyond the page's edge at 448, and be clipped.
        var card = page.ItemCard(name, title, art, Kit.Spread(index, 4, PackPitch), 0, CardWidth, 320);
        card.Title.FontSize = 28;
        card.Node.Button("Buy", price, 0, -118, buy, ButtonStyle.Cyan, ButtonWidth, ButtonHeight, currency);
        return card;
    }

    private static void SupportPage(Node page, string name, Picture item, Action<int> buy)
    {
        // No art is passed, because Heap puts the item's picture on the card, given the pack's
        // index.
        foreach (var (index, (count, gems)) in LoadoutManager.Packs.Index())
            Pack(page, index, $"{name}{count}", $"x{count}", null, $"{gems}", Icons.Gem, () => buy(count)).Heap(item, index);
    }
}
