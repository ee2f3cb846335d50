namespace Cindercoil.Meta;

/// <summary>How the game writes the time left of a wait, whatever the wait.</summary>
public static class TimeLeft
{
    /// <summary>Minutes and seconds, such as 4:05: for a wait of minutes.</summary>
    public static string Minutes(TimeSpan left) => $"{(int)left.TotalMinutes}:{left.Seconds:00}";

    /// <summary>Hours, minutes and seconds, such as 2:00:00: for a wait of hours.</summary>
    public static string Hours(TimeSpan left) => $"{(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}";

    /// <summary>As a clock shows it, such as 05:07:09: for the last day of a product.</summary>
    public static string LastDay(TimeSpan left) => $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";

    /// <summary>Days, hours, minutes and seconds, such as 6d 04h 09m 30s: for an offer of days.</summary>
    public static string Days(TimeSpan left) => $"{left.Days:0}d {left.Hours:00}h {left.Minutes:00}m {left.Seconds:00}s";
}
