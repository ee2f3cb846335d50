namespace Cindercoil.Content;

/// <summary>The picture of each product, by its title.</summary>
public static class ProductArt
{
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
        [ShopManager.StarterCoinsTitle] = Icons.CoinsPile,
        [ShopManager.DailyChestTitle] = Icons.CoinsChest,
        [ShopManager.X2CoinsTitle] = Icons.Coin,
        [ShopManager.RemoveAdsTitle] = Icons.NoAds,
        [ShopManager.StarterPackTitle] = Icons.Gift,
        [ShopManager.VeteranPackTitle] = Icons.Gift,
    };
}
