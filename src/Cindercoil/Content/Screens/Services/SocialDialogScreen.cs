/*
 * Builds the login and sharing dialogs on one canvas. AddTo gets the common frame of each from
 * Dialog, then fills its body with a card drawn from the account in the settings. Every answer
 * goes to the SocialDialogs component, which AddTo puts on the same canvas once both dialogs are
 * built. A FacebookManager goes on a separate node of the scene.
 */
namespace Cindercoil.Content;

/// <summary>The dialogs of the Relay, the social network that lives inside the game.</summary>
public static class SocialDialogScreen
{
    private const int Order = 950;

    /// <summary>
    /// Reads the settings at each use, but AddTo passes on plain values, so a name, avatar or link
    /// changed later does not reach dialogs that are already built.
    /// </summary>
    private static SocialSettings Account => OnlineServices.Settings.Social;

    public static void AddTo(Node scene)
    {
        var canvas = scene.Canvas("Relay", Order);
        var login =
            Dialog(canvas, "Login", "LOG IN TO THE RELAY", "LOG IN", "It needs no password, and nothing leaves your computer.");
        var card = login.Body.Well(0, 62, 560, 140);
        card.Glow(-196, 0, 200, Theme.Cyan.Fade(0.4f));
        card.Icon(Picture.Load(Account.Avatar), -196, 0, 108);
        card.Heading(Account.UserName, -120, 30, 32, align: Align.Left, width: 380);
        card.Paragraph("The game will see this account's name, picture and list of friends.",
            -120, -22, 380, 54, align: Align.Left);

        var share =
            Dialog(canvas, "Sharing", "SHARE ON THE RELAY", "SHARE", "Nothing is posted, and nothing leaves your computer.");
        var post = share.Body.Well(0, 62, 560, 140);
        post.Glow(-150, 0, 240, Effects.Ember.Fade(0.3f));
        post.Image(Picture.Load("story/logo"), -150, 0, 230, 90);
        post.Heading(Account.UserName, -16, 42, Theme.SmallHeadingSize, Theme.Cyan, Align.Left, 280);
        post.Paragraph($"I am taking the Coil back from the hive. Who is with me? {Account.ShareLink}",
            -16, -14, 280, 80, align: Align.Left);

        // Has to sit on this very canvas, since the buttons find it there through canvas.Get.
        canvas.Add(new SocialDialogs { login = login.Root, share = share.Root });
        scene.Child("SocialActivation").Add(new FacebookManager());
    }

    /// <summary>
    /// Makes the frame that both dialogs share and returns its parts, so that the caller can fill
    /// the upper body. The modal answers false just as CANCEL does, so backing out counts as a
    /// refusal; only the gold button answers true.
    /// </summary>
    private static DialogParts Dialog(Node canvas, string name, string title, string yes, string assurance)
    {
        var dialog = canvas.Dialog(name, title, 620, 380);
        dialog.Root.Add(new Modal(() => Answer(false)));
        dialog.Body.Icon(Icons.Info, -254, -50, 34, Theme.Cyan);
        dialog.Body.Paragraph($"The Relay is a <color=#5fe6ff>local</color> network that exists only in this game.\n{assurance}",
            -224, -50, 500, 60, 17, align: Align.Left);
        dialog.Body.Button("No", "CANCEL", -115, -128, () => Answer(false));
        dialog.Body.Button("Yes", yes, 115, -128, () => Answer(true), ButtonStyle.Gold);
        return dialog;

        // Finds the component when a button is pressed, as it does not exist while the dialogs are
        // being made. The answer does not say which dialog it came from, so the component has to
        // know which one is open.
        void Answer(bool agreed) => canvas.Get<SocialDialogs>().Answer(agreed);
    }
}
