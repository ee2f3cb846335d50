namespace Controllers.Global.Analytics;

/// <summary>The timer's clock. It takes the device's word for the time.</summary>
public sealed class TimeCheatPrevention
{
    public DateTime GetDateTimeUTC() => World.Current.Options.Clock.GetUtcNow().UtcDateTime;
}
