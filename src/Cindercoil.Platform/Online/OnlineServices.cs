/*
 * Each static property goes through the instance that the current world hands out, where the first
 * read makes a provider and later reads share it.
 */
namespace Cindercoil.Platform;

/// <summary>The run's outside services, each made from the settings on first use. Providers are chosen here.</summary>
public sealed class OnlineServices
{
    private readonly AdMediation ads = new();
    private IRemoteSettings? remote;
    private IAttribution? attribution;
    private ISocialClient? social;

    public static OnlineSettings Settings => World.Current.Options.Online ?? OnlineSettings.Shipped;

    public static IRemoteSettings Remote => OfRun.remote ??= new RemoteSettings(Settings.RemoteSettingsUrl);
    public static AdMediation Ads => OfRun.ads;
    public static IAttribution Attribution => OfRun.attribution ??= new AttributionFile(Settings.Attribution);

    public static ISocialClient Social
    {
        get => OfRun.social ??= new LocalSocialClient(Settings.Social);
        // Assigned before the first read, this keeps the local client from being made; later it
        // replaces the client only for callers that read the property again.
        set => OfRun.social = value;
    }

    private static OnlineServices OfRun => World.Current.Get<OnlineServices>();
}
