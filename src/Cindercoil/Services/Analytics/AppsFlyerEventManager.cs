/*
 * Reports play to the attribution service. Start hooks the play-time timer's minute and day
 * callbacks to this class and sets the timer going. Placement, progress and tutorial events pass
 * through Send, which puts the total minutes played in front of their own parameters, while the
 * timer's callbacks supply their own minute count.
 */
using Controllers.Global.Analytics;

namespace Cindercoil.Services;

/// <summary>Sends the attribution events, and sets the play-time timer going.</summary>
public sealed class AppsFlyerEventManager : PersistentManager<AppsFlyerEventManager>
{
    /// <summary>The whole minutes played on this profile, whatever the time.</summary>
    public static string GetTime(long CurrentTime = 0) => AnalyticsTimerService.Instance.GetTotalMinute().ToString();

    public void ShowInterstitialEvent(string name) => Send("it_finish", ("placement", name));

    public void RewardedFinishEvent(string name) => Send("rv_finish", ("placement", name));

    /// <summary>
    /// Skips Send, which would add a second "time" parameter from GetTime beside the one given
    /// here.
    /// </summary>
    public void PlayersOnlineTimeEvent(string FullMinute) =>
        OnlineServices.Attribution.SendEvent("timer", [("time", FullMinute)]);

    public void PlayerGameProgressEvent(string level, string status) => Send("progress", ("level", level), ("status", status));

    public void PassTutorialEvent(string step, string step_name) =>
        Send("tutorial", ("step", step), ("step_name", step_name), ("status", "completed"));

    protected override void Start()
    {
        // The callbacks are in place before Begin, so no minute or day counted from then on goes
        // unheard.
        var timer = AnalyticsTimerService.Instance;
        (timer.OnMinutePassed, timer.OnDayPassed) = (MinutePassed, DayPassed);
        timer.Begin(new TimeCheatPrevention());
    }

    private static void Send(string name, params (string, string)[] parameters) =>
        OnlineServices.Attribution.SendEvent(name, [("time", GetTime()), .. parameters]);

    private void MinutePassed(int currentMinute, int sessionNum) => PlayersOnlineTimeEvent(currentMinute.ToString());

    /// <summary>
    /// Sends the same "timer" event as a passed minute, with the time and not the number of days.
    /// </summary>
    private void DayPassed(int daysNumber, int time, int sessionNum) => PlayersOnlineTimeEvent(time.ToString());
}
