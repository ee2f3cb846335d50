/*
 * Sets what each coin pack gives and costs: Coins goes to the wallet and Price is taken in gems,
 * so Piece turns 100 gems into 5,000 coins and Bag 1,000 into 100,000.
 */
namespace Cindercoil.Meta;

/// <summary>Coins for gems.</summary>
/// <param name="Report">Its name in the analytics.</param>
public sealed record CoinPack(string Title, string Report, int Coins, int Price)
{
    public static readonly CoinPack Piece = new("Piece of Coins", "PieceOfCoins", 5000, ShopContext.PRICE_PIECE_OF_COIN);
    public static readonly CoinPack Fistful =
        new("Fistful of Coins", "FistfulOfCoins", 10_000, ShopContext.PRICE_FISTFUL_OF_COIN);
    public static readonly CoinPack Pile = new("Pile of Coins", "PileOfCoins", 30_000, ShopContext.PRICE_COIN_PILE);
    public static readonly CoinPack Bag = new("Bag of Coins", "BagOfCoins", 100_000, ShopContext.PRICE_COIN_BAG);
}
