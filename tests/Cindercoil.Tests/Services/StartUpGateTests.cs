/*
 * Checks what stands between launching the game and the story: the remote version document, the
 * update panel and the network watch. Launch publishes a document on a loopback server and starts
 * a headless game that reads it; Deliver lets the answer arrive, and the tests then look at the
 * story preference, the panel's face and whether the game has quit. The gate runs within the Story
 * scene, so the scene name alone does not tell whether the story has begun. Rules and Version
 * build the documents, and their defaults describe a newer version with its switches off.
 */
namespace Cindercoil.Tests;

public sealed class StartUpGateTests : IDisposable
{
    private const string Store = "https://store.example/cindercoil";

    private readonly LoopbackServer server = new();
    private readonly TestDevice device = new();

    /// <summary>
    /// Read from the stored preference, because Scenes.Name is already Story while the gate is
    /// still waiting.
    /// </summary>
    private static bool StoryHasBegun => Prefs.GetString("StoryGame") != "";
    private static UpdatePanelManager Panel => GameConfigManager.instance.updatePanel;
    /// <summary>
    /// Sums up the panel in one word: "none" when hidden, "OK" with a single button, "Yes/No" when
    /// the second button is active too.
    /// </summary>
    private static string Face =>
        Panel.Node.IsActive ? Panel.YesText.Value + (Panel.NoButton.Node.IsActive ? "/No" : "") : "none";

    /// <summary>
    /// Pairs a settings document with the expected start. Versions 2.0, 3 and 10.0.1 count as newer
    /// and 1.9 does not; "next" is no version and 99999999999 does not fit an int, so neither
    /// prompts an update. Switches written as strings, a missing link, broken JSON and a lone
    /// surrogate all fall through to the story. The last row shows that the version document may
    /// also arrive as JSON wrapped in a string.
    /// </summary>
    public static TheoryData<string, string> Documents => new()
    {
        { Rules(update: true, version: "2.0"), "Yes/No" },
        { Rules(update: true, version: "3"), "Yes/No" },
        { Rules(update: true, forced: true, version: "10.0.1"), "OK" },
        { Rules(update: true, forced: true, version: "1.9"), "story" },
        { Rules(forced: true), "story" },
        { Rules(update: true, quit: true, version: "next"), "quit" },
        { Rules(update: true, forced: true, version: "next"), "story" },
        { Rules(update: true, forced: true, version: "99999999999"), "story" },
        { Rules(quit: true).Replace("GameLink", "Link"), "story" },
        { Rules(update: true).Replace("false", "\"false\""), "story" },
        { """{ "VersionUpdate": "{ not JSON" }""", "story" },
        { """{ "VersionUpdate": "\ud800", "RecommendGame": { "Android": "\ud800" } }""", "story" },
        { "{}", "story" },
        { $$"""{ "VersionUpdate": {{Json.Write(Version(update: true, forced: true))}} }""", "OK" },
    };

    [Fact]
    public void WithTheShippedSettingsTheStoryBeginsOnTheFirstFrameAndNothingIsAskedOfTheNetwork()
    {
        // With the device offline, a gate that needed the network would show its panel; the story
        // starting anyway shows that the shipped settings do not wait for it.
        device.IsOnline = false;
        using var game = new HeadlessGame(new WorldOptions { Device = device });
        Assert.False(StoryHasBegun);
        game.Step();

        var config = GameConfigManager.instance;
        Assert.Equal((true, true, false), (StoryHasBegun, config.isOpenFaceBook, config.IsOpenRecommendGame));
        game.Wait(12);
        Assert.Equal((ScenesIndex.Story, "none"), (Scenes.Name, Face));
    }

    [Theory]
    [MemberData(nameof(Documents))]
    public void TheVersionDocumentDecidesHowTheGameStarts(string document, string outcome)
    {
        using var game = Launch(document);
        device.Deliver(game);
        Assert.Equal(outcome, Outcome());
        // Seven seconds outlast the six-second limit on waiting for an answer, so a panel or a
        // quit must hold and not give way to the story later.
        game.Wait(7);
        Assert.Equal((outcome, ScenesIndex.Story), (Outcome(), Scenes.Name));

        // Joins the effects instead of picking one, so a story that starts beneath a panel reads
        // "storyOK" and fails the comparison.
        string Outcome() => (StoryHasBegun ? "story" : "") + (game.World.HasQuit ? "quit" : "") + (Face == "none" ? "" : Face);
    }

