namespace Cindercoil.Meta;

/// <summary>What missions and achievements save: goals in parallel arrays, an entry for each tier.</summary>
public abstract class TierRecord
{
    private const int LargestNumber = 10_000_000;

    public string[] description = [];
    public int[] progress = [];

    /// <summary>The targets.</summary>
    public int[] progressed = [];
    public int[] rewardCoin = [], rewardGem = [];

    public bool IsDone(int tier) => progress[tier] >= progressed[tier];

    public void Finish(int tier) => progress[tier] = progressed[tier];

    /// <summary>Progress stops at the target.</summary>
    public void Advance(int tier, int amount) => progress[tier] = Math.Min(progress[tier] + amount, progressed[tier]);

    public string ProgressText(int tier) => $"{progress[tier]}/{progressed[tier]}";

    public float ProgressShare(int tier) => (float)progress[tier] / progressed[tier];

    public void Pay(int tier)
    {
        ShopManager.current.AddCoinOutGame(rewardCoin[tier]);
        ShopManager.current.AddGemOutGame(rewardGem[tier]);
    }

    /// <summary>A damaged file can hold arrays that are short or null, and numbers that make no sense.</summary>
    protected bool HasTiers(int count) =>
        count > 0
        && new Array?[] { description, progress, progressed, rewardCoin, rewardGem }.All(column => column?.Length == count)
        && progress.Concat(progressed).Concat(rewardCoin).Concat(rewardGem).All(number => number is >= 0 and <= LargestNumber)
        && !progressed.Contains(0);
}
