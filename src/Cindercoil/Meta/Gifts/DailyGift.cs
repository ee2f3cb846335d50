namespace Cindercoil.Meta;

/// <summary>Where the player stands in the week of gifts.</summary>
public static class DailyGift
{
    public const int DaysInWeek = 7;
    public const string stringNumberDayReceived = "stringDayReceived";
    public const string stringDayEnd = "stringDayEnd";
    public const string stringStReceived = "stringStReceived";

    private const string UncollectedKey = "DailyGiftUncollected";

    /// <summary>The day, from 1, whose gift was made ready last.</summary>
    public static int numberDayReceived
    {
        get => Math.Clamp(Prefs.GetInt(stringNumberDayReceived), 0, DaysInWeek);
        set => Prefs.SetInt(stringNumberDayReceived, value);
    }

    /// <summary>1 once the first week has started.</summary>
    public static int stReceived
    {
        get => Prefs.GetInt(stringStReceived);
        set => Prefs.SetInt(stringStReceived, value);
    }

    /// <summary>
    /// The gift of <see cref="numberDayReceived"/> has not been taken, so the week does not move on: coming home twice on a
    /// new day would otherwise mark a day as received that never paid.
    /// </summary>
    public static bool IsUncollected
    {
        get => Prefs.GetInt(UncollectedKey) == 1 && numberDayReceived > 0;
        set => Prefs.SetInt(UncollectedKey, value ? 1 : 0);
    }

    public static int DaysCollected => IsUncollected ? numberDayReceived - 1 : numberDayReceived;

    /// <summary>The day that is paid next, if the week is not broken off.</summary>
    public static int NextDay => DaysCollected % DaysInWeek + 1;
}
