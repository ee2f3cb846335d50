namespace Cindercoil.Platform;

public enum AdType
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>Networks are tried in the order of their numbers.</summary>
public enum AdNetwork
{
    None,
    House,
}

/// <summary>A named slot for ads within a network.</summary>
public readonly record struct AdPlacement(string Name)
{
    public static AdPlacement Default => new("Default");
}

/// <summary>One network's ads.</summary>
public interface IAdClient
{
    AdNetwork Network { get; }
    bool IsSdkAvailable { get; }

    /// <summary>The network's own placements, which need not include the default one.</summary>
    IReadOnlyList<AdPlacement> CustomPlacements(AdType type);

    bool IsValidPlacement(AdType type, AdPlacement placement);

    bool IsReady(AdType type, AdPlacement placement);

    /// <param name="ended">Called once, with true if the ad was watched to its end.</param>
    void Show(AdType type, AdPlacement placement, Action<bool> ended);
}
