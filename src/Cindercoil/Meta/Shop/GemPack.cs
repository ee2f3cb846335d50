namespace Cindercoil.Meta;

/// <summary>A pack of gems. It holds double the first time it is taken.</summary>
/// <param name="Report">Its name in the analytics.</param>
public sealed record GemPack(string Title, string Report, int Gems, string FirstKey)
{
    public static readonly GemPack Shards = new("Gem Shards", "GemShard", 200, "GemShardsFirst");
    public static readonly GemPack Bag = new("Bag of Gems", "BagOfGems", 550, "BagOfGemsFirst");
    public static readonly GemPack Box = new("Box of Gems", "BoxOfGems", 1200, "BoxOfGemsFirst");
    public static readonly GemPack Chest = new("Chest of Gems", "ChestOfGems", 2600, "ChestOfGemsFirst");

    public static readonly IReadOnlyList<GemPack> All = [Shards, Bag, Box, Chest];

    public bool IsFirst => Prefs.GetInt(FirstKey) != 1;

    /// <summary>What taking it now would give.</summary>
    public int Amount => IsFirst ? 2 * Gems : Gems;

    public static GemPack SmallestCovering(int price) => All.FirstOrDefault(pack => pack.Gems >= price, Chest);

    /// <summary>A pack's amount as its card writes it, thousands marked with a full stop: "+1.200".</summary>
    public static string Label(int amount) => Gained(amount).Replace(',', '.');

    /// <summary>An amount that a product gives, everywhere else: "+75,000".</summary>
    public static string Gained(int amount) => $"+{amount:N0}";
}
