/*
 * Fills one line of widgets from a tier's record: text, progress, cup and reward. The tier is an
 * index from 0 and must lie within the record's arrays.
 */
namespace Cindercoil.Meta;

/// <summary>The widgets that show one tier, in a group's row or in the list of those claimed.</summary>
public sealed class AchievementLine
{
    public required Node cupImage;
    public required Text txtDecription, txtProgress, txtcoingem;
    public required Image imgProgress, stCoinGem;
    public required Picture imgcoin, imggem;

    public void Show(TierRecord record, int tier)
    {
        cupImage.SetActive(record.IsDone(tier));
        (txtDecription.Value, txtProgress.Value) = (record.description[tier], record.ProgressText(tier));
        imgProgress.FillAmount = record.ProgressShare(tier);
        SetAchievementCoinGem(record, tier);
    }

    public void SetAchievementCoinGem(TierRecord record, int tier) => SetCoinGem(record.rewardCoin[tier], record.rewardGem[tier]);

    public void SetCoinGem(int coin, int gem)
    {
        // One reward is shown, and coins win: 50 coins and 5 gems show as 50 coins, while 0 coins
        // and 5 gems show as 5 gems.
        stCoinGem.Picture = coin > 0 ? imgcoin : imggem;
        txtcoingem.SetNumber(coin > 0 ? coin : gem);
    }
}
