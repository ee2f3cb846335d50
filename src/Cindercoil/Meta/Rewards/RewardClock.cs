namespace Cindercoil.Meta;

/// <summary>
/// The clock that every wait and timed offer goes by: the latest time the game has seen. It is stored with the profile at
/// every save, and while the game runs it goes on with the frames, whatever the time of day does. Only a time of day later
/// than it moves it on, so time away counts only past it: a clock set back lets no time go by, and putting it right gives
/// back none of it, while a clock set forward pays early, as it would in any game that runs offline. It is kept in
/// universal time, so that no wait is longer or shorter for a change to or from summer time.
/// </summary>
public sealed class RewardClock
{
    private static readonly long TicksPerFrame = TimeSpan.TicksPerSecond / Time.FramesPerSecond;

    // A stored clock with no room left for the longest of waits is damage, and the time of day stands in for it.
    private static readonly DateTime LatestSound = DateTime.MaxValue.AddYears(-100);

    private readonly World world = World.Current;
    private DateTime seen;
    private long seenFrame = -1;

    /// <summary>Where the clock stood as the game was launched: as stored, or for a profile of an earlier version, its last time.</summary>
    public DateTime Launched { get; private set; }

    public static DateTime Now => World.Current.Get<RewardClock>().Read();

    /// <summary>The clock in the player's time of day, for what goes by the calendar.</summary>
    public static DateTime LocalNow =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(Now, World.Current.Options.Clock.LocalTimeZone), DateTimeKind.Local);

    public static DateTime LaunchedAt => World.Current.Get<RewardClock>().Launched;

    /// <summary>A point in time stored by a wait or an offer. Those stored as local time by an earlier version are turned to ours.</summary>
    public static DateTime? Read(string key) => Prefs.GetTime(key)?.ToUniversalTime();

    public static void Write(string key, DateTime time) => Prefs.SetTime(key, DateTime.SpecifyKind(time, DateTimeKind.Utc));

    /// <summary>That long from now.</summary>
    public static DateTime After(TimeSpan span) => Later(Now, span);

    /// <summary>The time gone by since a stored time: none when that time is still to come.</summary>
    public static TimeSpan Since(DateTime then) => Now - then is { Ticks: > 0 } gone ? gone : TimeSpan.Zero;

    /// <summary>What is left until an end: never less than nothing, and never more than the wait's length.</summary>
    public static TimeSpan Until(DateTime end, TimeSpan length) =>
        end - Now is var left && left < TimeSpan.Zero ? TimeSpan.Zero : left > length ? length : left;

    /// <summary>Stores the clock; the profile calls it at every save, so that nothing taken is ever stored without it.</summary>
    public void Store()
    {
        if (world.IsCurrent)
            world.Profile[PrefKeyContext.REWARD_CLOCK] = StoredTime.Format(Read());
    }

    public static DateTime Later(DateTime time, TimeSpan span) => DateTime.MaxValue - time > span ? time + span : DateTime.MaxValue;

    private DateTime Read()
    {
        var wall = world.Options.Clock.GetUtcNow().UtcDateTime;
        if (seenFrame < 0)
        {
            var stored = Read(PrefKeyContext.REWARD_CLOCK) ?? Latest(Read(PrefKeyContext.TIME_QUIT_GAME), Read(PrefKeyContext.LAST_TIME_IN_SCENE_HOME));
            Launched = stored < LatestSound ? stored.Value : wall;
            (seen, seenFrame) = (Launched, Time.Frame);
        }
        var running = Later(seen, TimeSpan.FromTicks((Time.Frame - seenFrame) * TicksPerFrame));
        if (wall > running)
            running = wall;
        (seen, seenFrame) = (running, Time.Frame);
        return running;
    }

    private static DateTime? Latest(DateTime? one, DateTime? other) => one > other || other is null ? one : other;
}
