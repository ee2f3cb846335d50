namespace Cindercoil.Platform;

/// <summary>A social network. Every answer comes on a later frame; an empty error text means no error.</summary>
public interface ISocialClient
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    AccessToken? Token { get; }

    /// <param name="gameShown">Told when a dialog of the network covers the game, and when it has gone.</param>
    void Initialize(Action completed, Action<bool>? gameShown = null);

    void ActivateApp();

    /// <param name="answer">Gets the error text; <see cref="Token"/> tells the outcome.</param>
    void LogIn(IReadOnlyList<string> readPermissions, Action<string> answer);

    void LogOut();

    void Query(string graphPath, Action<GraphAnswer> answer);

    void ShareLink(string address, Action<ShareAnswer> answer);

    void SendAppEvent(string name, float? value = null, (string Name, string Value)? parameter = null);
}

public sealed record AccessToken(string UserId, IReadOnlyList<string> Permissions);

public sealed record GraphAnswer(string RawText = "", Picture? Picture = null, string Error = "");

public sealed record ShareAnswer(bool Cancelled = false, string Error = "", string PostId = "");
