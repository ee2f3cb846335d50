/*
 * Builds the popup layer of the home screen and the PopupManager that drives it. AddTo creates one
 * shared backdrop, then the popups, all hidden, and stores their roots, images, texts and buttons
 * in the manager's fields before attaching it to the layer. Pictures and texts that depend on the
 * occasion start empty for the manager to fill. Button handlers look up PopupManager.current when
 * clicked, so it must be set by then, though not while the popups are being built.
 */
namespace Cindercoil.Content;

/// <summary>The popups of <see cref="PopupManager"/>, over one dim layer.</summary>
public static class HomePopups
{
    private static PopupManager Popups => PopupManager.current;

    public static PopupManager AddTo(Node canvas)
    {
        var layer = canvas.Child("Popups");
        var fade = layer.Backdrop().Hidden();

        var unlocked = Popup(layer, "Unlocked", "UNLOCKED", 640, 460, "POP-UP", () => Popups.HidePopup());
        unlocked.Body.LocalPosition = new(0, -56); // clear of the toast that comes with it
        unlocked.Body.Rays(0, 56, 380, Theme.Cyan.Fade(0.4f));

        // No close action is passed, so Window adds no "Close" button and the player has to pick
        // NOT NOW or OK.
        var buyMore = Popup(layer, "BuyMore", "RUNNING LOW", 600, 320, "CONFIRM_BUY_GEM_COIN");
        buyMore.Body.Button("No", "NOT NOW", -115, -98, () => Popups.HidePopupConfirmBuyCoinGem());

        // The prize is a bare node without frame or buttons. Its GET_ITEM tween is authored
        // without AutoPlay, unlike those that Dialog makes, so it has to be started by whoever
        // shows the prize.
        var prize = layer.Child("Prize").Hidden();
        prize.PopsUp("GET_ITEM");
        prize.Rays(0, 30, 520, Theme.Gold.Fade(0.6f));
        prize.Glow(0, 30, 380, Theme.Gold.Fade(0.5f));

        // The initializer both creates nodes and assigns fields, and it runs from top to bottom,
        // so moving its lines changes the order of siblings. It completes before Add attaches the
        // manager. The gun and character pictures share the middle of one popup, and both start
        // without a picture. Equip and the gem OK button get no click action here, only the click
        // sound. The gun and hero lists copy ids, names and pictures out of the shop's lists once,
        // when the layer is built.
        return layer.Add(new PopupManager
        {
            fade = fade,
            popup = unlocked.Root,
            imgGun = unlocked.Body.Image(null, 0, 56, 460, 184),
            imgIconGun = unlocked.Body.Icon(null, -236, 140, 64),
            imgCharacter = unlocked.Body.Image(null, 0, 60, 230, 230),
            textDescription = unlocked.Body.Heading("", 0, -90, 30, Theme.Gold, width: 560),
            btnEquip = unlocked.Body.Button("Equip", "EQUIP", 0, -166, style: ButtonStyle.Gold, width: 240),
            guns = [.. ShopGuns.All.Select(gun => new PopupManager.Gun(gun.Product.ID, gun.Name, gun.Picture, gun.Icon))],
            characters = [.. ShopCharacters.All.Select(hero => new PopupManager.Character((int)hero.ID, hero.Name, hero.Figure))],
            popupConfirmBuyGemCoin = buyMore.Root,
            textDoYouWantBuy = buyMore.Body.Aside(Icons.Shop, "", Theme.Gold),
            btnOkBuyGem = buyMore.Body.Button("OK", "OK", 115, -98, style: ButtonStyle.Gold),
            popupGetItem = prize,
            imgGetItem = prize.Image(null, 0, 30, 190, 190),
            textGetItem = prize.Heading("", 0, -116, 60, Theme.Gold),
            popupRate = Rating(layer),
            popupFeedback = Feedback(layer),
            popupUpgradeTutorial = Tutorial(layer),
            popupQuitGame = Quit(layer),
        });
    }

    /// <summary>
    /// Passes backdrop: false because the layer already has one fade for all popups; a second would
    /// darken the view twice. A null onClose leaves out the "Close" button.
    /// </summary>
    private static DialogParts Popup(
        Node layer, string name, string title, float width, float height, string tween, Action? onClose = null) =>
        layer.Dialog(name, title, width, height, tween, onClose, backdrop: false);

