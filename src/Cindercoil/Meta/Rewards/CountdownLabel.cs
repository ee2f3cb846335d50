namespace Cindercoil.Meta;

/// <summary>A label that shows the time left of a window, rewritten only when the second that it shows changes.</summary>
public sealed class CountdownLabel(TimedWindow window, Text label, Func<TimeSpan, string> format)
{
    private int shownSeconds = -1;

    public TimedWindow Window => window;
    public bool IsRunning { get; private set; }

    /// <summary>Begins the window now and shows it.</summary>
    public void Begin()
    {
        window.Begin();
        Show();
    }

    /// <summary>Takes the window up again and shows it; true if it runs.</summary>
    public bool Resume()
    {
        window.Resume();
        return Show();
    }

    /// <summary>Follows the clock. True in the frame in which the window ends.</summary>
    public bool Tick() => IsRunning && !Show();

    private bool Show()
    {
        var left = window.Left;
        IsRunning = left > TimeSpan.Zero;
        var seconds = (int)left.TotalSeconds;
        if (IsRunning && seconds != shownSeconds)
            (shownSeconds, label.Value) = (seconds, format(TimeSpan.FromSeconds(seconds)));
        return IsRunning;
    }
}
