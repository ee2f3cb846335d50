/*
 * Reports that no ad is showing or ready, and ignores show requests.
 */
namespace Cindercoil.Services;

// PENDING
public static class Advertising
{
    public static bool IsShowing => false;
    public static bool IsRewardedAdReadyAll() => false;
    public static void ShowRewardedAds_Strategy() { }
}
