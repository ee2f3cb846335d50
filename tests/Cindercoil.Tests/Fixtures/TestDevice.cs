namespace Cindercoil.Tests;

/// <summary>Downloads for real, but has a cable that can be pulled, and only notes the links that it is asked to open.</summary>
internal sealed class TestDevice : IDevice
{
    private readonly DesktopDevice real = new();
    private readonly List<Task> downloads = [];

    public bool IsOnline { get; set; } = true;
    public List<string> Opened { get; } = [];
    public IReadOnlyList<string>? InstalledPackages { get; set; }

    public bool CanReach(Uri address) => IsOnline && real.CanReach(address);

    public Task<byte[]?> Download(Uri address, TimeSpan timeout)
    {
        var download = real.Download(address, timeout);
        downloads.Add(download);
        return download;
    }

    public bool Open(Uri link)
    {
        Opened.Add(link.AbsoluteUri);
        return true;
    }

    /// <summary>Waits, with the game standing still, until every download has ended; then lets the game see them.</summary>
    public void Deliver(HeadlessGame game)
    {
        Task.WaitAll(downloads);
        game.Step(2);
    }
}
