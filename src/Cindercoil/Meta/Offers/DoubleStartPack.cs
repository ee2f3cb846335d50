/*
 * Shows two starter packs on one panel and passes the player's choice to their managers. It opens
 * only while neither pack is gone, and the callback of either purchase closes it along with that
 * pack's own views.
 */
namespace Cindercoil.Meta;

/// <summary>The panel that offers both starter packs, for as long as both are to be had.</summary>
public sealed class DoubleStartPack : Component
{
    public required Node objStarter;
    public required StarterPackManager starterPack1, starterPack2;

    public void GetButtonOffStarter() => objStarter.SetActive(false);

    public void GetButtonStarterMini()
    {
        if (!starterPack1.Offer.IsGone && !starterPack2.Offer.IsGone)
            objStarter.Open("DoubleStartPack");
    }

    public void GetBuyStarterPack() => ShopManager.current.PurchaseStarerCoinPouch(() => TakeAway(starterPack1));

    public void GetBuyStarterOfferPack() => ShopManager.current.PurchaseStarerOfferCoinPouch(() => TakeAway(starterPack2));

    public void OnExit()
    {
        // The cast gives the + a delegate to extend, as method groups cannot be added. One answer
        // runs for both packs, even if only one awaits it.
        var removeBoth = (Action)starterPack1.Remove + starterPack2.Remove;
        var keepBoth = (Action)starterPack1.Keep + starterPack2.Keep;
        if (starterPack1.Offer.AwaitsAnswer || starterPack2.Offer.AwaitsAnswer)
            PopupExpire.current.Show(removeBoth, keepBoth);
    }

    protected override void Wake()
    {
        if (NewProfile.HasWonIntro)
            GetButtonStarterMini();
    }

    private void TakeAway(StarterPackManager pack)
    {
        GetButtonOffStarter();
        pack.ExitStarterPackEndDate();
    }
}
