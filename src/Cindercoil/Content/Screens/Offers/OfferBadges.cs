namespace Cindercoil.Content;

/// <summary>The rail's two badges that count down: the offer to remove the ads, and the days of doubled coins.</summary>
public static class OfferBadges
{
    public static (RemoveTimer RemoveAds, RailButtonParts X2Coins) AddTo(Node rail)
    {
        var ads = rail.RailButton("RemoveAdsBadge", "", Icons.NoAds, RemoveTimer.GetRemoveAds);
        var x2 = rail.RailButton("X2Badge", "", ProductArt.ByTitle[ShopManager.X2CoinsTitle],
            () => HomeScreenManager.current.ShowDialogShop(ShopUIManager.ItemTab));
        x2.Node.Hidden();
        return (rail.Add(new RemoveTimer { Root = ads.Node, textCountdownTimer = ads.Caption }), x2);
    }
}
