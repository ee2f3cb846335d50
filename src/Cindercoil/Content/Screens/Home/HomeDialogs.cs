/*
 * Builds the settings window and the daily coins dialog under one "Dialogs" layer, with a single
 * dim backdrop that both share. The constructor creates both hidden and exposes their nodes, so
 * opening one means showing Fade as well as the dialog. Clicks go back to HomeScreenManager, which
 * is looked up at that moment rather than during construction.
 */
namespace Cindercoil.Content;

/// <summary>The two dialogs that the home screen opens itself: the settings, and the day's coins from the chest.</summary>
public sealed class HomeDialogs
{
    public HomeDialogs(Node canvas)
    {
        var layer = canvas.Child("Dialogs");
        Fade = layer.Backdrop().Hidden();

        Settings = layer.Window("SettingsDialog", "SETTINGS", 560, 350, () => Home.HideDialogSetting()).Body.Hidden();
        // Window, unlike Dialog, adds no opening tween. With a height scale of 0, activating the
        // node alone shows nothing: the scale's y must also be brought up to 1.
        Settings.LocalScale = new(1, 0);
        AudioControls.AddTo(Settings, 0, 50, host: layer);
        Settings.Rule(0, -44, 480);
        Settings.Paragraph("Erase all progress and begin as a new player.", -228, -102, 250, 60, 16, Theme.Muted, Align.Left);
        var wipe = WipeQuestion(layer);
        // The click only asks the question; ClearData is handed over as its callback, so progress
        // is not erased by this button alone.
        Settings.Button("ClearData", "CLEAR DATA", 134, -102, () => wipe.Ask(() => Home.ClearData()), width: 192, height: 48);

        var (root, body, _) = layer.Dialog(
            "DailyCoins", "DAILY COINS", 500, 420, "DAILY_COINS", () => Home.HideDialogDailyCoins(), backdrop: false);
        body.Rays(0, 56, 330, Theme.Gold.Fade(0.4f));
        body.Image(ProductArt.ByTitle[ShopManager.DailyChestTitle], 0, 62, 220, 190);
        body.PriceTag(Icons.Coin, $"+{HomeScreenManager.DailyCoins}", 0, -62, Theme.TitleSize);
        body.Button("Claim", "CLAIM", 0, -144, () => Home.ClaimDailyCoins(), ButtonStyle.Gold, 240);
        // The root is kept, not the body, because Dialog hides the root and the body's pop-up
        // tween plays when that root is activated.
        DailyCoins = root;
    }

    public Node Fade { get; }
    public Node Settings { get; }
    public Node DailyCoins { get; }

    private static HomeScreenManager Home => HomeScreenManager.current;

    private static Question WipeQuestion(Node layer)
    {
        var (question, body) = layer.Question("Wipe", "CLEAR DATA?", 600, 370, "KEEP IT", "ERASE");
        body.Aside(Icons.Warning, "Your stages, coins, gems, guns and upgrades will be gone. This cannot be undone.", Theme.Red);
        return question;
    }
}
