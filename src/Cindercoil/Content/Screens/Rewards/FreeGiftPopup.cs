/*
 * Builds the rail button for the free gift and its popup, then hands the parts to a
 * FreeGifManager, which is added last. The buttons only call that manager, and the popup's text
 * and icons start out blank or undecided for it to fill in. The popup must therefore be complete
 * before the keeper node gets its manager.
 */
namespace Cindercoil.Content;

/// <summary>The home button that counts down to the gift for a video, and the popup that offers it.</summary>
public static class FreeGiftPopup
{
    /// <summary>
    /// Looked up anew at each click, because the buttons are wired before the manager exists.
    /// </summary>
    private static FreeGifManager Manager => FreeGifManager.current;

    public static void AddTo(Node layer, Node rail)
    {
        var button = rail.RailButton("FreeGift", "", null, () => Manager.ShowPopup());
        button.Button.Face!.Icon(Icons.Gift, 0, 3, 52).Node
            .Animate(FreeGifManager.ReadyTween, 0.35f, Motion.ScaleTo(1.16f), Motion.Turn(8))
            .Eased(Ease.InOutSine).Repeat(backAndForth: true);
        var caption = button.Node.Child("Caption", 5, -33);

        // The shade is made apart from the dialog, hence backdrop: false below, so that the
        // manager holds root and fade as two nodes.
        var fade = layer.Backdrop("FreeGiftShade").Hidden();
        var (root, body, _) = layer.Dialog("FreeGiftPopup", "FREE GIFT", 620, 520, FreeGifManager.PopupTween, backdrop: false);
        body.Rays(0, 76, 340, Theme.Gold.Fade(0.45f));
        body.Image(RewardKit.Sign("open-gift"), 0, 36, 300, 218);
        var prize = body.Child("Prize", 0, 118);
        prize.Sway(1.1f, Motion.SlideBy(0, 8));
        body.Label($"Watch a short video and it is yours, up to {FreeGifManager.maxTimeFreeGiff} times a day.", 0, -142);
        body.Button("No", "NOT NOW", -115, -200, () => Manager.NoWatchVideo());
        body.Button("Watch", "WATCH", 115, -200, () => Manager.OKWatchVideo(), ButtonStyle.Gold, icon: Icons.Video);

        layer.Child("FreeGiftKeeper").Add(new FreeGifManager
        {
            objPopup = root,
            fade = fade,
            textTime = caption.Heading("", size: 16, color: Theme.Gold),
            textNumberCoinGemReward = body.Heading("", 0, -98, 50, Theme.Gold),
            iconCoin = prize.Icon(Icons.CoinsPile, size: 150).Node,
            iconGem = prize.Icon(Icons.GemsBag, size: 150).Node,
            iconCoin2 = caption.Icon(Icons.Coin, 18, 0, 20).Node,
            iconGem2 = caption.Icon(Icons.Gem, 10, 0, 20).Node,
        });
    }
}
