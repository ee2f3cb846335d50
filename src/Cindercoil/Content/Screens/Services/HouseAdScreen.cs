/*
 * Builds the hidden frame around a house ad: a clipped screen in the middle, a title strip above
 * and the controls below. A HouseAds component on the canvas gets the panel, the spots and the
 * widgets, and runs them. The skip button and the Modal both go to HouseAds.current.
 */
namespace Cindercoil.Content;

/// <summary>The frame in which a house ad plays. It covers everything, the toast included.</summary>
public static class HouseAdScreen
{
    private const int Order = 30_000;
    private const float FootY = -306;

    public static void AddTo(Node scene)
    {
        var canvas = scene.Canvas("HouseAds", Order);
        var panel = canvas.Child("Ad").Hidden().With(new ClockHold()).With(new Modal(Skip));
        panel.Backdrop().Get<Image>().Tint = Theme.Ink;
        // Spots draw scenery wider than their frame, so it is cut off at HouseAdSpots.Size around
        // the centre.
        var screen = panel.Child("Screen").With(new ClipArea(Rect.Around(Vector2.Zero, HouseAdSpots.Size)));
        panel.Rule(0, HouseAdSpots.Size.Y / 2, Canvas.Width);
        panel.Rule(0, -HouseAdSpots.Size.Y / 2, Canvas.Width);

        panel.Image(Picture.Load("story/logo"), -490, 308, 250, 66);
        panel.Badge("AD", 590, 308);
        panel.Label("A word from our own armoury", 550, 308, color: Theme.Muted, align: Align.Right);

        var dial = panel.Image(Theme.Frame("round"), -586, FootY, 62, 62).Node;
        panel.Button("SkipAd", "SKIP", 530, FootY, Skip, width: 170, icon: Icons.Skip).Node.KeyCap("Esc", -78, -22);
        canvas.Add(new HouseAds
        {
            panel = panel,
            screen = screen,
            spots = HouseAdSpots.All,
            textSecondsLeft = dial.Heading("", size: 32, color: Theme.Gold),
            progress = panel.Gauge(-64, FootY - 14, 950, color: BarColor.Gold),
            rewardedCaption = Caption("Watch to the end for your <color=#ffc53d>reward</color>"),
            interstitialCaption = Caption("Back to the fight in a moment"),
        });

        // Both captions take the same place, so HouseAds gets their nodes to show the one that
        // fits the ad.
        Node Caption(string text) => panel.Heading(text, -536, FootY + 15, Theme.SmallHeadingSize, align: Align.Left).Node;
    }

    private static void Skip() => HouseAds.current.Skip();
}
