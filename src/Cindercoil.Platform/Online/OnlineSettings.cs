namespace Cindercoil.Platform;

/// <summary>Resources/settings.json. An empty address keeps its service on this machine.</summary>
public sealed record OnlineSettings(
    string RemoteSettingsUrl, float TimeoutSeconds, string StoreLink, AttributionSettings Attribution, SocialSettings Social)
{
    private const string File = "settings.json";

    public static OnlineSettings Shipped => field ??= Resources.ReadJson<OnlineSettings>(File).Checked();

    private OnlineSettings Checked()
    {
        if (RemoteSettingsUrl != "" && Web.Parse(RemoteSettingsUrl) is null)
            throw new ResourceException(File, "remoteSettingsUrl must be empty, or an http or https address");
        if (TimeoutSeconds is <= 0 or > 100)
            throw new ResourceException(File, "timeoutSeconds must be above 0 and at most 100");
        return this;
    }
}

public sealed record AttributionSettings(string DevKey, string AndroidAppId, string IosAppId);

/// <param name="Avatar">The name of a picture.</param>
public sealed record SocialSettings(
    string UserId, string UserName, string Avatar, string[] Friends, string ShareLink,
    PageSettings Page, PageSettings Group, PageSettings Photos, PageSettings News);

/// <summary>A community page. Each of its links is a prefix and an identifier; without the prefix there is none.</summary>
/// <param name="AppId">For a network whose app knows the page by another identifier.</param>
public sealed record PageSettings(string WebPrefix, string AppPrefix, string Id, string AppId = "");
