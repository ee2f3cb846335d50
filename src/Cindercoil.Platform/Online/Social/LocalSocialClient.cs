/*
 * Plays a social network from settings: queries are answered from them, while login and sharing
 * ask through dialogs found under the world's root. An agreed login sets Token, LogOut clears it,
 * and Query and ShareLink check it first. Answers that need no dialog go through the inbox, so
 * they never run inside the call.
 */
namespace Cindercoil.Platform;

/// <summary>The two questions of the local social network. The game draws them, and so they match its other dialogs.</summary>
public interface ISocialDialogs
{
    void AskToLogIn(Action<bool> answer);

    void AskToShare(Action<bool> answer);
}

/// <summary>A social network that exists only on this machine. Its one account and that account's friends are settings.</summary>
internal sealed class LocalSocialClient(SocialSettings settings) : ISocialClient
{
    private const string NotLoggedIn = "Nobody is logged in.";

    private Action<bool>? gameShown;

    public bool IsInitialized { get; private set; }
    public AccessToken? Token { get; private set; }

    public void Initialize(Action completed, Action<bool>? gameShown = null)
    {
        (IsInitialized, this.gameShown) = (true, gameShown);
        Inbox.Post(completed);
    }

    public void ActivateApp() => SendAppEvent("activated");

    public void LogIn(IReadOnlyList<string> readPermissions, Action<string> answer) => Ask(ui => ui.AskToLogIn, agreed =>
    {
        // Token is set before the answer runs, because the callback reads it to learn the outcome.
        // A refusal leaves an earlier login in place.
        if (agreed)
            Token = new(settings.UserId, readPermissions);
        answer(agreed ? "" : "The player cancelled.");
    });

    public void LogOut() => Token = null;

    public void Query(string graphPath, Action<GraphAnswer> answer)
    {
        // Worked out now, not on delivery, so a logout in between does not change the answer.
        var result = Token is null ? new GraphAnswer(Error: NotLoggedIn)
            : graphPath.Contains("/picture") ? new GraphAnswer(Picture: Picture.Load(settings.Avatar))
            : new GraphAnswer(Account());
        Inbox.Post(() => answer(result));
    }

    public void ShareLink(string address, Action<ShareAnswer> answer)
    {
        if (Token is null)
            Inbox.Post(() => answer(new(Error: NotLoggedIn)));
        else
            Ask(ui => ui.AskToShare, agreed => answer(new(Cancelled: !agreed)));
    }

    public void SendAppEvent(string name, float? value = null, (string Name, string Value)? parameter = null) =>
        Log.Write($"Social event {name} {value}{parameter}".TrimEnd());

    /// <summary>
    /// Identifiers follow list position: two friends become friend-1 and friend-2, so reordering
    /// the setting renumbers them.
    /// </summary>
    private string Account() => Json.Write(new
    {
        id = settings.UserId,
        name = settings.UserName,
        friends = new
        {
            data = settings.Friends.Select((name, index) => new { name, id = $"friend-{index + 1}" }),
            summary = new { total_count = settings.Friends.Length },
        },
    });

    /// <summary>
    /// With no dialogs in the scene the answer is false, which both callers report as a
    /// cancellation.
    /// </summary>
    private void Ask(Func<ISocialDialogs, Action<Action<bool>>> question, Action<bool> answer)
    {
        if (World.Current.Root.FindInChildren<ISocialDialogs>() is not { } dialogs)
        {
            Inbox.Post(() => answer(false));
            return;
        }
        gameShown?.Invoke(false);
        question(dialogs)(agreed =>
        {
            // The game is told it is visible again before the caller reacts to the answer.
            gameShown?.Invoke(true);
            answer(agreed);
        });
    }
}
