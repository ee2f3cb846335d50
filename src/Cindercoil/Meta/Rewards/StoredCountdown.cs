namespace Cindercoil.Meta;

/// <summary>A wait that outlasts the home scene: its seconds left are stored, and the time away is taken off later.</summary>
public sealed class StoredCountdown(string key, Text display)
{
    private int shownSeconds = -1;

    public float SecondsLeft { get; private set; }
    public bool IsRunning => SecondsLeft > 0;

    /// <summary>
    /// The time since the game was left, on a run's first visit home, and since home was left on later ones. It is negative
    /// when the clock has been set back.
    /// </summary>
    public static float SecondsAway(ref bool isFirstVisit)
    {
        var now = Time.LocalNow;
        if (!isFirstVisit && Prefs.GetTime(PrefKeyContext.LAST_TIME_IN_SCENE_HOME) is null)
            Prefs.SetTime(PrefKeyContext.LAST_TIME_IN_SCENE_HOME, now);
        var left = isFirstVisit
            ? StoredTime.Parse(CacheGame.GetTimeQuitGame())
            : Prefs.GetTime(PrefKeyContext.LAST_TIME_IN_SCENE_HOME);
        isFirstVisit = false;
        return (float)(now - (left ?? now)).TotalSeconds;
    }

    public void Begin(float seconds)
    {
        (SecondsLeft, shownSeconds) = (Math.Max(seconds, 0), -1);
        Show();
    }

    /// <summary>A clock that was set back gives no time away, so the wait is never longer than when it was stored.</summary>
    public void Resume(float secondsAway) => Begin(Prefs.GetFloat(key) - Math.Max(secondsAway, 0));

    public void Save() => Prefs.SetFloat(key, SecondsLeft);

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
