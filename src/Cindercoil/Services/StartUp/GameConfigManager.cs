/*
 * Waits for the network, fetches the remote settings and then lets the story begin. An answer from
 * the server fills in the promoted games, goes through the version check, sets the social switch
 * and raises Applied. The story starts through HandOver, reached from the version check or from a
 * timed fallback when no answer comes. HandOver acts only once, so these paths may overlap.
 */
using System.Text.Json;

namespace Cindercoil.Services;

/// <summary>Holds the story back until the remote settings have had their say, and keeps their switches.</summary>
public sealed partial class GameConfigManager : PersistentManager<GameConfigManager>
{
    private const string PlatformKey = "Android";
    private const float NetworkPollSeconds = 1;
    /// <summary>
    /// Counted from the fetch, not from waking, so time spent waiting for the network is not part
    /// of it.
    /// </summary>
    private const float AnswerWaitSeconds = 6;

    public required string LocalVersionNumber;
    public required UpdatePanelManager updatePanel;
    public required StoryManager storyManager;
    public bool isOpenFaceBook;

    private Routine? fallback;

    /// <summary>The server's switches are in. A slow server's come when the game has long moved on.</summary>
    public event Action? Applied;

    public static GameConfigManager instance => current;

    public bool HasHandedOver { get; private set; }
    public bool IsOpenRecommendGame { get; private set; }
    public IReadOnlyList<RecommendGameData> recommendGame { get; private set; } = [];

    private static IRemoteSettings Remote => OnlineServices.Remote;

    protected override void Wake() => Run(IsNetworked(DownLoadConfig));

    /// <summary>
    /// What reading JSON throws for broken text, a missing key, a value of the wrong kind or an
    /// unreadable number. Other exceptions are not caught by the readers and pass on.
    /// </summary>
    private static bool IsMalformed(Exception error) =>
        error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or OverflowException;

    /// <summary>
    /// Throws when the text is broken or the platform's key is absent, so call it inside a try that
    /// filters with IsMalformed.
    /// </summary>
    private static JsonElement ForThisPlatform(string document) => JsonElement.Parse(document).GetProperty(PlatformKey);

    /// <summary>
    /// Checks before it waits: with a network at hand the action runs without delay, otherwise
    /// after the first check that finds one. It then ends, so the action runs once.
    /// </summary>
    private IEnumerator<Wait> IsNetworked(Action then)
    {
        while (!Remote.IsNetworkReachable)
        {
            updatePanel.NoNetwork();
            yield return Wait.Seconds(NetworkPollSeconds);
        }
        then();
    }

    private void DownLoadConfig()
    {
        // Subscribed before the fetch, so that even an immediate answer is heard.
        Remote.FetchCompleted += ApplyRemoteSettings;
        (Remote.CustomUserId, Remote.EnvironmentId) = ("some-user-id", "an-env-id");
        Remote.Fetch(new userAttributes(), new appAttributes());
        fallback = Run(WaitEnter());
    }

    private IEnumerator<Wait> WaitEnter()
    {
        yield return Wait.Seconds(AnswerWaitSeconds);
        HandOver();
    }

    private void ApplyRemoteSettings(RemoteAnswer answer)
    {
        // Any other origin leaves the switches as they were and the fallback running, which then
        // opens the story.
        if (answer.Origin != AnswerOrigin.Server)
        {
            Log.Write("The remote settings could not be fetched.");
            return;
        }
        ParsRecommendGameConfig(answer.GetJson("RecommendGame", "{}"));
        CheckVersion(answer.GetJson("VersionUpdate", "{}"));
        isOpenFaceBook = answer.GetBool("isOpenFaceBook", false);
        // Raised last, so that listeners such as Test read switches that are already set.
        Applied?.Invoke();
    }

    private void ParsRecommendGameConfig(string document)
    {
        try
        {
            var promotion = ForThisPlatform(document);
            IsOpenRecommendGame = promotion.GetProperty("IsOpen").GetBoolean();
            // A JSON null keeps the previous list, and null entries within an array are dropped.
            if (promotion.GetProperty("GameData").Deserialize<RecommendGameData?[]>(Json.Fields) is { } games)
                recommendGame = [.. games.OfType<RecommendGameData>()];
        }
        catch (Exception error) when (IsMalformed(error))
        {
            Log.Write($"RecommendGame is passed over: {error.Message}");
        }
    }

    private void HandOver()
    {
        // The fallback may already have handed over when a slow answer arrives, and the story must
        // not be loaded twice.
        if (HasHandedOver || storyManager.IsDestroyed)
            return;
        HasHandedOver = true;
        storyManager.LoadSceen();
    }

    /// <summary>Another game to promote.</summary>
    public sealed class RecommendGameData
    {
        public string iconUrl = "", gameUrl = "", packName = "";
        public int WeightValue;
    }

    public sealed record userAttributes(bool expansionFlag = false);

    public sealed record appAttributes(int level = 0, int score = 0, string appVersion = "");
}
