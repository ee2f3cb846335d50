/*
 * Fetches a guns table over HTTP and puts it in SaveDataGun.gunContainer. Load has Download check
 * the link and fetch the text, then parses it and replaces the shared table only if at least one
 * gun came out. The caller is blocked until the download ends or Patience runs out.
 */
namespace Cindercoil.Workbench;

/// <summary>Makes a guns table from a link the gun store's table. After any failure the table is as it was.</summary>
public static class LoadJsonDataFroUrl
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static GunsContainer Load(string url)
    {
        var json = Download(url);
        Log.Write($"value: {json}");
        SaveDataGun.gunContainer = SaveDataGun.LoadGunsFromUrl(json) is { guns.Count: > 0 } table
            ? table
            : throw new WorkbenchException($"{url} holds no guns table.");
        Log.Write($"number gun loaded: {table.guns.Count}");
        return table;
    }

    private static string Download(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            throw new WorkbenchException($"\"{url}\" is not an http or https address.");
        try
        {
            using var client = new HttpClient { Timeout = Patience };
            // GetResult throws the error itself and not an AggregateException, so the filter below
            // matches; a timeout arrives as TaskCanceledException.
            return client.GetStringAsync(link).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            throw new WorkbenchException($"{url} could not be downloaded: {error.Message}");
        }
    }
}
