/*
 * Follows the starter packs and the offer to remove ads through greeting, badge and shop: taking
 * them, closing them, and answering whether they stay once their time is up. A way is a list of
 * button names parted by " > ", pressed in order, and the stored result is compared as "key=value"
 * pairs. Relaunches between the steps show that a purchase or an answer outlasts the session.
 */
using static Cindercoil.Tests.HomeVisit;

namespace Cindercoil.Tests;

public class OfferTests
{
    private const string Starter = "StarterCoinPack=1 GunHPlusUnlock=1 GunHUnlock=1 TotalCoin=75000";
    private const string Veteran = "stringStarterOffer=1 GunSPlusUnlock=1 GunSUnlock=1 RemoveAds=1 TotalCoin=500000 TotalGem=500";

    [Theory]
    [InlineData("Starter Pack/Take", "Starter Pack", Starter)]
    [InlineData("Veteran Pack/Take", "Veteran Pack", Veteran)]
    [InlineData("Close > Starter Pack > Take", "Starter Pack", Starter)]
    [InlineData("Close > Veteran Pack > Take", "Veteran Pack", Veteran)]
    [InlineData("Close > Shop > TabItems > Starter Pack/Buy", "Starter Pack", Starter)]
    [InlineData("Close > Shop > TabItems > Veteran Pack/Buy", "Veteran Pack", Veteran)]
    public void AStarterPackIsGrantedFromWhereverItIsOfferedAndNeverShownAgain(string way, string pack, string granted)
    {
        using var home = WithStarterPacks();
        // Each way ends at the pack's buy button, so the confirmation and the closing of the
        // unlocked notice are added here for all of them.
        home.Press($"{way} > Yes > Unlocked/Body/Close");
        home.Game.Wait(1);
        AssertStored(granted);
        Assert.DoesNotContain(home.Game.Active<Image>(), image => image.Node.Name == pack);

        // The other pack now greets the player alone.
        home.ComeBack();
        Assert.True(CanClick("Body/Take"));
        home.Press("Close > Shop > TabItems");
        Assert.DoesNotContain(home.Game.Active<Image>(), image => image.Node.Name == pack);

        // The pack's button is gone by now, so the purchase is called directly: it must refuse by
        // itself and open no confirmation.
        if (pack == "Starter Pack")
            ShopManager.current.PurchaseStarerCoinPouch();
        else
            ShopManager.current.PurchaseStarerOfferCoinPouch();
        Assert.Equal(("Cannot buy this item", false), (Toast, CanClick("Yes")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Close > Starter Pack")]
    [InlineData("Close > Veteran Pack")]
    public void TheBackKeyClosesAPackLikeItsCloseButton(string way)
    {
        using var home = WithStarterPacks();
        if (way != "")
            home.Press(way);
        home.Back();
        // One press closes the pack alone; if it also reached the home view, the question about
        // quitting would be open.
        Assert.False(CanClick("Take") || CanClick("Quit/Body/Yes"));
        Assert.True(CanClick("Starter Pack") && CanClick("Veteran Pack"));

        home.Back();
        Assert.True(CanClick("Quit/Body/Yes"));
    }

    [Theory]
    [InlineData("Yes", 1, false)]
    [InlineData("No", -1, true)]
    public void AfterSevenDaysClosingThePacksAsksOnceWhetherTheyStay(string answer, int stored, bool stay)
    {
        using var home = WithStarterPacks();
        home.ComeBack(days: 5.75);
        // After 5.75 of 7 days, 1.25 are left, or 1d 06h; the few seconds played since bring it
        // just under. The last digit is left out because it depends on how many.
        Assert.Contains(home.Game.Active<Text>(), text => text.Value.StartsWith("1d 05h 59m 5", StringComparison.Ordinal));
        home.Press("Close");
        Assert.False(CanClick(answer));

        // 5.75 and 1.25 days make exactly the seven, so this close is the first that may ask.
        home.ComeBack(days: 1.25);
        home.Press($"Close > {answer}");
        // Three values are told apart: 1 hides the pack, -1 keeps it for good, and 0 means not yet
        // answered.
        AssertStored($"HideStarterPack1={stored} HideStarterPack2={stored}");
        Assert.Equal(stay, CanClick("Starter Pack"));

        home.ComeBack();
        Assert.Equal(stay, home.Shows("permanent"));
        // Only packs that stay greet the player again and have to be closed before the shop can be
        // reached.
        if (stay)
            home.Press("Close");
        home.Press("Shop > TabItems");
        Assert.Equal((stay, stay), (CanClick("Starter Pack/Buy"), CanClick("Veteran Pack/Buy")));
    }

    [Fact]
    public void APackThatWasRemovedAloneIsNotBroughtBackByTheOther()
    {
        using var home = WithStarterPacks();
        home.Press("Close");
        home.Game.Clock.Advance(TimeSpan.FromDays(7));
        // Each pack is opened and closed by itself after its time is up, so each asks its own
        // question, and the second answer must not overwrite the first.
        home.Press("Starter Pack > Close > Yes > Veteran Pack > Close > No");

        home.ComeBack();
        AssertStored("HideStarterPack1=1 HideStarterPack2=-1");
        Assert.Equal((false, true), (CanClick("Starter Pack"), CanClick("Veteran Pack")));
    }

    /// <summary>
    /// The offer runs for two days: closing it on day 1 asks nothing and stores no answer, while on
    /// day 3 closing it asks whether it stays.
    /// </summary>
    [Theory]
    [InlineData(1, "Close", true, "")]
    [InlineData(1, "Take > Yes", false, "RemoveAds=1 TotalCoin=20000")]
    [InlineData(3, "Close > Yes", false, "HideRemoveAdsOffer=1")]
    [InlineData(3, "Close > No > RemoveAdsBadge > Close", true, "HideRemoveAdsOffer=-1")]
    public void TheBadgeForRemovingAdsShowsOnlyWhileTheOfferApplies(int days, string way, bool shown, string stored)
    {
        using var home = new HomeVisit();
        home.Press("Shop > Back");
        Assert.False(CanClick("RemoveAdsBadge"));

        TimedOffer.RemoveAds.Begin();
        home.ComeBack(days);
        home.Press($"RemoveAdsBadge > {way} > Shop > Back");
        // The offer reads as permanent only when it was kept after its end; on day 1 the badge is
        // there but still counting down.
        Assert.Equal((shown, shown && days > 2), (CanClick("RemoveAdsBadge"), home.Shows("permanent")));
        AssertStored(stored == "" ? "HideRemoveAdsOffer=0" : stored);
    }

    [Fact]
    public void TheOfferToRemoveAdsWorksInAPausedStageAndKeepsTheBackKeyToItself()
    {
        using var game = HeadlessGame.At("1-1");
        game.Wait(1);
        game.Tap(Key.Escape);
        game.Until(() => Time.Scale == 0);

        PopUpRemoveAds.current.Show();
        // Time.Scale is 0 here, so the pop-up has to open and answer clicks without the stage's
        // time moving.
        game.Wait(0.4);
        game.Tap(Key.Escape);
        // The scale still being 0 shows that the key closed the pop-up without also resuming the
        // stage beneath it.
        Assert.Equal((false, 0), (PopUpRemoveAds.current.root.IsActive, Time.Scale));

        PopUpRemoveAds.current.Show();
        foreach (var button in (string[])["RemoveAds/Body/Take", "Yes"])
        {
            game.Wait(0.4);
            game.Click(button);
        }
        AssertStored("RemoveAds=1 TotalGem=500");
    }
}
