namespace Cindercoil.Meta;

/// <summary>
/// A stretch of time on the <see cref="RewardClock"/> that outlasts the scene and the launch: a wait, an offer's window, a
/// day's allowance or a calendar day. It keeps one point in time under its key, written in the same frame as whatever began
/// it, so that a crash just after a reward gains nothing. One that lies further off than the window lasts, by hand or by
/// damage, is cut to it as the clock starts, for good. Every window of the game is one of <see cref="RewardWindows"/>.
/// </summary>
public sealed class TimedWindow
{
    private readonly Func<TimeSpan> length;
    private readonly Func<DateTime, DateTime>? calendarEnd;

    /// <summary>A window that keeps its end, for a length that may depend on the profile, such as the day's count of videos.</summary>
    public TimedWindow(string key, Func<TimeSpan> length) => (Key, this.length) = (key, length);

    /// <summary>A window of that length that keeps its end.</summary>
    public TimedWindow(string key, TimeSpan length) : this(key, () => length)
    {
    }

    private TimedWindow(string key, TimeSpan longest, Func<DateTime, DateTime>? calendarEnd) : this(key, longest) =>
        (KeepsStart, this.calendarEnd) = (true, calendarEnd);

    public string Key { get; }

    /// <summary>True for a key that an earlier version already kept as the window's start; the meaning of a key never changes.</summary>
    public bool KeepsStart { get; }

    /// <summary>Where an earlier version kept the seconds left of this wait, as they were at its last time; taken over once.</summary>
    public string? FormerSecondsKey { get; init; }

    public TimeSpan Length => length();

    public bool HasBegun => Stored() is not null;

    /// <summary>What is left, never less than nothing; nothing for a window that has not begun.</summary>
    public TimeSpan Left => End is { } end && end - Now is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    public bool IsRunning => Left > TimeSpan.Zero;

    /// <summary>Begun, and over.</summary>
    public bool HasEnded => HasBegun && !IsRunning;

    /// <summary>When it began: the start that is kept, or the end that is kept less the length; never later than now.</summary>
    public DateTime? Start => Kept() is { } kept ? KeepsStart ? kept : RewardClock.Earlier(kept, Length) : null;

    /// <summary>The end; one stored further off than the window lasts has been cut to it.</summary>
    public DateTime? End => Kept() is { } kept ? EndOf(kept) : null;

    /// <summary>From its start until that hour of the next calendar day, in the player's time of day on the reward clock.</summary>
    public static TimedWindow UntilHourOfNextDay(string key, int hour) =>
        new(key, TimeSpan.FromHours(24 + hour), start =>
            RewardClock.ToUniversal(RewardClock.Later(RewardClock.ToLocal(start).Date, TimeSpan.FromHours(24 + hour))));

    /// <summary>A window of that length under a key that an earlier version kept as its start.</summary>
    public static TimedWindow FromStart(string key, TimeSpan length) => new(key, length, calendarEnd: null);

    /// <summary>Begins it now, for its length.</summary>
    public void Begin() => Keep(KeepsStart ? Now : RewardClock.Later(Now, Length));

    /// <summary>Takes a wait up again, from where an earlier version left it if this version never stored it. True if it runs.</summary>
    public bool Resume()
    {
        if (Stored() is null && FormerSecondsKey is { } former && World.Current.Profile[former] is not null)
        {
            var seconds = Math.Clamp(Prefs.GetFloat(former), 0, Length.TotalSeconds);
            Prefs.DeleteKey(former);
            Keep(RewardClock.Later(RewardClock.LaunchedAt, TimeSpan.FromSeconds(seconds)));
        }
        else if (FormerSecondsKey is { } stale)
        {
            Prefs.DeleteKey(stale);
        }
        return IsRunning;
    }

    /// <summary>As stored, read without the clock, which starts from the latest of these when it has been lost.</summary>
    internal DateTime? StoredStart => RewardClock.Read(Key) is { } stored ? KeepsStart ? stored : RewardClock.Earlier(stored, Length) : null;

    /// <summary>
    /// Cuts a point stored further off than the window lasts, as the clock starts. Once the game runs, every point is written
    /// by the game itself, and a length that depends on the profile may shorten without cutting the wait that is running.
    /// </summary>
    internal void Cut()
    {
        if (Stored() is not { } stored)
            return;
        var latest = KeepsStart ? Now : RewardClock.Later(Now, Length);
        if (stored > latest)
            Keep(latest);
    }

    // What runs out against the player goes by every leap of the clock, and what comes round for the player by the clock.
    private DateTime Now => Length > RewardClock.LongestLeap ? RewardClock.Believed : RewardClock.Now;

    private DateTime EndOf(DateTime stored) =>
        !KeepsStart ? stored : calendarEnd is { } rule ? rule(stored) : RewardClock.Later(stored, Length);

    private void Keep(DateTime time) => RewardClock.Write(Key, time);

    // Read once the clock has started, and so has cut it.
    private DateTime? Kept()
    {
        _ = RewardClock.Now;
        return Stored();
    }

    private DateTime? Stored() => RewardClock.Read(Key);
}
