namespace Cindercoil.Meta;

// These go round the ad rules, which is why no button is bound to them.
public sealed partial class HomeScreenManager
{
    public static void ShowIntertitial()
    {
        if (OnlineServices.Ads.IsReady(AdType.Interstitial))
            OnlineServices.Ads.Show(AdType.Interstitial);
    }

    public static void ShowVideo() => AdsManager.ShowVideoAds();

    public static void CallBackVideo() => Log.Write("A video on the home screen has ended.");
}
