/*
 * Fills in the shop's price, ownership and gem pack labels. Start runs SetTextPriceItem,
 * SetTextPriceGemItem and UpdateGemState, and OpenTab runs SetTextPriceOffers again, because
 * ownership can change between two openings. Ownership is read afresh from Prefs and TimedOffer,
 * so a label is only as current as the last call that wrote it.
 */
namespace Cindercoil.Meta;

public sealed partial class ShopUIManager
{
    /// <summary>What a product that costs no gems says in place of a price.</summary>
    public const string Free = "FREE";

    /// <param name="FirstBadge">Marks the doubled first pack.</param>
    public sealed record GemPackCard(GemPack Pack, Node FirstBadge, Text Amount, Text Price);

    public required Text textPriceFistfulOfCoin, textPricePileOfCoin, textPriceBagOfCoin;
    public required Text textPriceDailyCoin, textPriceStarteCoinPack, textRemoveAds, textPricex2CoinReward;
    public required Text textStartPack1, textStartPack2;
    public required GemPackCard[] gemPacks;
    public required Node RemoveAdsTips;

    public static void SetTextPurchased(Text textMP) => textMP.Value = "Purchased";

    public static void SetTextPurchased_2(Text textMP) => SetTextPurchased(textMP);

    public void SetTextPriceItem()
    {
        textPriceCharacter.SetNumber(ShopContext.PRICE_CHARACTER_GORDON);
        textPriceFistfulOfCoin.SetNumber(ShopContext.PRICE_FISTFUL_OF_COIN);
        textPricePileOfCoin.SetNumber(ShopContext.PRICE_COIN_PILE);
        textPriceBagOfCoin.SetNumber(ShopContext.PRICE_COIN_BAG);
        textStartPack1.Value = textStartPack2.Value = Free;
        SetTextPriceOffers();
    }

    /// <summary>Rewrites the labels of the products that can be held only once.</summary>
    public void SetTextPriceOffers()
    {
        Label(textPriceDailyCoin, PrefKeyContext.DAILY_COINS_CHEST);
        Label(textPriceStarteCoinPack, PrefKeyContext.STARTER_COINS);
        Label(textRemoveAds, PrefKeyContext.REMOVE_ADS);
        Label(textPricex2CoinReward, PrefKeyContext.X2_COIN_REWARD);
        // The tip asks TimedOffer, while the label above reads the preference key; it shows only
        // while the product is not bought.
        RemoveAdsTips.SetActive(!TimedOffer.RemoveAds.IsBought);

        static void Label(Text label, string ownedKey)
        {
            // Only a stored 1 counts as owned. Any other number writes Free, which also takes back
            // an earlier "Purchased" when a timed product has run out.
            if (Prefs.GetInt(ownedKey) == 1)
                SetTextPurchased(label);
            else
                label.Value = Free;
        }
    }

    public void SetTextPriceGemItem()
    {
        foreach (var card in gemPacks)
            card.Price.Value = Free;
    }

    public void UpdateGemState()
    {
        foreach (var card in gemPacks)
        {
            // Set in both directions, so the badge also goes out once the pack no longer counts as
            // first.
            card.FirstBadge.SetActive(card.Pack.IsFirst);
            card.Amount.Value = GemPack.Label(card.Pack.Amount);
        }
    }
}
