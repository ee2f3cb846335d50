/*
 * Builds the cards for coins, items and gems. Shelf gives a row, ProductCard the common upper half
 * of a card, Offers the amount and a line of text, and GemButton or FreeButton the button at the
 * foot. Most methods return the button's caption, which ShopScreen passes to ShopUIManager as the
 * price text. Buying itself happens in the action given to each button, and the picture is found
 * by the product's title.
 */
namespace Cindercoil.Content;

/// <summary>The shop's three tabs of cards. A card is named after its product, and its button "Buy".</summary>
internal static class ShopShelves
{
    private const float CardWidth = 196, GemCardWidth = 280, CardHeight = 460;
    private const float ButtonY = -186;

    /// <summary>
    /// Makes two nodes: an outer one that slides in and an inner row that spaces the cards. The row
    /// is returned, so its parent is the sliding node, which Footnote relies on.
    /// </summary>
    public static Node Shelf(Node tab, string tween)
    {
        var shelf = tab.Child("Shelf", 0, 24);
        shelf.SlidesIn(tween, 60, 0);
        return shelf.Row(gap: 10);
    }

    /// <summary>
    /// Hangs the strip on the row's parent, so it slides in with the shelf but is not laid out as
    /// one more card. It must be given a row that came from Shelf.
    /// </summary>
    public static Node Footnote(Node shelf, string text)
    {
        var strip = shelf.Parent!.Strip(0, -268, 760, 36);
        strip.Label(text, size: 16);
        return strip;
    }

    /// <summary>
    /// The price is written when the card is built; the returned caption lets the manager change it
    /// later.
    /// </summary>
    public static Text CoinPackCard(this Node shelf, CoinPack pack, ShopManager shop)
    {
        var card = shelf.ProductCard(pack.Title, Theme.Gold, Theme.Card)
            .Offers(Icons.Coin, pack.Coins, "Spend them on upgrades and refills.");
        return card.GemButton("Buy", pack.Price, 0, ButtonY, () => shop.Purchase(pack), CardWidth - 28).Caption();
    }

    public static Text StarterCoinsCard(this Node shelf, ShopManager shop) => shelf
        .ProductCard(ShopManager.StarterCoinsTitle, Theme.Gold, Theme.CardGold)
        .Offers(Icons.Coin, ShopManager.StarterCoins, "A head start. One for each player.")
        .FreeButton(shop.PurchaseStarterCoins);

    public static Text DailyChestCard(this Node shelf, ShopManager shop) => shelf
        .ProductCard(ShopManager.DailyChestTitle, Theme.Gold, Theme.CardGold)
        .Offers(Icons.Coin, HomeScreenManager.DailyCoins,
            $"To claim once a day, for {ShopManager.totalDayLimitDailyCoinsChest} days.")
        .FreeButton(shop.PurchaseDailyCoinChest);

    /// <summary>
    /// Returns nothing, as these two prices are not handed to the manager and stay as first
    /// written.
    /// </summary>
    public static void SupportCards(this Node shelf, ShopManager shop)
    {
        shelf.ProductCard(ProductArt.PotionsTitle, Theme.Red, Theme.Card)
            .Offers(Icons.Potion, ShopManager.SupportPackSize, "Each gives back half of your health.")
            .GemButton("Buy", ShopContext.PRICE_HP_PPTIONS_EFFIENCY, 0, ButtonY, shop.PurchaseHpPotionsEffiency, CardWidth - 28);
        shelf.ProductCard(ProductArt.GrenadesTitle, Theme.Green, Theme.Card)
            .Offers(Icons.Grenade, ShopManager.SupportPackSize, "Each hurts everything near the blast.")
            .GemButton("Buy", ShopContext.PRICE_GRENADE_BAG, 0, ButtonY, shop.PurchaseGrenadeBag, CardWidth - 28);
    }

    /// <summary>
    /// Shows days rather than an amount, so it does not go through Offers but repeats its
    /// positions, -40 and -104. Move both together to keep the cards aligned.
    /// </summary>
    public static Text X2CoinsCard(this Node shelf, ShopManager shop)
    {
        var card = shelf.ProductCard(ShopManager.X2CoinsTitle, Theme.Gold, Theme.CardGold);
        card.PriceTag(Icons.Calendar, $"{ShopManager.totalDayLimitX2Coins} days", 0, -40, 30);
        card.Paragraph("Every stage you win pays double coins.", 0, -104, CardWidth - 30, 70, 16);
        return card.FreeButton(shop.PurchaseX2CoinReward);
    }

