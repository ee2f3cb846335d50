namespace Cindercoil.Meta;

/// <summary>A wait that outlasts the home scene: its seconds left are stored, and the time away is taken off later.</summary>
public sealed class StoredCountdown(string key, Text display)
{
    private int shownSeconds = -1;

    // How much longer the stored wait is than the one shown, after a clock found set back. It is stored with the wait, so that
    // putting the clock right takes it off again and leaves the wait as long as if the clock had never moved.
    private float setBack;

    public float SecondsLeft { get; private set; }
    public bool IsRunning => SecondsLeft > 0;

    /// <summary>
    /// The time since the game was left, on a run's first visit home, and since home was left on later ones. It is negative
    /// when the clock has been set back.
    /// </summary>
    public static TimeSpan TimeAway(ref bool isFirstVisit)
    {
        var now = Time.LocalNow;
        if (!isFirstVisit && Prefs.GetTime(PrefKeyContext.LAST_TIME_IN_SCENE_HOME) is null)
            Prefs.SetTime(PrefKeyContext.LAST_TIME_IN_SCENE_HOME, now);
        var left = isFirstVisit
            ? StoredTime.Parse(CacheGame.GetTimeQuitGame())
            : Prefs.GetTime(PrefKeyContext.LAST_TIME_IN_SCENE_HOME);
        isFirstVisit = false;
        return now - (left ?? now);
    }

    public void Begin(float seconds)
    {
        (SecondsLeft, setBack, shownSeconds) = (Math.Max(seconds, 0), 0, -1);
        Show();
    }

    /// <summary>
    /// Takes the time away off the stored wait. A clock set back lets none go by, and the wait shows and lasts at most its
    /// length, however long the stored one is.
    /// </summary>
    public void Resume(TimeSpan away, float length)
    {
        var stored = Prefs.GetFloat(key);
        Begin((float)WaitClock.Left(stored - WaitClock.Gone(away.TotalSeconds), length));
        setBack = (float)(stored - away.TotalSeconds) - SecondsLeft;
    }

    /// <summary>A wait that has ended is stored as ended, whatever the clock has done.</summary>
    public void Save() => Prefs.SetFloat(key, IsRunning ? SecondsLeft + setBack : 0);

    /// <summary>Counts a frame off. True in the frame in which the wait ends.</summary>
    public bool Tick()
    {
        if (!IsRunning)
            return false;
        SecondsLeft = Math.Max(SecondsLeft - Time.Delta, 0);
        Show();
        return !IsRunning;
    }

    private void Show()
    {
        var seconds = (int)SecondsLeft;
        if (IsRunning && seconds != shownSeconds)
            (shownSeconds, display.Value) = (seconds, $"{seconds / 60}:{seconds % 60:00}");
    }
}
