/*
 * Chooses which buttons the result offers once its reveal is over, and hides them when the dialog
 * has closed. A button left null is skipped.
 */
namespace Cindercoil.Stages;

public sealed partial class DialogVictory
{
    // Just after the first boss, the player is sent home to be asked for a rating.
    private const int RatingLevel = 6;

    public Node? btnContinue, btnReplay, btnHome, btnUpgrade, BtnAdsX2Coin;

    /// <summary>The red dot on the upgrade button.</summary>
    public Node? warningUpgrade;

    public void AdsX2Coin()
    {
        if (RewardedVideo.TryShow(GameContext.ACTION_VIDEO_ADS.ADSX2COIN))
            BtnAdsX2Coin?.SetActive(false);
    }

    private void ShowButton()
    {
        // At a stored level of 6 with a rating state of 0, continue, replay and upgrade are
        // withheld, leaving home and perhaps the coin button.
        var asksForRating = Prefs.GetInt(PrefKeyContext.NORMAL_MAX_LEVEL) == RatingLevel
            && Prefs.GetInt(PrefKeyContext.STATE_RATING) == 0;
        // Or-ed in, so a request already pending survives a result that asks for nothing.
        GameContext.needShowPopupRating |= asksForRating;
        btnContinue?.SetActive(!asksForRating);
        btnReplay?.SetActive(!asksForRating);
        btnUpgrade?.SetActive(!asksForRating);
        warningUpgrade?.SetActive(GameContext.isWarningInventory);
        btnHome?.SetActive(true);
        BtnAdsX2Coin?.SetActive(GameContext.currentLevel != 1);
    }

    private void HideButton()
    {
        foreach (var button in (ReadOnlySpan<Node?>)[btnContinue, btnReplay, btnHome, btnUpgrade, BtnAdsX2Coin])
            button?.SetActive(false);
    }
}
