/*
 * Wake and each return from a pause lead to Activate, which reports to an initialised client at
 * once and otherwise initialises it first, leaving the report to the callback. The two logging
 * methods only pass their calls on to SocialManager.
 */
namespace Cindercoil.Services;

/// <summary>Tells the social network that the game is being played: at the start, and at every return to it.</summary>
public sealed class FacebookManager : PersistentManager<FacebookManager>, IApplicationListener
{
    private static ISocialClient Client => OnlineServices.Social;

    public static void LogCompleteLevel(string level) => SocialManager.FBLogCompleteLevel(level);

    public static void LogCompleteViewVideo() => SocialManager.FBLogCompleteViewVideo();

    public static void StartInit()
    {
        Log.Write($"FacebookManager StartInit at {Time.Real:0.00} s, initialised: {Client.IsInitialized}");
        Activate(whenInitialised: OnInitComplete);
    }

    /// <summary>
    /// StartInit hands this over as the callback, so it does not run from there when the client is
    /// already initialised; Activate then reports directly.
    /// </summary>
    public static void OnInitComplete()
    {
        var isLoggedIn = SocialManager.FBIsLoggedIn();
        Log.Write($"FacebookManager OnInitCompleteCalled IsLoggedIn='{isLoggedIn}' IsInitialized='{Client.IsInitialized}'");
        Client.ActivateApp();
    }

    public void OnApplicationPause(bool paused)
    {
        // Only the return to the game is reported, not the pause itself.
        if (!paused)
            Activate(whenInitialised: Client.ActivateApp);
    }

    protected override void Wake() => StartInit();

    private static void Activate(Action whenInitialised)
    {
        if (Client.IsInitialized)
            Client.ActivateApp();
        else
            Client.Initialize(whenInitialised);
    }
}
