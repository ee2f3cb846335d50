/*
 * Works the social client for the game: start-up, login, sharing, friend count and avatars. The
 * first component to wake claims the static instance, keeps its node across scenes and starts the
 * client; a later one switches itself off. A login runs from FBLogIn to AuthCallback, which stores
 * the user id, tells the listeners and then asks for the friend count. The static methods go
 * straight to the client and need no instance.
 */
namespace Cindercoil.Services;

/// <summary>Logs in to the social network, counts the player's friends and shares the game. One is live at a time.</summary>
public partial class SocialManager : Component, IApplicationListener
{
    private static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];
    private static SocialManager? _instance;

    public Action? OnFacebookLoginSuccessed, OnFacebookLoginFail, OnFacebookShareSuccessed;

    /// <summary>
    /// A destroyed manager counts as none, so the next one to wake can take its place.
    /// </summary>
    public static SocialManager? Instance => _instance is { IsDestroyed: false } ? _instance : null;

    private static ISocialClient Client => OnlineServices.Social;
    private static SocialSettings Settings => OnlineServices.Settings.Social;
    private static string android_URL => Settings.ShareLink;

    public static bool FBIsInit() => Client.IsInitialized;

    public static bool FBIsLoggedIn() => Client.Token is not null;

    public static void CheckLoginStatus() => Log.Write($"check login: {FBIsLoggedIn()}");

    public static void FBLogOut() => Client.LogOut();

    public static void FBLogCompleteLevel(string level) =>
        Client.SendAppEvent("fb_mobile_level_achieved", parameter: ("fb_level", level));

    public static void FBLogCompleteViewVideo() => Client.SendAppEvent("CompleteViewVideo", 1);

    /// <summary>A query that fails leaves the stored count as it is.</summary>
    public static void FBRequestFriendsData()
    {
        // The query is about the logged-in player ("/me"), so without a token it is not sent and
        // the stored count stays.
        if (!FBIsLoggedIn())
        {
            Log.Write("You have to log in Facebook to get Data");
            return;
        }
        Client.Query("/me?fields=name,picture,friends", answer =>
        {
            if (answer.Error == "" && Json.TryRead<FBUser>(answer.RawText) is { } user)
                FBSetNumberOfFriends(user.friends.data.Count);
        });
    }

    /// <summary>
    /// The callback runs only when a picture arrives without an error. On failure the caller hears
    /// nothing, so it must not wait for an answer.
    /// </summary>
    public static void FetchAvatar(string userID, int width, int height, Action<Picture> callback) =>
        Client.Query($"{userID}/picture?type=square&height={height}&width={width}", answer =>
        {
            if (answer is { Error: "", Picture: { } picture })
                callback(picture);
        });

    public void FBLogIn() => Client.LogIn(ReadPermissions, AuthCallback);

    public void FBShare() => Client.ShareLink(android_URL, FBShareCallback);

    protected virtual void FBLogginSuccess() { }

    protected override void Wake()
    {
        // Must come before the claim below: otherwise a second manager, for example from a
        // reloaded scene, would replace the live one and start the client again.
        if (Instance is not null)
        {
            Enabled = false;
            return;
        }
        _instance = this;
        Node.KeepAcrossScenes();
        // A client that is already initialized only has to be activated; otherwise FBInitCallback
        // activates it once initialization has succeeded.
        if (Client.IsInitialized)
            Client.ActivateApp();
        else
            Client.Initialize(FBInitCallback, FBOnHideGame);
    }

    private static void FBInitCallback()
    {
        if (Client.IsInitialized)
            Client.ActivateApp();
        else
            Log.Write("Failed to Initialize the Facebook SDK");
    }

    private static void FBOnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    private void AuthCallback(string error)
    {
        // The token decides whether the login worked, not the error text, so an empty error
        // without a token still counts as a failure.
        if (Client.Token is not { } token)
        {
            Log.Write("AuthCallback: login failed!");
            Log.Write(error);
            OnFacebookLoginFail?.Invoke();
            return;
        }

        Log.Write($"AuthCallback: {token.UserId}");
        foreach (var permission in token.Permissions)
            Log.Write(permission);
        // Stored before the listeners are told, so they can already read the id. The friend count
        // is requested after them, so during their call they still see the previous one.
        FBSetUserID(token.UserId);
        OnFacebookLoginSuccessed?.Invoke();
        FBLogginSuccess();
        FBRequestFriendsData();
    }

    private void FBShareCallback(ShareAnswer answer)
    {
        if (answer.Cancelled || answer.Error != "")
        {
            Log.Write($"ShareLink Error: {answer.Error}");
        }
        else if (answer.PostId != "")
        {
            Log.Write(answer.PostId);
        }
        else
        {
            Log.Write("ShareLink success!");
            OnFacebookShareSuccessed?.Invoke();
        }
    }
}
