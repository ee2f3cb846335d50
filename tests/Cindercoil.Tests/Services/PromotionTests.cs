/*
 * Drives the Home scene's promotion button against a loopback server that serves both the settings
 * document and the icons. A test passes entries or raw JSON to AtHome, which publishes them,
 * starts a headless game, lets the settings arrive and then enters Home, where a game is picked
 * and its icon fetched. The profile lives in a temporary folder, so the icon cache can be
 * inspected, damaged and found again on the next visit to Home.
 */
using SkiaSharp;
using Entry = Cindercoil.Services.GameConfigManager.RecommendGameData;

namespace Cindercoil.Tests;

public sealed class PromotionTests : IDisposable
{
    private const string Link = "https://store.example/other";

    private readonly LoopbackServer server = new();
    private readonly TestDevice device = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly Profile profile;

    /// <summary>
    /// The picture is served as a JPEG, so finding a PNG in the cache proves that it was
    /// re-encoded. Its 48 by 40 size is what ShowsIcon looks for.
    /// </summary>
    public PromotionTests()
    {
        profile = Profile.Open(folder.FullName);
        using var bitmap = new SKBitmap(48, 40);
        server.Put("/icon", bitmap.Encode(SKEncodedImageFormat.Jpeg, 80).ToArray());
        server.Put("/page", "<html>Not a picture</html>");
    }

    /// <summary>
    /// Looked up afresh on each read, because entering Home again may replace the button. Single
    /// also fails the test unless exactly one exists.
    /// </summary>
    private static RecommendGame Button => Scenes.Root.All<RecommendGame>().Single();
    private static bool ShowsIcon => Button.gameIcon.Picture?.Size == new Vector2(48, 40);

    [Fact]
    public void TheIconIsDownloadedOnceAndCachedAsAPngAndTheButtonOpensItsLink()
    {
        // The entry with weight 1000 would win nearly any draw, so opening the other entry's link
        // shows that this package name is left out.
        using var game = AtHome(Game("com.vzk.cindercoil", weight: 1000, link: "https://store.example/self"), Game("other"));
        game.Click("Promotion");
        Assert.Equal([Link], device.Opened);
        var cached = Path.Combine(folder.FullName, "GameIcon", RecommendGame.Md5Sum($"{server.Address}/icon") + ".png");
        Assert.Equal("PNG"u8, File.ReadAllBytes(cached).AsSpan(1, 3));

        GoHome(game);
        Assert.Equal((true, 1), (ShowsIcon, server.Requests.Count(target => target == "/icon")));

        // A damaged cache file costs one visit without a picture; the visit after that shows it
        // again.
        File.WriteAllText(cached, "cut short");
        GoHome(game);
        Assert.False(ShowsIcon);
        GoHome(game);
        Assert.True(ShowsIcon);
    }

    [Theory]
    [InlineData("/missing", Link)]
    [InlineData("/page", Link)]
    [InlineData("file:///etc/hostname", Link)]
    [InlineData("/icon", "javascript:alert(1)")]
    [InlineData("/icon", "")]
    public void ABadIconOrLinkLeavesAButtonThatDoesNothing(string icon, string link)
    {
        using var game = AtHome(Game("other", icon: icon, link: link));
        game.Click("Promotion");
        Assert.Empty(device.Opened);
        // Rows with a good icon but a bad link still show and cache the picture. Rows with a bad
        // icon must leave no cache directory behind.
        Assert.Equal((icon == "/icon", icon == "/icon"), (ShowsIcon, folder.GetDirectories().Length > 0));
    }

    [Fact]
    public void InstalledGamesAndThoseClickedAreNotOfferedAgain()
    {
        device.InstalledPackages = ["owned"];
        using var game = AtHome(Game("owned", weight: 1000, link: "https://store.example/owned"), Game("other"));
        game.Click("Promotion");
        // Switching the node off and on makes the button choose again. One entry is installed and
        // the other was just clicked, so nothing remains to offer.
        Button.Node.SetActive(false);
        Button.Node.SetActive(true);
        Assert.Equal((Link, false), (Assert.Single(device.Opened), CanClick("Promotion")));
    }

    /// <summary>
    /// Null entries are skipped and a null icon address rules an entry out, yet a lone entry of
    /// weight 0 still shows. The last row's two weights add up to more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("""{ "IsOpen": false, "GameData": [{ "packName": "other", "WeightValue": 1 }] }""", false)]
    [InlineData("""{ "IsOpen": true }""", false)]
    [InlineData("""{ "IsOpen": true, "GameData": [null, { "iconUrl": null, "WeightValue": 1 }] }""", false)]
    [InlineData("""{ "IsOpen": true, "GameData": [null, { "WeightValue": 0 }] }""", true)]
    [InlineData("""{ "IsOpen": true, "GameData": [{ "WeightValue": 2147483647 }, { "WeightValue": 2147483647 }] }""", true)]
    public void TheButtonShowsOnlyWhenThereIsSomethingToPromote(string promotion, bool shows)
    {
        using var game = AtHome(promotion);
        Assert.Equal(shows, CanClick("Promotion"));
    }

    [Fact]
    public void EachGameGetsAsManyDrawsAsItsWeight()
    {
        Entry[] games = [Game("a", 1), Game("b", 3), Game("z", 0), Game("c", 6)];
        // The weights 1, 3, 0 and 6 add up to 10: draw 0 gives a, 1 to 3 give b, 4 to 9 give c,
        // and z never comes up. Draws 10 and 11 lie past the total and add nothing to the text.
        var picks = Enumerable.Range(0, 12).Select(draw => RecommendGame.Pick(games, draw)?.packName);
        Assert.Equal("abbbcccccc", string.Concat(picks));
    }

    public void Dispose()
    {
        // The profile was opened on the folder, so it is closed before the folder is deleted.
        server.Dispose();
        profile.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// A path starting with a slash gets the server's address in front; other text is used
    /// unchanged. The icon must not be empty, since its first character is read.
    /// </summary>
    private Entry Game(string name, int weight = 1, string icon = "/icon", string link = Link) =>
        new() { packName = name, WeightValue = weight, iconUrl = icon[0] == '/' ? server.Address + icon : icon, gameUrl = link };

    private HeadlessGame AtHome(params Entry[] games) => AtHome(Json.Write(new { IsOpen = true, GameData = games }));

    private HeadlessGame AtHome(string promotion)
    {
        server.Put("/settings", $$"""{ "RecommendGame": { "Android": {{promotion}} } }""");
        var settings = OnlineSettings.Shipped with { RemoteSettingsUrl = $"{server.Address}/settings", TimeoutSeconds = 60 };
        var game = new HeadlessGame(new WorldOptions { Profile = profile, Device = device, Online = settings });
        device.Deliver(game);
        // Home is entered after the settings have arrived, so the button finds its entries at
        // once; GoHome then delivers the icon.
        GoHome(game);
        return game;
    }

    private void GoHome(HeadlessGame game)
    {
        Shortcut.To(ScenesIndex.Home);
        device.Deliver(game);
        game.Wait(1);
    }
}
