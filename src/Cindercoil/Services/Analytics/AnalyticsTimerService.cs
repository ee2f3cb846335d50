/*
 * Adds up play time while a session is active and raises events for new minutes and days. Begin
 * must run first: it takes the clock, stamps the first run and opens the session; Step then adds
 * time, and a pause or shutdown saves it. Totals and the last reported minute and day live in
 * StoredValues, so they carry over between runs. Calendar spans use the UTC of
 * TimeCheatPrevention, play time uses Time.Real.
 */
namespace Controllers.Global.Analytics;

/// <summary>Counts play time, visits and days since the first run, and reports the first hour by the minute.</summary>
public sealed class AnalyticsTimerService : PersistentManager<AnalyticsTimerService>, IApplicationListener
{
    private const int MinutesPerDay = 1440;
    private const int ReportedMinutes = 60;
    private const int MinutesBetweenVisits = 5;

    public MinutePassedHandler? OnMinutePassed;
    public DayPassedHandler? OnDayPassed;

    private readonly StoredValue firstRunDate = Stored("firstRunDate");
    private readonly StoredValue totalTimeStorage = Stored("totalTime");
    private readonly StoredValue lastReportedMinutes = Stored("lastReportedMinutes");
    private readonly StoredValue sessionsNum = Stored("numSessions");
    private readonly StoredValue lastReportedDay = Stored("lastReportedDay");
    private readonly StoredValue lastSessionTimeStorage = Stored("lastSessionTimeStorage");

    private TimeCheatPrevention timeCheatPrevention = new();
    private double totalTime;
    private float prevTime;
    private bool isSessionActive, isInitialized;
    private int interval;

    public delegate void MinutePassedHandler(int currentMinute, int sessionNum);

    public delegate void DayPassedHandler(int daysNumber, int time, int sessionNum);

    public static AnalyticsTimerService Instance => current;

    private double NowTicks => timeCheatPrevention.GetDateTimeUTC().Ticks;

    /// <summary>
    /// Whole minutes only: 125 seconds count as 2.
    /// </summary>
    public int GetTotalMinute() => (int)(totalTime / 60);

    /// <summary>The length of a day, in minutes.</summary>
    public void SetDayInterval(int interval)
    {
        // ReportDays divides by this, so zero or less falls back to 1440. Set another length
        // before Begin, which may already report a day.
        this.interval = interval > 0 ? interval : MinutesPerDay;
        Log.Write($"[AnalyticsTimerService] SetDayInterval {this.interval}");
    }

    public void Begin(TimeCheatPrevention timeCheatPrevention)
    {
        Log.Write("[AnalyticsTimerService] Begin");
        this.timeCheatPrevention = timeCheatPrevention;
        // Must be stamped before SessionStart, since ReportDays reports nothing while it is 0.
        if (firstRunDate.Value == 0)
            firstRunDate.Value = NowTicks;
        isInitialized = true;
        SessionStart();
        ReportMinutes();
    }

    public void OnApplicationPause(bool paused)
    {
        if (paused)
            SessionEnd();
        else if (isInitialized)
            SessionStart();
    }

    public void Shutdown()
    {
        Log.Write("[AnalyticsTimerService] Shutdown");
        // Destroying the node leads back here through OnDestroy; the session is closed by then, so
        // nothing is saved twice.
        SessionEnd();
        Node.Destroy();
    }

    protected override void Wake() => SetDayInterval(MinutesPerDay);

    protected override void Step()
    {
        if (!isSessionActive)
            return;
        // prevTime is reset at each session start, so time spent paused is not counted.
        totalTime += Time.Real - prevTime;
        prevTime = Time.Real;
        ReportMinutes();
    }

    protected override void OnDestroy() => Shutdown();

    private static StoredValue Stored(string name) => new($"AnalyticsTimerService.{name}");

    private double MinutesSince(StoredValue ticks) => (NowTicks - ticks.Value) / TimeSpan.TicksPerMinute;

    private void SessionStart()
    {
        // A second start would reload the stored total and lose the play time not yet saved.
        if (isSessionActive)
            return;
        Log.Write("[AnalyticsTimerService] Start");
        (prevTime, totalTime) = (Time.Real, totalTimeStorage.Value);
        // A return within 5 minutes continues the same visit. On the first run the stored time is
        // 0, so the gap is huge and the visit counts.
        if (MinutesSince(lastSessionTimeStorage) >= MinutesBetweenVisits)
        {
            sessionsNum.Value++;
            ReportDays();
        }
        isSessionActive = true;
    }

    private void SessionEnd()
    {
        if (!isSessionActive)
            return;
        Log.Write("[AnalyticsTimerService] End");
        (totalTimeStorage.Value, lastSessionTimeStorage.Value) = (totalTime, NowTicks);
        isSessionActive = false;
    }

    private void ReportMinutes()
    {
        // A killed process loses its last stretch of play, so minutes that were reported come round again.
        var minutes = GetTotalMinute();
        // Reports minutes 1 to 59, each once. If a step jumps from 1 to 3, only 3 is reported.
        if (minutes >= ReportedMinutes || minutes <= lastReportedMinutes.Value)
            return;
        // Stored before the event is raised, so the minute already counts as reported while
        // handlers run.
        lastReportedMinutes.Value = minutes;
        OnMinutePassed?.Invoke(minutes, (int)sessionsNum.Value);
        Log.Write($"<color=yellow>ReportMinutes</color> OnMinutePassed minutes = {minutes} sessionsNum = {sessionsNum.Value}");
    }

    private void ReportDays()
    {
        // Days run from the moment of the first run, not from midnight: 3000 minutes at 1440 a day
        // make 2.
        var days = (int)(MinutesSince(firstRunDate) / interval);
        // Checked only when a visit begins, so a player who returns on day 5 gets one report, for
        // day 5, and none for the days between.
        if (firstRunDate.Value == 0 || days <= lastReportedDay.Value)
            return;
        lastReportedDay.Value = days;
        OnDayPassed?.Invoke(days, GetTotalMinute(), (int)sessionsNum.Value);
        Log.Write($"[AnalyticsTimerService] Day {days}");
    }
}
