/*
 * Builds the signs in advance and hides them, so that the fight has only to switch a node on.
 * Ready and Hurt play by themselves and switch their node off when their fade ends, which leaves
 * them ready for the next showing. Go, Warning and Countdown have no such ending and stay up until
 * their caller hides them.
 */
namespace Cindercoil.Content;

/// <summary>What flashes up over the fight: the ready call, the way on, warnings, wounds and the countdown.</summary>
internal static class HudSigns
{
    public static Node Ready(Node hud, string stage)
    {
        // The fade waits 1.1 s and lasts 0.3 s, so the sign is gone after 1.4 s. The words take
        // 0.35 s to slide in, which leaves 0.75 s at rest to read them.
        var sign = hud.Child("Ready", 0, 110).Hidden();
        sign.Animate("", 0.3f, Motion.Fade(1, 0), Motion.ScaleTo(1.15f)).Delayed(1.1f).AutoPlay()
            .Then(() => sign.SetActive(false));
        var band = sign.Image(Theme.Frame("band"), 0, 0, 900, 124, Theme.Shade).Node;
        band.Rule(0, 62, 900);
        band.Rule(0, -62, 900);
        band.Animate("", 0.2f, Motion.ScaleFrom(1, 0)).AutoPlay();
        Arrives(sign.Heading(stage, 0, 38, 22, Theme.Cyan).Node, from: 260);
        Arrives(sign.Heading("READY!", 0, -14, 72, Theme.Gold).Node, from: -420);
        return sign;

        static void Arrives(Node node, float from) =>
            node.Animate("", 0.35f, Motion.FadeIn, Motion.SlideFrom(from, 0)).Eased(Ease.OutBack).AutoPlay();
    }

    /// <param name="side">-1 for the left edge, 1 for the right.</param>
    public static (Node Sign, Node Arrow) Go(Node hud, int side)
    {
        var sign = hud.Child(side < 0 ? "GoLeft" : "GoRight", side * 540, 60).Hidden();
        // Two nested nodes, because each bounce slides its own node: the inner one rides on the
        // outer, and the movements add up. The tween names let either be addressed on its own.
        var across = Bouncing(sign, UIGameScreenManager.BounceAcrossTween, side * 22, 0);
        var upAndDown = Bouncing(across, UIGameScreenManager.BounceUpTween, 0, 20);
        // The signs flip with the side so that the arrow stays on the outside. On the left the
        // word sits at 28 and the arrow at -30.
        upAndDown.Heading("GO", -side * 28, 0, 48, Theme.Gold);
        return (sign, upAndDown.Image(HudArt.Get("arrow"), side * 30, 0, 50, 50).Node);

        static Node Bouncing(Node parent, string tween, float x, float y)
        {
            var node = parent.Child("Bounce");
            node.Animate(tween, 0.4f, Motion.SlideBy(x, y)).Eased(Ease.InOutSine).Repeat(backAndForth: true);
            return node;
        }
    }

    /// <inheritdoc cref="Go"/>
    public static Node Warning(Node hud, int side)
    {
        // Multiplying by side mirrors the layout: the glow lies 64 further out than the sign, at
        // 640 or -640.
        var sign = hud.Child(side < 0 ? "WarningLeft" : "WarningRight", side * 576, -60).Hidden();
        sign.Glow(side * 64, 0, 340, Theme.Red.Fade(0.7f));
        sign.Icon(Icons.Warning, size: 58);
        sign.Icon(side < 0 ? Icons.Left : Icons.Right, side * 42, 0, 28);
        sign.Sway(0.25f, Motion.Fade(1, 0.45f));
        return sign;
    }

    public static Node Hurt(Node hud)
    {
        var edges = hud.Vignette(Color.Rgb(0xff1f3d, 0.7f)).Hidden();
        edges.Animate("", 0.45f, Motion.Fade(1, 0)).Eased(Ease.InQuad).AutoPlay().Then(() => edges.SetActive(false));
        return edges;
    }

    public static Text Countdown(Node dialogs) => dialogs.Heading("", 0, 20, 150).Hidden();
}
