namespace Cindercoil.Meta;

/// <summary>
/// Sums on the time of day that a clock set back cannot turn into a reward: it lets no time go by, and no wait shows or lasts
/// longer than its length.
/// </summary>
public static class WaitClock
{
    /// <summary>The time gone by over a span read off the clock: none when the clock has been set back.</summary>
    public static TimeSpan Gone(TimeSpan span) => span > TimeSpan.Zero ? span : TimeSpan.Zero;

    /// <inheritdoc cref="Gone(TimeSpan)"/>
    public static double Gone(double seconds) => Math.Max(seconds, 0);

    /// <summary>What is left of a wait: never less than nothing, and never more than its length.</summary>
    public static TimeSpan Left(TimeSpan left, TimeSpan length) =>
        left < TimeSpan.Zero ? TimeSpan.Zero : left > length ? length : left;

    /// <inheritdoc cref="Left(TimeSpan, TimeSpan)"/>
    public static double Left(double seconds, double length) => Math.Clamp(seconds, 0, length);
}
