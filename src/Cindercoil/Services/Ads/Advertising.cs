/*
 * Finds the first ad that can be shown among the mediation's clients and hands it to the
 * mediation. Candidates lists client and placement pairs in order, and both the readiness check
 * and ShowFirstReady walk that list and stop at the first match. If nothing is ready, a show call
 * ends without a sign to the caller.
 */
namespace Cindercoil.Services;

/// <summary>The game's waterfall: every network in turn, and every placement of each, until one has an ad ready.</summary>
public static class Advertising
{
    /// <summary>An ad covers the game.</summary>
    public static bool IsShowing => Mediation.IsShowing;

    private static AdMediation Mediation => OnlineServices.Ads;

    public static bool IsRewardedAdReadyAll() => Mediation.IsInitialized
        && Candidates(AdType.Rewarded, defaultFirst: false).Any(slot => slot.Client.IsReady(AdType.Rewarded, slot.Placement));

    public static void ShowRewardedAds_Strategy() => ShowFirstReady(AdType.Rewarded, defaultFirst: true);

    public static void ShowAllInterstitialAds_Strategy()
    {
        // Only interstitials stop once ads are removed; rewarded ads are still offered.
        if (!Mediation.IsAdRemoved)
            ShowFirstReady(AdType.Interstitial, defaultFirst: false);
    }

    private static void ShowFirstReady(AdType type, bool defaultFirst)
    {
        foreach (var (client, placement) in Candidates(type, defaultFirst))
        {
            if (!client.IsValidPlacement(type, placement) || !Mediation.IsReady(type, client, placement))
                continue;
            Mediation.Show(type, client, placement);
            return;
        }
    }

    /// <summary>
    /// Lazy: a client is asked for its placements only when those before it had nothing to offer.
    /// </summary>
    private static IEnumerable<(IAdClient Client, AdPlacement Placement)> Candidates(AdType type, bool defaultFirst) =>
        Mediation.AvailableClients.SelectMany(client =>
        {
            var placements = client.CustomPlacements(type).ToList();
            // With custom placements A and B, defaultFirst gives Default, A, B and otherwise A, B,
            // Default. A Default already in the list keeps its place.
            if (!placements.Contains(AdPlacement.Default))
                placements.Insert(defaultFirst ? 0 : placements.Count, AdPlacement.Default);
            return placements.Select(placement => (client, placement));
        });
}
