/*
 * Fetch turns two records into query parameters, starts a download or reads the bundled document,
 * and leaves the task with the inbox, which leads to FetchCompleted on a later frame. The server
 * is fixed at construction, while the two identifiers are read at each fetch.
 */
using System.Text;
using System.Text.Json;

namespace Cindercoil.Platform;

/// <summary>An HTTP GET of the address. With no address, or no device, Resources/remote-settings.json is the server.</summary>
internal sealed class RemoteSettings(string address) : IRemoteSettings
{
    private const string LocalFile = "remote-settings.json";

    private readonly Uri? server = World.Current.Options.Device is null ? null : Web.Parse(address);

    public event Action<RemoteAnswer>? FetchCompleted;

    public bool IsNetworkReachable => server is null || World.Current.Options.Device!.CanReach(server);
    public string CustomUserId { get; set; } = "";
    public string EnvironmentId { get; set; } = "";

    public void Fetch<TUser, TApp>(TUser userAttributes, TApp appAttributes)
    {
        var download = server is null
            ? Task.FromResult<byte[]?>(Encoding.UTF8.GetBytes(Resources.ReadText(LocalFile)))
            : Web.Download(Request(server, Fields(userAttributes).Concat(Fields(appAttributes))));
        // Runs only once the task has completed, so Result does not block; null bytes become an
        // answer whose origin is Default.
        Inbox.Expect(download, () => FetchCompleted?.Invoke(new RemoteAnswer(download.Result)));
    }

    private static IEnumerable<(string Name, string Value)> Fields<T>(T record) =>
        JsonSerializer.SerializeToElement(record, Json.Fields).EnumerateObject()
            .Select(field => (field.Name, field.Value.GetRawText().Trim('"')));

    private string Request(Uri target, IEnumerable<(string Name, string Value)> attributes)
    {
        // The last Prepend lands first: userId, environmentId, then the fields.
        var query = attributes.Prepend(("environmentId", EnvironmentId)).Prepend(("userId", CustomUserId))
            .Select(pair => $"{pair.Item1}={Uri.EscapeDataString(pair.Item2)}");
        // Keeps an existing query and drops a fragment: /a?x=1#top continues as /a?x=1&userId=.
        return target.GetLeftPart(UriPartial.Query) + (target.Query == "" ? '?' : '&') + string.Join('&', query);
    }
}
