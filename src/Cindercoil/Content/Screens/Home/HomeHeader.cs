/*
 * Builds the header strip shared by the screens, in three parts that are shown separately. The
 * title lives inside the band and hides with it, the back button is hidden by itself, and the
 * wallet starts visible.
 */
namespace Cindercoil.Content;

/// <summary>The top 76 pixels over every screen: its title, the way back, and the scene's one wallet.</summary>
public sealed class HomeHeader
{
    public HomeHeader(Node canvas)
    {
        var header = canvas.Child("Header", 0, 322);
        Band = header.Image(HomeArt.Sign("top-bar")).Node.Hidden();
        Title = Band.Heading("", -490, 4, Theme.TitleSize, align: Align.Left, width: 600);
        // The name matters: Kit.ClickSound plays the cancel sound for a button called "Back".
        Back = header.Button("Back", "", -570, 4, () => Home.HideDialog(), width: 104, height: 48, icon: Icons.Back)
            .Node.Hidden();
        Back.KeyCap("Esc", 44, -22);
        // The gem counter's plus button ends at 366 + 98 + 68 + 22 = 554, clear of HomeView's
        // Settings button, which starts at 598 - 26 = 572.
        Wallet = header.WalletBar(366, 4, () => Home.OpenShopCoin(), () => Home.OpenShopGem());
    }

    public Node Band { get; }
    public Text Title { get; }
    public Node Back { get; }
    public WalletParts Wallet { get; }

    private static HomeScreenManager Home => HomeScreenManager.current;
}
