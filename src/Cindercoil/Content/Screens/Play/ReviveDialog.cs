/*
 * Builds the offer to revive, folded and hidden, and returns a record of the parts that change
 * while it is open: the dial, the seconds, both buttons and the video's tip. The countdown itself
 * is run by whoever holds the record. Clicks go to the managers current at that moment.
 */
namespace Cindercoil.Content;

internal sealed record ReviveDialog(Node Node, Image Dial, Text Seconds, Button GemButton, Button VideoButton, Node VideoTip)
{
    public static ReviveDialog AddTo(Node dialogs, StatusLabels status)
    {
        var body = dialogs.Window("ReviveDialog", "REVIVE?", 620, 470).Body.Folded();
        body.EchoedWallet(status, 0, 306);

        var clock = body.Child("Clock", 0, 104);
        clock.Glow(0, 0, 330, Theme.Red.Fade(0.5f));
        // The same art twice: the ink copy is the empty track, and the cyan one over it is filled
        // clockwise, so its fill amount shows the time.
        clock.Image(HudArt.Get("dial"), tint: Theme.Ink);
        var dial = clock.Child("Dial")
            .Add(new Image(HudArt.Get("dial")) { Tint = Theme.Cyan, FillMethod = FillMethod.Clockwise });
        clock.Icon(Icons.Heart, 0, -70, 52).Node.Sway(0.5f, Motion.ScaleTo(1.15f));
        var seconds = clock.Heading("", -2, 4, 76);
        body.Label("Fight on with half your health and a shield.", 0, -14);

        // The caption is empty because the price in gems is filled in through GemButton.
        var gems = body.Button("ReviveGems", "", -132, -74, () => Stage.RevivePlayer(), ButtonStyle.Gold, 240, 62, Icons.Gem);
        var video = body.Button(
            "ReviveVideo", "FREE", 132, -74, () => Stage.ReivePlayerVideoAds(), ButtonStyle.Cyan, 240, 62, Icons.Video);
        body.Label("Comes with a power-up", -138, -120, Theme.CaptionSize, Theme.Muted);
        // Returned on its own, since it is no child of the video button and would stay behind if
        // just that were hidden.
        var tip = body.Label("Watch a video, once a stage", 126, -120, Theme.CaptionSize, Theme.Muted);
        body.Button("No", "NO, THANKS", 0, -176, () => UIGameScreenManager.current.NoThank(), height: 46);
        return new(body, dial, seconds, gems, video, tip.Node);
    }

    private static GameScreenManager Stage => GameScreenManager.current;
}
