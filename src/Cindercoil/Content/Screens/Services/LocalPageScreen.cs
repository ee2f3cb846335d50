/*
 * Builds one dialog that serves all the pages, with the texts it can show. AddTo lays out the
 * banner, the notice and the return button, then hands the root, title, emblem and body text to a
 * LocalPages component together with the Pages table. The dialog's own closing, the modal and the
 * return button all end in Close, which passes the request to that component.
 */
using static Cindercoil.Services.LocalPages;

namespace Cindercoil.Content;

/// <summary>The panel that stands in for one of the game's web pages.</summary>
public static class LocalPageScreen
{
    private const int Order = 14_000;

    private static readonly Vector2 Banner = new(850, 264);

    /// <summary>
    /// Builds a new dictionary at each read. AddTo reads it once, for the component it creates.
    /// </summary>
    private static Dictionary<Page, PageText> Pages => new()
    {
        [Page.Store] = new("THANK YOU", Icons.Like,
            "We are glad that you love Cindercoil. This copy has no store page, so the best way to rate it is to tell a friend."),
        [Page.Fans] = new("THE CINDERCOIL PAGE", Icons.Like,
            "The lights of Ashfall stay on because of runners like you. Thank you for stopping by, and mind the spiders."),
        [Page.Group] = new("THE RUNNERS' GROUP", Icons.Chat,
            "Pinned by Old Tam: lie flat and a gunner's burst goes over you. When a bomber has thrown, its shield is down."),
        [Page.Photos] = new("PICTURES", Icons.Camera, "The Coil at dusk, seen from the last roof that is still standing."),
        [Page.News] = new("NEWS", Icons.Signal, "The gate has fallen, and two people are walking the wrong way."),
    };

    public static void AddTo(Node scene)
    {
        var canvas = scene.Canvas("LocalPages", Order);
        var (root, body, title) = canvas.Dialog("Page", "THE CINDERCOIL GROUP", 920, 590, onClose: Close);
        root.With(new ClockHold()).With(new Modal(Close));

        // The well is 8 larger than the banner each way, which leaves a rim around it. The clip is
        // needed because the contents overrun: the banner ends 132 below its middle, while both
        // figures are placed at -232, so their lower parts are cut off.
        var banner = body.Well(0, 114, Banner.X + 8, Banner.Y + 8).Child("Banner")
            .With(new ClipArea(Rect.Around(Vector2.Zero, Banner)));
        var city = banner.Child("City", 0, 20);
        city.LocalScale = new(0.67f);
        city.LivingBackdrop();
        banner.Image(Picture.Load("story/logo"), 0, 10, 440, 118);
        banner.Figure("meii", -320, -232, 2.15f, "idle");
        var gordon = banner.Figure("gordon", 320, -232, 2.1f, "idle").Node;
        // Multiplying by -1 in X mirrors Gordon towards the other figure and keeps the size he
        // already has; assigning the vector would lose that size.
        gordon.LocalScale *= new Vector2(-1, 1);

        body.Label("This page is part of the game. No browser was opened, and nothing has left your computer.",
            0, -174, Theme.CaptionSize, Theme.Muted);
        body.Button("Return", "BACK TO THE GAME", 0, -232, Close, ButtonStyle.Gold, 300);
        // The emblem has no picture yet and the paragraph no text; the component gets them along
        // with the pages that supply both.
        canvas.Add(new LocalPages
        {
            panel = root,
            textTitle = title,
            imgEmblem = body.Emblem(null, -330, -90, 92, Theme.Cyan),
            textBody = body.Paragraph("", -260, -90, 650, 110, 20, align: Align.Left),
            pages = Pages,
        });
    }

    /// <summary>
    /// Looks up the current component at the moment of closing, because the dialog and its buttons
    /// are made before the component exists.
    /// </summary>
    private static void Close() => LocalPages.current.Close();
}
