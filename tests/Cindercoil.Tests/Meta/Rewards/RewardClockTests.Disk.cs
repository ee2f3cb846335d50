namespace Cindercoil.Tests;

public sealed partial class RewardClockTests
{
    /// <summary>
    /// The write that first holds a reward holds the clock that it was taken by, and not the clock of an earlier write: a
    /// game killed before the next write, and launched with the clock set back, would otherwise cut the wait to its
    /// whole length from that older time, and pay it early.
    /// </summary>
    [Fact]
    public void TheFirstWriteOfARewardHoldsTheClockThatItWasTakenBy()
    {
        var folder = Directory.CreateTempSubdirectory("cindercoil").FullName;
        try
        {
            using var profile = Profile.Open(folder);
            using var game = new HeadlessGame(new WorldOptions { Profile = profile });
            Shortcut.To(ScenesIndex.Home);
            game.Go("");
            game.Click("FreeGift");
            game.Go("").Click("Watch");
            game.Until(() => Prefs.GetString(PrefKeyContext.END_FREE_GIFT) != "", within: 30);
            var onDisk = WriteNow(game, folder, PrefKeyContext.END_FREE_GIFT);

            // The gift and the write were in the same frame, so the clock on the disk is the one that began the wait.
            var begun = RewardClock.Read(PrefKeyContext.END_FREE_GIFT)!.Value - RewardWindows.FreeGift.Length;
            Assert.Equal(begun, StoredTime.Parse((string)onDisk["RewardClock"]!));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A clock that the profile holds is the one the game goes by from its first frame: here it stands a day ahead of the
    /// time of day, and the gift's wait, stored on it, has 100 s left rather than being cut to its whole length.
    /// </summary>
    [Fact]
    public void AClockThatTheProfileHoldsIsTheOneTheGameGoesBy()
    {
        var clock = HeadlessGame.LaunchTime.UtcDateTime.AddDays(1);
        using var game = HeadlessGame.At("Home", HeadlessGame.LaunchTime, GameContext.NORMAL,
            ("RewardClock", StoredTime.Format(clock)), ("FreeGiftEnd", StoredTime.Format(clock.AddSeconds(100)))).Go("");
        Assert.InRange(Seconds(Gift.textTime.Value), 97, 100);
    }

    /// <summary>Writes the profile at once, and reads it back from the disk once it holds the key, playing no frame meanwhile.</summary>
    private static Profile WriteNow(HeadlessGame game, string folder, string key)
    {
        game.Profile.Save();
        Profile? written = null;
        Assert.True(SpinWait.SpinUntil(() => (written = TryCopy(folder))?[key] is not null, 10_000));
        return written!;
    }

    private static Profile? TryCopy(string folder)
    {
        try
        {
            return Profile.CopyOf(folder);
        }
        catch (Exception error) when (error is IOException or ProfileException)
        {
            return null;
        }
    }
}