    /// <summary>
    /// Returns the card along with its price text, because StarterPackCard still has a timer to add
    /// to it.
    /// </summary>
    public static (Node Card, Text Price) BundleCard(this Node shelf, Bundle bundle, Action take)
    {
        var card = shelf.ProductCard(bundle.Title, Theme.Pink, Theme.CardGold);
        bundle.List(card, -76, -62, 17);
        return (card, card.FreeButton(take));
    }

    /// <summary>
    /// One flag picks both the bundle and the timer's IsPrimary, so the two cannot disagree. The
    /// action comes from the caller and has to belong to the same pack.
    /// </summary>
    public static Text StarterPackCard(this Node shelf, bool isFirst, Action take)
    {
        var (card, price) = shelf.BundleCard(isFirst ? Bundle.Starter : Bundle.Veteran, take);
        card.Add(new StarterPackTimerShop { IsPrimary = isFirst, Root = card, textCountdownTimer = card.TimeLeft(0, -138, 18) });
        return price;
    }

    /// <summary>
    /// Returns the cards in the order of GemPack.All, each with its pack and the parts that the
    /// manager updates.
    /// </summary>
    public static ShopUIManager.GemPackCard[] GemPackCards(this Node shelf, ShopManager shop)
    {
        Footnote(shelf, "Gems buy Plus guns, heroes, coins and revives. No money ever changes hands.");
        return [.. GemPack.All.Select(Card)];

        ShopUIManager.GemPackCard Card(GemPack pack)
        {
            var card = shelf.Card(pack.Title, 0, 0, GemCardWidth, CardHeight).Node;
            card.Rays(0, 60, 270, Theme.Pink.Fade(0.25f));
            card.Glow(0, 60, GemCardWidth, Theme.Pink.Fade(0.4f));
            card.Image(ProductArt.ByTitle[pack.Title], 0, 60, 200, 200);
            card.Heading(pack.Title, 0, 194, 28);
            // Takes the parent of the badge's text, so that the manager can hide the whole badge
            // and not just its words.
            var badge = card.Badge("FIRST TIME: DOUBLE", 0, -126).Node.Parent!;
            // Left empty for the manager, which also gets the badge, since the amount depends on
            // whether the first purchase is still to come.
            var amount = card.PriceTag(Icons.Gem, "", 0, -78, 38);
            // Passes the wider card, which gives a button of 280 - 28 = 252; the default would
            // give 168.
            return new(pack, badge, amount, card.FreeButton(() => shop.Purchase(pack), GemCardWidth));
        }
    }

    /// <summary>
    /// Fills the upper half of a card that reaches 230 up and down from its middle. The picture
    /// ends at 84 - 75 = 9, which leaves the room below for the amount at -40, the text at -104 and
    /// the button at -186.
    /// </summary>
    private static Node ProductCard(this Node shelf, string title, Color light, Picture frame)
    {
        var card = shelf.Card(title, 0, 0, CardWidth, CardHeight, frame).Node;
        card.Glow(0, 84, CardWidth + 20, light.Fade(0.45f));
        card.Image(ProductArt.ByTitle[title], 0, 84, CardWidth - 24, 150);
        card.Heading(title, 0, 196, 23, width: CardWidth - 22);
        card.Rule(0, 172, CardWidth - 30);
        return card;
    }

    /// <summary>
    /// Returns the card it was given, so that a button can be chained on.
    /// </summary>
    private static Node Offers(this Node card, Picture icon, int amount, string line)
    {
        card.PriceTag(icon, GemPack.Gained(amount), 0, -40, 30);
        card.Paragraph(line, 0, -104, CardWidth - 30, 70, 16);
        return card;
    }

    /// <summary>
    /// The caption starts as the manager's Free text and is returned so that it can be changed
    /// later. Only the gem cards pass a width of their own.
    /// </summary>
    private static Text FreeButton(this Node card, Action take, float cardWidth = CardWidth) =>
        card.Button("Buy", ShopUIManager.Free, 0, ButtonY, take, ButtonStyle.Cyan, cardWidth - 28).Caption();
}
