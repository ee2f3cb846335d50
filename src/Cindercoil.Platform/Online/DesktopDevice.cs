using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Cindercoil.Platform;

/// <summary>The real network and the real browser.</summary>
public sealed class DesktopDevice : IDevice
{
    private const int LargestDownload = 4 << 20;

    private static HttpClient Http => field ??= new() { MaxResponseContentBufferSize = LargestDownload };

    public IReadOnlyList<string>? InstalledPackages => null;

    public bool CanReach(Uri address) => address.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    // On another thread from the start: the first request spends a while loading the network stack.
    public Task<byte[]?> Download(Uri address, TimeSpan timeout) => Task.Run(async () =>
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            return await Http.GetByteArrayAsync(address, deadline.Token);
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException or IOException or UriFormatException)
        {
            return null;
        }
    });

    public bool Open(Uri link)
    {
        // The link is one argument of a known program, so that no shell ever reads it.
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            using var process = Process.Start(opener);
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
