/*
 * Writes a fixed line to the log for each stage of an ad's life, and changes no state.
 */
namespace Cindercoil.Services;

// Handlers for an ad network that reports its progress. The house network has nothing to report.
public sealed partial class AdsManager
{
    public static void LoadSuccessed() => Log.Write("Load Ok");
    public static void AdmobComplete() => Log.Write("successed");
    public static void FailLoadAdmob() => Log.Write("load fail");
    public static void ClosedAdmob() => Log.Write("closed");
    public static void OpenAdmob() => Log.Write("open Ads");

    /// <summary>
    /// Forwards to the general handler, as the fail, closed and open handlers for video do, so a
    /// text changed there changes for both; the other two video handlers write their own.
    /// </summary>
    public static void LoadSuccessedVideoAds() => LoadSuccessed();
    public static void StartVideoAds() => Log.Write("StartVideoAds");
    public static void AdmobCloseVideoAds() => Log.Write("Close VideoAds");
    public static void FailLoadAdmobVideoAds() => FailLoadAdmob();
    public static void ClosedAdmobVideoAds() => ClosedAdmob();
    public static void OpenAdmobVideoAds() => OpenAdmob();
}
