/*
 * Asks the player for a rating and routes the answer: NotGood and ItOK swap the popup for the
 * feedback one, LoveIt opens the store page, and all three save and log the answer through
 * StoreRating.
 */
namespace Cindercoil.Meta;

public sealed partial class PopupManager
{
    public required Node popupRate, popupFeedback;

    /// <summary>The game's store page.</summary>
    public string urlGame = OnlineServices.Settings.StoreLink;

    public void ShowPopupRating() => Show(popupRate, "RATING", Popup.Rate);

    public void NotGood()
    {
        ShowPopupFeedback();
        StoreRating(PrefKeyContext.NOT_GOOD);
    }

    public void ItOK()
    {
        ShowPopupFeedback();
        StoreRating(PrefKeyContext.ITS_OK);
    }

    public void LoveIt()
    {
        LocalPages.current.Open(LocalPages.Page.Store, urlGame);
        Hide(popupRate, "RATING");
        StoreRating(PrefKeyContext.LOVE_IT);
    }

    public void ShowPopupFeedback()
    {
        Show(popupFeedback, "FEEDBACK", Popup.Feedback);
        // Feedback is passed on because Hide would otherwise reset currentPopup to None, and the
        // back key would then ask to quit.
        Hide(popupRate, "RATING", then: Popup.Feedback);
    }

    public void ClosePoupFeedback() => Hide(popupFeedback, "FEEDBACK");

    private static void StoreRating(int rating)
    {
        Prefs.SetInt(PrefKeyContext.STATE_RATING, rating);
        FirebaseLogger.LogStateRating(rating);
    }
}
