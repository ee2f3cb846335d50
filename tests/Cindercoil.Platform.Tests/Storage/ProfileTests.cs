/*
 * Checks that preferences and save records survive restarts, broken files and failed writes. Play
 * stands for one run of the game: it opens the profile in a temporary folder, builds a world on
 * it, runs the given actions and closes both. Tests therefore call Play repeatedly, and plant or
 * damage files between the runs, when nothing holds the profile open.
 */
namespace Cindercoil.Platform.Tests;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the cases do not see each other's files.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string PathOf(string name) => Path.Combine(folder, name);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void PreferencesAndRecordsSurviveARestart()
    {
        var noon = new DateTime(2031, 3, 12, 12, 0, 0, DateTimeKind.Local);
        Play(() =>
        {
            Prefs.SetInt("Coins", 120);
            Prefs.SetFloat("Volume", 0.3f);
            Prefs.SetTime("Left", noon);
            SaveGame.Save("list.txt", new List<int> { 1, 2 });
        });
        Play(() =>
        {
            Assert.Equal((120, 0.3f, noon), (Prefs.GetInt("Coins"), Prefs.GetFloat("Volume"), Prefs.GetTime("Left")));
            Assert.True(SaveGame.TryLoad<List<int>>("list.txt", out var list) && list is [1, 2]);
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"preferences": {"Coins": 2""")]
    [InlineData("[]")]
    [InlineData("""{"preferences": 7}""")]
    public void AGarbledProfileIsSetAsideAndTheBackupLoaded(string garbled)
    {
        Play(() => Prefs.SetInt("Coins", 1));
        // The second run leaves the first run's state as the backup. When the main file is
        // garbled, Coins comes back as 1, and 1 + 10 gives 11; 12 would mean the newest value had
        // been read.
        Play(() => Prefs.SetInt("Coins", 2));
        File.WriteAllText(PathOf("profile.json"), garbled);

        Assert.Equal(new SetAsideProfile("profile.json.unreadable-1", IsFromBackup: true),
            Play(() => Assert.Equal(11, Prefs.Add("Coins", 10))).SetAside);

        Assert.Equal(garbled, File.ReadAllText(PathOf("profile.json.unreadable-1")));
        // The recovered and changed value must itself have been saved, so that the next run needs
        // no recovery.
        Play(() => Assert.Equal(11, Prefs.GetInt("Coins")));
    }

    [Fact]
    public void AGarbledProfileWithNoBackupNamesTheFileThatWasKept()
    {
        File.WriteAllText(PathOf("profile.json"), "{");
        // The first name is already taken, so the kept file has to get the next number and leave
        // the older one alone.
        File.WriteAllText(PathOf("profile.json.unreadable-1"), "older");

        Assert.Equal(new SetAsideProfile("profile.json.unreadable-2", IsFromBackup: false),
            Play(() => Assert.Equal(0, Prefs.GetInt("Coins"))).SetAside);
        // The unreadable file was moved out of the way by the run before, so it is reported once
        // only.
        Assert.Null(Play(() => { }).SetAside);
    }

    /// <summary>
    /// An escaped lone surrogate is valid JSON syntax but no valid text, so it fails when the
    /// string is read, not when the file is parsed.
    /// </summary>
    [Theory]
    [InlineData("""{"preferences": {"Coins": 5, "Name": "\ud800"}}""")]
    [InlineData("""{"preferences": {"Coins": 5}, "records": {"r": ["\ud800"]}}""")]
    [InlineData("""{"preferences": {"Coins": 5}, "records": null}""")]
    public void OneBrokenEntryCostsNoOtherAndDoesNotStopSaving(string stored)
    {
        File.WriteAllText(PathOf("profile.json"), stored);

        Play(() => Prefs.Add("Coins", 1));

        // Reading 6 proves two things: 5 was loaded despite the broken entry, and the sum could be
        // written back.
        Play(() => Assert.Equal(6, Prefs.GetInt("Coins")));
    }

    [Fact]
    public void ValuesOfTheWrongTypeReadAsMissing()
    {
        // B is beyond the range of both int and float, and E is the largest 64-bit integer, more
        // than the ticks a DateTime can hold. Each must read as missing and not overflow or throw.
        File.WriteAllText(PathOf("profile.json"), """
            {"preferences": {"A": "text", "B": 1e300, "C": [1], "D": 5, "E": "9223372036854775807"}, "records": {"r": 3}}
            """);
        Play(() =>
        {
            Assert.Equal((0, 0, 0f, 0), (Prefs.GetInt("A"), Prefs.GetInt("B"), Prefs.GetFloat("B"), Prefs.GetInt("C")));
            Assert.Equal(("", 5), (Prefs.GetString("D"), Prefs.GetInt("D")));
            Assert.Null(Prefs.GetTime("A"));
            Assert.Null(Prefs.GetTime("E"));
            Assert.False(SaveGame.TryLoad<List<int>>("r", out _));
        });
    }

    [Fact]
    public void AFailedWriteIsReportedAndKeepsTheOldProfile()
    {
        Play(() => Prefs.SetInt("Coins", 1));
        // A directory under the temporary file's name makes the write fail before the real profile
        // is touched.
        Directory.CreateDirectory(PathOf("profile.json.tmp"));

        Assert.NotNull(Play(() => Prefs.SetInt("Coins", 2)).WriteFailure);
        Play(() => Assert.Equal(1, Prefs.GetInt("Coins")));
    }

    [Fact]
    public void ASecondCopyIsRefused()
    {
        using var first = Profile.Open(folder);
        // The first profile stays open until the method ends, so its hold on the folder is still
        // in force here.
        Assert.Contains("already running", Assert.Throws<ProfileException>(() => Profile.Open(folder)).Message);
    }

    private Profile Play(Action act)
    {
        // Disposal runs in reverse order, the world before the profile it uses. The returned
        // profile is closed by then, and the callers read only SetAside and WriteFailure from it.
        using var profile = Profile.Open(folder);
        using var world = new World(new WorldOptions { Profile = profile, Strict = true });
        act();
        return profile;
    }
}
