namespace Cindercoil.Workbench;

/// <summary>A network that is often down, and a server that never answers. Nothing leaves the process.</summary>
internal sealed class PatchyNetwork(int seed) : IDevice
{
    private readonly Chance chance = new(seed);

    public IReadOnlyList<string>? InstalledPackages => null;

    public static WorldOptions Behind(WorldOptions options) => options with
    {
        Device = new PatchyNetwork(options.Seed),
        Online = OnlineSettings.Shipped with { RemoteSettingsUrl = "https://settings.invalid" },
    };

    public bool CanReach(Uri address) => chance.Value < 0.3f;

    public Task<byte[]?> Download(Uri address, TimeSpan timeout) => Task.FromResult<byte[]?>(null);

    public bool Open(Uri link) => chance.Value < 0.5f;
}
