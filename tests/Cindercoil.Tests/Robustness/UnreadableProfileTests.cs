/*
 * Opens a profile folder whose main file is cut short and checks which notice appears, what is
 * logged and how many coins play goes on with. The rows differ in the backup: a readable one
 * supplies 120 coins, while one that is cut short as well leaves a new game with none. The notice
 * must be there from the first step to the title and be gone once loading begins.
 */
namespace Cindercoil.Tests;

public sealed class UnreadableProfileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("cindercoil").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("""{"preferences": {"TotalCoin": 120, "StoryGame": "story"}}""",
        "play goes on from its backup. The old file is kept as profile.json.unreadable-1.", 120)]
    [InlineData("""{"preferences": """,
        "a new game begins. The old files are kept as profile.json.unreadable-1 and profile.json.bak.unreadable-1.", 0)]
    public void TheTitleAndTheLogNameTheFilesKeptAsideAndWhatPlayGoesOnFrom(string backup, string outcome, int coins)
    {
        // The JSON ends in the middle of a number, so it cannot be parsed and the 9 must not turn
        // up as coins.
        File.WriteAllText(Path.Combine(folder, "profile.json"), """{"preferences": {"TotalCoin": 9""");
        File.WriteAllText(Path.Combine(folder, "profile.json.bak"), backup);
        var notice = $"Your saved progress could not be read, so {outcome}";

        using var profile = Profile.Open(folder);
        using var game = new HeadlessGame(new WorldOptions { Profile = profile });
        game.Step();
        Assert.True(IsShown(notice));
        // Escape is held in short stretches until the title is reached, however many scenes come
        // before it.
        while (Scenes.Name != ScenesIndex.Splash)
            game.Hold(Key.Escape, 0.5);
        game.Wait(3);

        Assert.True(IsShown(notice));
        Assert.Contains(notice, game.LogLines);
        Assert.Equal(coins, Prefs.GetInt(PrefKeyContext.TOTAL_COIN));
        game.Tap(Key.Enter);
        game.UntilScene(ScenesIndex.Loading);
        Assert.False(IsShown(notice));

        bool IsShown(string text) => game.Active<Text>().Any(shown => shown.Value == text);
    }
}
