/*
 * Offers an interstitial call with an empty body, so callers carry on at once.
 */
namespace Cindercoil.Services;

// PENDING
public sealed class AdsManager : PersistentManager<AdsManager>
{
    public void ShowInterstitiaAd() { }
}
