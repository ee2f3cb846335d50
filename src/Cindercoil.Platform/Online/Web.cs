namespace Cindercoil.Platform;

/// <summary>Downloads and links. Addresses may come from a server, so only absolute http and https ones are followed.</summary>
public static class Web
{
    private static IDevice? Device => World.Current.Options.Device;

    public static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>Ends with null for a refused address and after any failure.</summary>
    public static Task<byte[]?> Download(string? address) => Parse(address) is { } uri && Device is { } device
        ? device.Download(uri, TimeSpan.FromSeconds(OnlineServices.Settings.TimeoutSeconds))
        : Task.FromResult<byte[]?>(null);

    /// <summary>Opens a page in the player's browser. False when the address is refused or there is no browser.</summary>
    public static bool OpenPage(string? address) => Open(address, Parse(address));

    /// <summary>Opens a link in another program's own scheme. Never for one that a server sent.</summary>
    public static bool OpenApp(string address) =>
        Open(address, Uri.TryCreate(address, UriKind.Absolute, out var uri) && !uri.IsFile ? uri : null);

    private static bool Open(string? address, Uri? link)
    {
        var opened = link is not null && Device?.Open(link) == true;
        if (!string.IsNullOrEmpty(address))
            Log.Write($"{(opened ? "Opened" : "Did not open")} the link {address.ReplaceLineEndings(" ")}");
        return opened;
    }
}
