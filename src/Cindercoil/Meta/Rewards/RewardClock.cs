namespace Cindercoil.Meta;

/// <summary>
/// The clock that every wait, offer, limit and day goes by: the latest time the game has seen. It is stored with the profile
/// at every save, and while the game runs it goes on with the time that the game has been running, whatever the time of day
/// does. Only a time of day later than it moves it on, so time away counts only past it: a clock set back lets no time go by,
/// and putting it right gives back none of it, while a clock set forward pays early, as it would in any game that runs
/// offline. A leap of the time of day of more than <see cref="LongestLeap"/> counts only that, give or take the hours of the
/// day, so that a clock once far ahead keeps no wait or day from a player for longer than that. It is kept in universal
/// time, so that no wait is longer or shorter for a change to or from summer time.
/// </summary>
public sealed class RewardClock
{
    /// <summary>The most that one leap of the time of day counts, give or take the hours of the day.</summary>
    public static readonly TimeSpan LongestLeap = TimeSpan.FromDays(2);

    private static readonly long TicksPerFrame = TimeSpan.TicksPerSecond / Time.FramesPerSecond;

    // A stored clock with no room left for the longest of waits is damage, and the profile's own times stand in for it.
    private static readonly DateTime LatestSound = DateTime.MaxValue.AddYears(-100);

    private readonly World world = World.Current;
    private DateTime seen;
    private long seenFrame = -1;
    private long seenTimestamp;
    private DateTime wallSeen;

    // Whole days by which the clock stays behind the time of day, after leaps that counted less than they were.
    private TimeSpan behind;

    /// <summary>Where the clock stood as the game was launched: as stored, or for a profile without one, its latest time.</summary>
    public DateTime Launched { get; private set; }

    public static DateTime Now => World.Current.Get<RewardClock>().Read();

    /// <summary>
    /// The clock with every leap of this launch believed in full, for windows longer than <see cref="LongestLeap"/>: an offer or
    /// a product of days ends after its days away, however they come, since its end is a loss to the player and never a gain.
    /// </summary>
    public static DateTime Believed
    {
        get
        {
            var clock = World.Current.Get<RewardClock>();
            return Later(clock.Read(), clock.behind);
        }
    }

    /// <summary>The clock in the player's time of day, for what goes by the calendar.</summary>
    public static DateTime LocalNow => ToLocal(Now);

    public static DateTime LaunchedAt => World.Current.Get<RewardClock>().Launched;

    /// <summary>A point in time stored by a wait or an offer. Those stored as local time by an earlier version are turned to ours.</summary>
    public static DateTime? Read(string key) => Prefs.GetTime(key)?.ToUniversalTime();

    public static void Write(string key, DateTime time) => Prefs.SetTime(key, DateTime.SpecifyKind(time, DateTimeKind.Utc));

    /// <summary>That long from now.</summary>
    public static DateTime After(TimeSpan span) => Later(Now, span);

    /// <summary>A time on the clock in the player's time of day.</summary>
    public static DateTime ToLocal(DateTime time) => time.Ticks < TimeSpan.TicksPerDay * 2 || time > LatestSound
        ? time
        : DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(time, World.Current.Options.Clock.LocalTimeZone), DateTimeKind.Local);

    /// <summary>A time of day turned to the clock; one that the clocks skip as summer time begins, as the hour after it.</summary>
    public static DateTime ToUniversal(DateTime local)
    {
        if (local.Ticks < TimeSpan.TicksPerDay * 2 || local > LatestSound)
            return DateTime.SpecifyKind(local, DateTimeKind.Utc);
        var zone = World.Current.Options.Clock.LocalTimeZone;
        var time = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        if (zone.IsInvalidTime(time))
            time = time.AddHours(1);
        return zone.IsInvalidTime(time) ? DateTime.SpecifyKind(time, DateTimeKind.Utc) : TimeZoneInfo.ConvertTimeToUtc(time, zone);
    }

    /// <summary>
    /// Stores the clock, and the time of day that it was last set by; the profile calls it at every save, so that nothing
    /// taken is ever stored without it.
    /// </summary>
    public void Store()
    {
        if (!world.IsCurrent)
            return;
        world.Profile[PrefKeyContext.REWARD_CLOCK] = StoredTime.Format(Read());
        world.Profile[PrefKeyContext.REWARD_CLOCK_TIME_OF_DAY] = StoredTime.Format(wallSeen);
    }

    public static DateTime Later(DateTime time, TimeSpan span) => DateTime.MaxValue - time > span ? time + span : DateTime.MaxValue;

    public static DateTime Earlier(DateTime time, TimeSpan span) => time - DateTime.MinValue > span ? time - span : DateTime.MinValue;

    private DateTime Read()
    {
        var clock = world.Options.Clock;
        var wall = clock.GetUtcNow().UtcDateTime;
        var isLaunch = seenFrame < 0;
        if (isLaunch)
        {
            var stored = Read(PrefKeyContext.REWARD_CLOCK) is { } kept && kept < LatestSound ? kept : (DateTime?)null;
            // Without a clock of its own, a profile starts it from the latest time it holds, so that losing the clock
            // brings back no wait that was taken, and from the time of day only when that is later still.
            Launched = stored ?? Latest() ?? wall;
            (seen, seenFrame, seenTimestamp) = (stored is null && wall > Launched ? wall : Launched, Time.Frame, clock.GetTimestamp());

            // A leap that counted less than it was, at an earlier launch, still counts no more: the days that it was refused
            // then are refused again, less only what the time of day has gone back since, so that only a time of day later
            // than the one that the clock last went by is new time. Rounded up, so that no part of a day is given back.
            if (stored is not null && Read(PrefKeyContext.REWARD_CLOCK_TIME_OF_DAY) is { } lastWall
                && (lastWall < wall ? lastWall : wall) - Launched is { Ticks: > 0 } refused)
                behind = TimeSpan.FromDays(Math.Ceiling(refused.TotalDays));
        }

        // Running time goes on while no frames run, in a window that has lost the focus, and is not moved by the time of day.
        var frames = TimeSpan.FromTicks((Time.Frame - seenFrame) * TicksPerFrame);
        var running = Later(seen, clock.GetElapsedTime(seenTimestamp) is var elapsed && elapsed > frames ? elapsed : frames);
        var leap = Earlier(wall, behind) - running;
        if (leap > LongestLeap)
            behind += TimeSpan.FromDays(Math.Floor((leap - LongestLeap).TotalDays));
        if (Earlier(wall, behind) > running)
            running = Earlier(wall, behind);
        (seen, seenFrame, seenTimestamp, wallSeen) = (running, Time.Frame, clock.GetTimestamp(), wall);

        // Each window is cut as the clock starts, rather than when it is first looked at, which may be days later.
        if (isLaunch)
            foreach (var window in RewardWindows.All)
                window.Cut();
        return running;
    }

    /// <summary>The latest time that the profile holds: its last quit or visit home, or the start of any of its windows.</summary>
    private static DateTime? Latest()
    {
        DateTime? latest = null;
        foreach (var time in (ReadOnlySpan<DateTime?>)[Read(PrefKeyContext.TIME_QUIT_GAME), Read(PrefKeyContext.LAST_TIME_IN_SCENE_HOME)])
            latest = time > latest || latest is null ? time : latest;
        foreach (var window in RewardWindows.All)
            if (window.StoredStart is { } start && start < LatestSound && (latest is null || start > latest))
                latest = start;
        return latest;
    }
}
