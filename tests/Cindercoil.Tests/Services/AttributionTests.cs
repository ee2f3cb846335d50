/*
 * Runs headless games with a stored total of play time and checks which events are reported and
 * which sessions are counted. Launch seeds the total in seconds, the tests then let time pass,
 * pause or restart, and Timers reads the reported minutes back from the log. Only the first test
 * uses a real folder, because it checks the file itself.
 */
using System.Text.Json;

namespace Cindercoil.Tests;

public class AttributionTests
{
    private const string TotalKey = "AnalyticsTimerService.totalTime";

    [Fact]
    public void EventsAreAppendedToAFileInTheProfileFolder()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The game is disposed before the profile, and both before the file is read, so that
        // nothing is still being written.
        using (var profile = Profile.Open(folder.FullName))
        {
            // 7000 s are 116 full minutes, the time that both events carry.
            profile[TotalKey] = "7000";
            using var game = new HeadlessGame(new WorldOptions { Profile = profile });
            AppsFlyerEventManager.current.PlayerGameProgressEvent("2", "win");
            // The second event comes from a new run, so it must be added to the file without
            // replacing the first.
            game.Restart();
            AppsFlyerEventManager.current.PassTutorialEvent("2", "TutorialLevel2");
        }
        var lines = File.ReadAllLines(Path.Combine(folder.FullName, "events.jsonl"))
            .Select(line => JsonElement.Parse(line)).ToArray();
        folder.Delete(recursive: true);

        Assert.Equal(
            [
                """progress {"time":"116","level":"2","status":"win"}""",
                """tutorial {"time":"116","step":"2","step_name":"TutorialLevel2","status":"completed"}""",
            ],
            lines.Select(line => $"{line.GetProperty("event")} {line.GetProperty("parameters")}"));
    }

    [Fact]
    public void EachMinuteOfTheFirstHourIsReportedOnceEvenAfterTheProcessWasKilled()
    {
        using var game = Launch(total: "3410");
        game.Wait(75);
        game.World.Dispose();
        // The world ends without Quit and the total goes back to 3410 s (56 min 50 s), as if the
        // last 75 s had not been saved. The second run passes minutes 57 and 58 again but may only
        // add 59; it runs on beyond 60, which is not reported.
        game.Profile[TotalKey] = "3410";
        game.Restart();
        game.Wait(260);
        Assert.Equal("56 57 58 59", Timers(game));
    }

    /// <summary>
    /// The first two rows bracket the five minutes that begin a new visit. Three days away also
    /// report the day with the 7200 / 60 = 120 minutes played, while a clock set back by three days
    /// begins neither.
    /// </summary>
    [Theory]
    [InlineData(4.9, 1, "")]
    [InlineData(5.1, 2, "")]
    [InlineData(3 * 1440, 2, "120")]
    [InlineData(-3 * 1440, 1, "")]
    public void TimeAwayIsNotPlayButMayBeginAVisitAndADay(double minutesAway, int visits, string reported)
    {
        using var game = Launch(total: "7200");
        game.World.SetPaused(true);
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddMinutes(minutesAway));
        game.World.SetPaused(false);
        game.Wait(1);
        game.Restart();

        Assert.Equal(($"{visits}", reported), (Prefs.GetString("AnalyticsTimerService.numSessions"), Timers(game)));
        // Only the one second after the return is added to 7200; the time away is not.
        Assert.Equal(7201, double.Parse(Prefs.GetString(TotalKey)), tolerance: 0.01);
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("NaN")]
    public void AnUnreadableTotalStartsFromNothing(string total)
    {
        using var game = Launch(total);
        game.Wait(61);
        Assert.Equal("1", Timers(game));
    }

    [Fact]
    public void AMinuteOfPlayIsLoggedAsPlainText()
    {
        using var game = Launch("0");
        game.Wait(61);
        Assert.Contains("ReportMinutes OnMinutePassed minutes = 1 sessionsNum = 1", game.LogLines);
    }

    private static HeadlessGame Launch(string total)
    {
        var profile = Profile.InMemory();
        profile[TotalKey] = total;
        return new HeadlessGame(new WorldOptions { Profile = profile });
    }

    /// <summary>
    /// Cut at the quotes, a line has the first parameter's name at index 1 and its value at index
    /// 3.
    /// </summary>
    private static string Timers(HeadlessGame game) =>
        string.Join(' ', game.LogLines.Where(line => line.StartsWith("Event timer ")).Select(line => line.Split('"')[3]));
}
