/*
 * Blocks the paths that saving needs, earns coins in a running game and checks the warning and the
 * file, then unblocks them and checks both again. PlayUntil steps the game until the warning's
 * presence matches, giving the writing thread up to 10 ms of real time per check. The temporary
 * folder belongs to the test instance and is deleted with it.
 */
namespace Cindercoil.Tests;

public sealed class FailingDiskTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("cindercoil").FullName;

    private string ProfileFile => Path.Combine(folder, "profile.json");

    [Fact]
    public void ThePlayerIsWarnedWhileSavingFailsAndLosesNothingOnceItWorksAgain()
    {
        File.WriteAllText(ProfileFile, """{"preferences": {"TotalCoin": 100}}""");

        // A folder in a file's place stops every user, also one who may write anywhere.
        string[] blocked = [ProfileFile + ".tmp", Path.Combine(folder, "events.jsonl")];
        Array.ForEach(blocked, path => Directory.CreateDirectory(path));
        using var profile = Profile.Open(folder);
        using var game = new HeadlessGame(new WorldOptions { Profile = profile });
        Shortcut.To(ScenesIndex.TryRoom);
        // One step lets the scene change happen before its GameScreenManager is used.
        game.Step();
        GameScreenManager.current.AddCoin(50);

        PlayUntil(game, isWarned: true);
        // Read from the folder and not from the open profile: the 50 new coins exist only in
        // memory, so the file still says 100.
        Assert.Equal(100.0, Profile.CopyOf(folder)[PrefKeyContext.TOTAL_COIN]);

        Array.ForEach(blocked, Directory.Delete);
        PlayUntil(game, isWarned: false);
        // At least 100 + 50: the coins earned while saving failed are written once the paths are
        // free.
        Assert.InRange((double)Profile.CopyOf(folder)[PrefKeyContext.TOTAL_COIN]!, 150, 1000);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // The disk is written on another thread, which headless frames would outrun.
    private static void PlayUntil(HeadlessGame game, bool isWarned) => game.Until(
        () => SpinWait.SpinUntil(() => game.Active<Text>().Any(text => text.Value.Contains("cannot be saved")) == isWarned, 10),
        within: 60);
}
