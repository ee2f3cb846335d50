namespace Cindercoil.Meta;

/// <summary>
/// A wait that outlasts the home scene. Its end is stored on the <see cref="RewardClock"/> as it begins, so that leaving,
/// quitting or a crash has nothing of it left to save, and however its time is split between visits, it ends after its length.
/// </summary>
public sealed class StoredCountdown(string endKey, string formerKey, Text display, Func<int, string> format)
{
    private DateTime end;
    private int shownSeconds = -1;

    public double SecondsLeft { get; private set; }
    public bool IsRunning => SecondsLeft > 0;

    /// <summary>The wait of minutes and seconds, such as 4:05.</summary>
    public static string Minutes(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    public void Begin(double seconds)
    {
        (end, shownSeconds) = (RewardClock.After(TimeSpan.FromSeconds(Math.Max(seconds, 0))), -1);
        RewardClock.Write(endKey, end);
        Show();
    }

    /// <summary>Takes the stored wait up again. One stored longer than its length, by hand or by damage, is cut to it for good.</summary>
    public void Resume(double length)
    {
        var stored = RewardClock.Read(endKey);
        var latest = RewardClock.After(TimeSpan.FromSeconds(length));
        (end, shownSeconds) = (stored ?? Former(length), -1);
        if (end > latest)
            end = latest;
        if (end != stored)
            RewardClock.Write(endKey, end);
        Show();
    }

    /// <summary>Follows the clock. True in the frame in which the wait ends.</summary>
    public bool Tick() => IsRunning && !Show();

    /// <summary>An earlier version stored the seconds left, as they were at the last time that it saw.</summary>
    private DateTime Former(double length)
    {
        var seconds = Math.Clamp(Prefs.GetFloat(formerKey), 0, length);
        Prefs.DeleteKey(formerKey);
        return RewardClock.Later(RewardClock.LaunchedAt, TimeSpan.FromSeconds(seconds));
    }

    /// <summary>Returns whether the wait is still running.</summary>
    private bool Show()
    {
        SecondsLeft = Math.Max((end - RewardClock.Now).TotalSeconds, 0);
        var seconds = (int)SecondsLeft;
        if (IsRunning && seconds != shownSeconds)
            (shownSeconds, display.Value) = (seconds, format(seconds));
        return IsRunning;
    }
}
