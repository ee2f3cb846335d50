/*
 * Keeps the stage's elapsed time and writes it to one or two labels. Step adds up game time and
 * redraws only when the whole second changes, while CheckRank reads totalSecond to judge a win.
 * The countdown and the hour format write to the same labels.
 */
namespace Cindercoil.Stages;

/// <summary>The stage's play clock. It counts game time, and stands still while the stage is paused.</summary>
public sealed class TimeManager : Manager<TimeManager>
{
    public required Text lblTime;
    public Text? lblTime2;

    /// <summary>Where <see cref="ShowCountdown"/> counts down from.</summary>
    public float totalTime = 500;

    public float slowDownFactor = 0.5f;
    public float slowDownLength = 2;

    private float timer;

    public int totalSecond { get; private set; }

    public void ShowCountdown()
    {
        // The last step can take this just below zero, so the display is clamped; 125.7 shows as
        // 02:05.
        if (totalTime >= 0)
            totalTime -= Time.Delta;
        var (minute, second) = Math.DivRem(Math.Max((int)totalTime, 0), 60);
        Show($"{minute:00}:{second:00}");
    }

    /// <summary>
    /// Hours wrap after a day: 90061 seconds show as 1:01:01.
    /// </summary>
    public void ShowWithHours() => Show($"{totalSecond / 3600 % 24:0}:{totalSecond / 60 % 60:00}:{totalSecond % 60:00}");

    public void SlowDown() => Time.Scale = slowDownFactor;

    public void SlowToACrawl() => Time.Scale = Maths.Clamp01(Time.FrameSeconds / slowDownLength);

    protected override void Start() => ShowClock();

    protected override void Step()
    {
        if (GameContext.isPause)
            return;
        timer += Time.Delta;
        if ((int)timer == totalSecond)
            return;
        totalSecond = (int)timer;
        ShowClock();
    }

    /// <summary>
    /// Minutes do not wrap into hours, so 3725 seconds show as 62:05.
    /// </summary>
    private void ShowClock() => Show($"{totalSecond / 60:0}:{totalSecond % 60:00}");

    private void Show(string text)
    {
        lblTime.Value = text;
        lblTime2?.Value = text;
    }
}
