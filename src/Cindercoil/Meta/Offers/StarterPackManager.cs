namespace Cindercoil.Meta;

/// <summary>One starter pack on the home screen: its full panel, and the small button that it folds into.</summary>
public sealed class StarterPackManager : Component
{
    private const string PanelTween = "STARTERPACK";
    private const string MiniTween = "STARTERPACKMINI";

    /// <summary>True for the first pack.</summary>
    public bool starterTimeOffer = true;
    public required Node objStarter, objStarterMini;
    public required CountdownTimer countdownTimer;

    public TimedOffer Offer => starterTimeOffer ? TimedOffer.StarterPack1 : TimedOffer.StarterPack2;

    /// <summary>Opens the pack's window if this is the first time, and hands its end to the countdown.</summary>
    public void SetTime()
    {
        if (!Offer.IsBought && !Offer.HasStarted)
            Offer.Begin();
        if (Offer.IsGone)
            ExitStarterPackEndDate();
        countdownTimer.SetEndDate(this);
    }

    public void GetButtonOffStarter()
    {
        ExitStarterPack();
        if (!Offer.IsGone)
            objStarterMini.Open(MiniTween);
    }

    public void GetButtonStarterMini()
    {
        objStarterMini.SetActive(false);
        ActiveObj();
    }

    public void ActiveObj()
    {
        if (!Offer.IsGone)
            objStarter.Open(PanelTween);
    }

    public void ExitStarterPack() => objStarter.SetActive(false);

    public void ExitStarterPackEndDate()
    {
        objStarterMini.SetActive(false);
        ExitStarterPack();
    }

    public void SetPermanent() => countdownTimer.SetPermanent();

    public void OnExit()
    {
        if (Offer.AwaitsAnswer)
            PopupExpire.current.Show(Remove, Keep);
    }

    public void GetBuyStarterPack() => ShopManager.current.PurchaseStarerCoinPouch(ExitStarterPackEndDate);

    public void GetBuyStarterOfferPack() => ShopManager.current.PurchaseStarerOfferCoinPouch(ExitStarterPackEndDate);

    public void Remove()
    {
        Offer.Remove();
        ExitStarterPackEndDate();
    }

    public void Keep()
    {
        // The combined panel asks for both packs at once, and its No does not bring back a pack that was removed for good.
        if (Offer.IsGone)
            return;
        Offer.Keep();
        SetPermanent();
    }

    protected override void Wake()
    {
        if (!NewProfile.HasWonIntro)
            return;
        SetTime();
        // While both are on offer, the combined panel shows them.
        if (TimedOffer.StarterPack1.IsBought || TimedOffer.StarterPack2.IsBought)
            ActiveObj();
        else
            GetButtonOffStarter();
    }
}
