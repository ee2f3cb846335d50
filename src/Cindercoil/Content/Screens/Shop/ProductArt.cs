/*
 * Maps product titles to pictures for the shop's cards and the purchase dialog. The title is the
 * only link between a product and its art, and ShopShelves reads the table by indexer, so a card
 * whose title has no entry here throws while the shop is being built.
 */
namespace Cindercoil.Content;

/// <summary>The picture of each product, by its title.</summary>
public static class ProductArt
{
    public const string PotionsTitle = "Potion Pack";
    public const string GrenadesTitle = "Grenade Bag";

    /// <summary>
    /// Filled once, when the class is first used. Should two products ever have the same title, the
    /// later line would silently replace the earlier picture.
    /// </summary>
    public static IReadOnlyDictionary<string, Picture> ByTitle { get; } = new Dictionary<string, Picture>
    {
        [CoinPack.Piece.Title] = Icons.CoinsFew,
        [CoinPack.Fistful.Title] = Icons.CoinsStack,
        [CoinPack.Pile.Title] = Icons.CoinsPile,
        [CoinPack.Bag.Title] = Icons.CoinsBag,
        [GemPack.Shards.Title] = Icons.GemsFew,
        [GemPack.Bag.Title] = Icons.GemsBag,
        [GemPack.Box.Title] = Icons.GemsBox,
        [GemPack.Chest.Title] = Icons.GemsChest,
        [ShopManager.StarterCoinsTitle] = Painted("starter-coins"),
        [ShopManager.DailyChestTitle] = Painted("daily-chest"),
        [ShopManager.X2CoinsTitle] = Painted("double-coins"),
        [ShopManager.RemoveAdsTitle] = Painted("no-ads"),
        [ShopManager.StarterPackTitle] = Painted("starter-pack"),
        [ShopManager.VeteranPackTitle] = Painted("veteran-pack"),
        [PotionsTitle] = Painted("potions"),
        [GrenadesTitle] = Painted("grenades"),
    };

    /// <summary>
    /// The id must name an image within the products sheet.
    /// </summary>
    private static Picture Painted(string id) => ArtFile.Load("shop/products")[id];
}
