namespace Cindercoil.Services;

/// <summary>The names by which the attribution service knows the game.</summary>
public static class AppsFlyerManager
{
    public static string devKey => OnlineServices.Settings.Attribution.DevKey;
    public static string androidAppID => OnlineServices.Settings.Attribution.AndroidAppId;
    public static string iosAppID => OnlineServices.Settings.Attribution.IosAppId;
}
