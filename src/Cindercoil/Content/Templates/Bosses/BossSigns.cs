namespace Cindercoil.Content;

/// <summary>What a boss puts on the screen besides itself.</summary>
internal static class BossSigns
{
    private const int Segments = 36;
    private const float SegmentPitch = 14.4f;
    private const float SignSeconds = 2.2f;

    /// <summary>The health bar, hidden, along the bottom of the view where it covers only ground.</summary>
    public static (Node Bar, List<Node> Segments) Bar(Node root, string bossName)
    {
        var bar = root.Canvas("Boss bar").Hidden().Child("Frame", -22, -318);
        bar.LocalScale = new(0.67f);
        bar.Animate("BOSS_BAR", 0.4f, Motion.FadeIn, Motion.SlideFrom(0, -60)).AutoPlay();
        bar.Image(Theme.Frame("strip"), -96, 32, 330, 50);
        bar.Image(BossShots.Art["bar"]);
        bar.Heading(bossName, -238, 34, 30, align: Align.Left);
        var segments = Enumerable.Range(0, Segments)
            .Select(i => bar.Image(BossShots.Art["segment"], -234 + i * SegmentPitch, -1).Node);
        return (bar.Parent!, [.. segments]);
    }

    /// <summary>The call to go that starts the chase, hidden.</summary>
    public static Node Go(Node root)
    {
        var sign = root.Canvas("Go").OneShot(SignSeconds);
        sign.Heading("GO", 400, 110, 1.6f * Theme.TitleSize, Theme.Gold).Node.Sway(0.22f, Motion.SlideBy(24, 0));
        return sign;
    }
}
