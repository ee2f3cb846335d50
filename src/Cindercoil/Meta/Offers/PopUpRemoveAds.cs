namespace Cindercoil.Meta;

/// <summary>The offer to remove the ads. It can come up in any scene, so it lasts the whole run.</summary>
public sealed class PopUpRemoveAds : PersistentManager<PopUpRemoveAds>
{
    /// <summary>The whole popup.</summary>
    public required Node root;

    /// <summary>Its countdown, shown while there is an offer to count for.</summary>
    public required Node Root;
    public required Text textCountdownTimer;

    private static TimedOffer Offer => TimedOffer.RemoveAds;

    public void Show()
    {
        if (Offer.IsBought)
            return;
        root.SetActive(true);
        Root.SetActive(Offer.HasStarted);
        StopRoutines();
        Run(Offer.CountDown(textCountdownTimer, () => Root.SetActive(false)));
    }

    public void Hide()
    {
        PutAway();
        if (Offer.AwaitsAnswer)
            PopupExpire.current.Show(RemoveOffer, KeepOffer);
    }

    public void GetRemoveAds()
    {
        // The popup may still be up on the loading screen, which has no shop. It waits for the next scene then.
        if (ShopManager.Existing is not { } shop)
            return;
        PutAway();
        shop.PurchaseRemoveAds();
    }

    private static void RemoveOffer()
    {
        Offer.Remove();
        RemoveTimer.Existing?.ShowOrHide(false);
    }

    private static void KeepOffer()
    {
        Offer.Keep();
        RemoveTimer.Existing?.SetPermanent();
    }

    private void PutAway()
    {
        root.SetActive(false);
        StopRoutines();
    }
}