    [Theory]
    [InlineData(false, Store, true)]
    [InlineData(true, Store, true)]
    [InlineData(true, "file:///bin/sh", false)]
    [InlineData(false, "--help; reboot", false)]
    public void YesOpensOnlyAWebLinkAndThenQuits(bool forced, string link, bool opens)
    {
        // The link comes from the remote document, so the file address and the command-like text
        // must neither reach the device nor quit the game. The story stays unstarted in all four
        // rows.
        using var game = Launch(Rules(update: true, forced, link: link));
        device.Deliver(game);
        game.Wait(0.5);
        game.Click("Yes");

        Assert.Equal(opens ? [Store] : [], device.Opened);
        Assert.Equal((opens, false), (game.World.HasQuit, StoryHasBegun));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBackKeyDeclinesOnlyAnOptionalUpdate(bool forced)
    {
        using var game = Launch(Rules(update: true, forced));
        device.Deliver(game);
        // Escape acts like No on the optional panel and lets the story begin; on the forced one it
        // changes nothing.
        game.Tap(Key.Escape);
        Assert.Equal((!forced, forced ? "OK" : "none"), (StoryHasBegun, Face));
    }

    [Fact]
    public void OfflineAtFirstItWaitsThenAsksAndTheButtonsStandSideBySideAgain()
    {
        device.IsOnline = false;
        using var game = Launch(Rules(update: true));
        // More than six seconds pass without the story starting, so being offline holds the gate
        // beyond the limit for a missing answer.
        game.Wait(8.4);
        // The node is called Yes even while its text reads OK. Clicking it hides the panel, but
        // within a second the network check brings it back.
        game.Click("Yes");
        Assert.Equal("none", Face);
        game.Wait(1);
        Assert.Equal(("OK", false, 0), (Face, StoryHasBegun, server.Requests.Count));

        device.IsOnline = true;
        game.Wait(1);
        device.Deliver(game);
        // Single also proves that coming back online sends one request, not one for each failed
        // check.
        Assert.Equal("/settings?userId=some-user-id&environmentId=an-env-id&expansionFlag=false&level=0&score=0&appVersion=",
            Assert.Single(server.Requests));
        // The offline face has one button and the update face two, so they must have moved apart
        // by more than a button's width to avoid overlapping.
        Assert.True(Clickables.PointOf("Yes").X - Clickables.PointOf("No").X > Theme.ButtonWidth);
        game.Click("No");
        game.Wait(12);
        Assert.Equal((true, "none", ScenesIndex.Story), (StoryHasBegun, Face, Scenes.Name));
    }

    [Fact]
    public void OfflineAsTheGateEndsItHandsOverOnceWhenTheNetworkIsBackAndKeepsWatching()
    {
        using var game = Launch(Rules());
        // The connection drops after launch but before the answer is delivered. The document asks
        // for no update, so only the lost network can be holding the story back.
        device.IsOnline = false;
        device.Deliver(game);
        game.Wait(7);
        Assert.Equal((false, "OK"), (StoryHasBegun, Face));

        device.IsOnline = true;
        // The check runs about once a second, so the story must follow the reconnection within 1.1
        // seconds.
        game.Until(() => StoryHasBegun, within: 1.1f);
        game.Wait(12);
        Assert.Equal((ScenesIndex.Story, "none"), (Scenes.Name, Face));

        game.Click("Skip");
        // The watch outlives the gate: losing the network after the story was skipped leads back
        // to Splash with the panel showing.
        device.IsOnline = false;
        game.Until(() => Scenes.Name == ScenesIndex.Splash && CanClick("Yes"), within: 10.5f);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("missing")]
    [InlineData("silent")]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("[true]")]
    public void WithoutAUsableAnswerTheStoryBeginsAfterSixSeconds(string trouble)
    {
        // "down" closes the server before the request, "silent" holds its answers until the short
        // timeout expires, and "missing" publishes no document. The other two rows answer with
        // text that is not a settings object. In the "down" row the server is disposed again after
        // the test, so its Dispose must bear a second call.
        if (trouble == "down")
            server.Dispose();
        if (trouble == "silent")
            server.Answering.Reset();
        using var game = trouble == "silent" ? Launch(Rules(), timeout: 0.2f) : Launch(trouble == "missing" ? null : trouble);
        device.Deliver(game);

        // The limit applies even when the failure is known early: the story begins just before the
        // sixth second, with the community switch still off.
        Assert.InRange(game.Until(() => StoryHasBegun), 5.9, 6);
        Assert.Equal((false, "none"), (GameConfigManager.instance.isOpenFaceBook, Face));
    }