    private static Node Rating(Node layer)
    {
        var (root, body, _) = Popup(layer, "Rating", Language.RATE_YOUR_EX, 760, 440, "RATING");
        body.Heading(Language.ENJOY_CINDERCOIL, 0, 136, 32, Theme.Gold);
        body.Label(Language.HOW_DO_YOU_FELL, 0, 98);
        Answer(0, "NotGood", "NOT GOOD", "face-sad", () => Popups.NotGood());
        Answer(1, "ItsOK", "IT'S OK", "face-calm", () => Popups.ItOK());
        Answer(2, "LoveIt", "LOVE IT", "face-glad", () => Popups.LoveIt());
        return root;

        void Answer(int place, string name, string label, string face, Action onClick)
        {
            // The pitch of 220 leaves 20 between cards that are 200 wide. Three cards take 640 of
            // the dialog's 760.
            var card = body.Card(name, Kit.Spread(place, 3, 220), -56, 200, 230).Clickable(onClick).Node;
            card.Image(HomeArt.Sign(face), 0, 22);
            card.Heading(label, 0, -80);
        }
    }

    private static Node Feedback(Node layer)
    {
        // "Close" and OK run the same action, so both ways out leave the same state.
        var (root, body, _) = Popup(layer, "Feedback", "THANK YOU", 600, 320, "FEEDBACK", () => Popups.ClosePoupFeedback());
        body.Aside(HomeArt.Portrait("meii"), Language.YOUR_PLAYING_EXP, Theme.Cyan);
        body.Button("OK", "OK", 0, -98, () => Popups.ClosePoupFeedback(), ButtonStyle.Gold);
        return root;
    }

    private static Node Tutorial(Node layer)
    {
        var (root, body, _) = Popup(
            layer, "Tutorial", "GET STRONGER", 760, 440, "UPGRADE_TUTORIAL", () => Popups.HidePopupTutorial());
        (Picture Icon, string Title, string Line)[] steps =
        [
            (Icons.CoinsPile, "EARN", "Every stage pays coins. A better rank pays more."),
            (Icons.Backpack, "OPEN", "The Inventory button is on the bottom bar, beside the Shop."),
            (Icons.Damage, "UPGRADE", "Buy damage, ammunition, health and skills."),
        ];
        foreach (var (i, step) in steps.Index())
        {
            // The title serves as the node's name too, so rewording a step also renames its card.
            var card = body.ItemCard(step.Title, step.Title, step.Icon, Kit.Spread(i, steps.Length, 236), 30, 200, 250).Node;
            // The line goes in the foot that ItemCard leaves free: a card 250 high ends at -125,
            // and the foot of 70 reaches up to -55.
            card.Paragraph(step.Line, 0, -86, 176, 56, 16);
            // The arrow points from the previous card to this one, so the first has none. Half the
            // pitch, 236 / 2 = 118, puts it in the middle of the gap of 36, where its 28 fits.
            if (i > 0)
                card.Icon(Icons.Right, -118, 0, 28, Theme.Cyan);
        }
        body.Button("OK", "GOT IT", 0, -156, () => Popups.HidePopupTutorial(), ButtonStyle.Gold);
        return root;
    }

    private static Node Quit(Node layer)
    {
        // There is no "Close" button: the only buttons are STAY and QUIT.
        var (root, body, _) = Popup(layer, "Quit", "QUIT GAME", 600, 320, "QUIT_GAME");
        body.Aside(HomeArt.Portrait("gordon"),
            "Leave the city to the <color=#ff6fb0>hive</color> for now? Your progress is saved.", Theme.Pink);
        // "No" is one of the names for which Kit.ClickSound plays the cancel sound; "Yes" gets the
        // accept sound.
        body.Button("No", "STAY", -115, -98, () => Popups.NoQuitGame());
        body.Button("Yes", "QUIT", 115, -98, () => Popups.YesQuitGame(), ButtonStyle.Gold, icon: Icons.Power);
        return root;
    }
}
