namespace Cindercoil.Platform;

/// <summary>Holds the ad networks, shows one ad at a time, and says how each rewarded one ended.</summary>
public sealed class AdMediation
{
    private readonly SortedList<AdNetwork, IAdClient> clients = [];

    public event Action<AdNetwork, AdPlacement>? RewardedAdCompleted;
    public event Action<AdNetwork, AdPlacement>? RewardedAdSkipped;

    public bool IsInitialized => clients.Count > 0;
    public bool IsShowing { get; private set; }

    /// <summary>Stops the interstitials. Rewarded ads stay, since the player asks for them.</summary>
    public bool IsAdRemoved { get; set; }

    public IEnumerable<IAdClient> AvailableClients => clients.Values.Where(client => client.IsSdkAvailable);

    /// <summary>Takes the place of any earlier client of that network.</summary>
    public void Register(IAdClient client) => clients[client.Network] = client;

    /// <summary>Whether the first network has such an ad at the default placement.</summary>
    public bool IsReady(AdType type) =>
        AvailableClients.FirstOrDefault() is { } client && IsReady(type, client, AdPlacement.Default);

    public bool IsReady(AdType type, IAdClient client, AdPlacement placement) =>
        !IsShowing && (type == AdType.Rewarded || !IsAdRemoved) && client.IsReady(type, placement);

    /// <summary>Shows the ad that <see cref="IsReady(AdType)"/> has found.</summary>
    public void Show(AdType type) => Show(type, AvailableClients.First(), AdPlacement.Default);

    public void Show(AdType type, IAdClient client, AdPlacement placement)
    {
        IsShowing = true;
        client.Show(type, placement, watched =>
        {
            IsShowing = false;
            if (type == AdType.Rewarded)
                (watched ? RewardedAdCompleted : RewardedAdSkipped)?.Invoke(client.Network, placement);
        });
    }
}