    [Fact]
    public void ALateAnswerAppliesItsSwitchesAndLeavesTheStoryAlone()
    {
        // Answers are held back until the story has begun, which forces the late arrival. The
        // switch must still be applied, while the scene stays where it is.
        server.Answering.Reset();
        using var game = Launch(Rules());
        game.Until(() => StoryHasBegun);
        server.Answering.Set();
        device.Deliver(game);
        game.Wait(1);
        Assert.Equal((true, ScenesIndex.Story), (GameConfigManager.instance.isOpenFaceBook, Scenes.Name));
    }

    [Theory]
    [InlineData("""{ "isOpenFaceBook": true }""", true)]
    [InlineData("""{ "isOpenFaceBook": "yes" }""", false)]
    public void TheCommunityButtonFollowsItsSwitchEvenWhenThatComesAtHome(string document, bool shows)
    {
        using var game = Launch(document);
        // Home is entered before the answer arrives, so the button has to react to a switch that
        // changes while it is on screen. The seven-second wait shows that the gate does not pull
        // the player back to the story.
        Shortcut.To(ScenesIndex.Home);
        device.Deliver(game);
        game.Wait(7);
        Assert.Equal((shows, ScenesIndex.Home), (CanClick("Community"), Scenes.Name));
    }

    [Theory]
    [InlineData("offline", "OK|The network connection failed, please open the network.")]
    [InlineData("optional", "No|There is a new version of the game. Does it need to be updated?|Yes")]
    [InlineData("forced", "OK|The game needs to be updated, you need to reinstall it to play!")]
    public void WhileTheGameWaitsToStartItSaysOnlyWhatThePanelsFaceSays(string face, string words)
    {
        device.IsOnline = false;
        using var game = Launch(Rules(update: true));
        game.Wait(1);
        // The offline face appears by itself; the other two are put straight onto the same panel,
        // so words left over from the offline face would show up in the comparison.
        if (face != "offline")
            Panel.ShowPanel(IsForcedUpdate: face == "forced", Store, callBcak: null);
        game.Step();

        // Ordinal sorting makes the result independent of drawing order, which is why No comes
        // first and Yes last.
        Assert.Equal(words, string.Join('|', Words().Where(value => value != "").Order(StringComparer.Ordinal)));
    }

    public void Dispose() => server.Dispose();

    private static string Version(
        bool update = false, bool forced = false, bool quit = false, string version = "2.0", string link = Store) =>
        Json.Write(new
        {
            Android = new
            {
                IsOpenUpdate = update,
                IsOpenForceUpdate = forced,
                IsOpenForceQuit = quit,
                GameLink = link,
                Version = version,
            },
        });

    /// <summary>
    /// The community switch is on in this document, so a test can tell an applied answer from an
    /// ignored one by reading isOpenFaceBook.
    /// </summary>
    private static string Rules(
        bool update = false, bool forced = false, bool quit = false, string version = "2.0", string link = Store) =>
        $$"""{ "isOpenFaceBook": true, "VersionUpdate": {{Version(update, forced, quit, version, link)}} }""";

    /// <summary>
    /// A null document leaves the settings address unpublished, so the request finds nothing there.
    /// </summary>
    private HeadlessGame Launch(string? document, float timeout = 60)
    {
        if (document is not null)
            server.Put("/settings", document);
        var settings = OnlineSettings.Shipped with { RemoteSettingsUrl = $"{server.Address}/settings", TimeoutSeconds = timeout };
        return new HeadlessGame(new WorldOptions { Device = device, Online = settings });
    }
}
