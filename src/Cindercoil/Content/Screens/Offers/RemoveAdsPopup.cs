namespace Cindercoil.Content;

/// <summary>The offer to remove the ads, and the question about an offer that has run out. Both last the whole run.</summary>
public static class RemoveAdsPopup
{
    private const int Order = ShopCounter.Order - 1;

    private static PopUpRemoveAds Popup => PopUpRemoveAds.current;

    public static void AddTo(Node scene)
    {
        var canvas = scene.Canvas("Offers", Order);
        var (root, body, _) = canvas.Dialog("RemoveAds", "REMOVE ADS", 680, 400, onClose: () => Popup.Hide());
        root.Add(new Modal(() => Popup.Hide()));
        var timeLeft = Bundle.RemoveAds.Present(body, () => Popup.GetRemoveAds());
        canvas.Add(new PopUpRemoveAds { root = root, Root = timeLeft.Node.Parent!, textCountdownTimer = timeLeft });

        var (question, sheet) = canvas.Question("Expired", "TIME IS UP", 600, 320, "KEEP IT", "REMOVE");
        sheet.Aside(Icons.Clock, "This offer has run out. Remove it for good, or keep it open with no time limit?", Theme.Pink);
        canvas.Add(new PopupExpire { prompt = question });
    }
}
