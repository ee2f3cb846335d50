namespace Cindercoil.Content;

public static partial class Kit
{
    /// <summary>A pulsing dot that marks something to do.</summary>
    public static Node RedDot(this Node parent, float x, float y)
    {
        var dot = parent.Image(Theme.Frame("dot"), x, y).Node;
        dot.Sway(0.5f, Motion.ScaleTo(1.2f));
        return dot;
    }

    /// <summary>A small red flash: "NEW", "x2", "-50%".</summary>
    public static Text Badge(this Node parent, string text, float x, float y) =>
        parent.Framed("Badge", Theme.Frame("tag"), x, y, FontFace.Heading.Width(text, 17) + 30, 28).Node.Heading(text, size: 17);

    public static Node KeyCap(this Node parent, string key, float x, float y)
    {
        var cap = parent.Framed("Key", Theme.Frame("key"), x, y, Math.Max(24, FontFace.Heading.Width(key, 15) + 16), 24).Node;
        cap.Heading(key, -0.5f, 1.5f, Theme.CaptionSize, Theme.Ink).Outline = 0;
        return cap;
    }

    /// <summary>A thin line that fades out at its ends.</summary>
    public static Node Rule(this Node parent, float x, float y, float width) =>
        parent.Stretched(Theme.Frame("rule"), x, y, new(width, 3), Theme.Cyan.Fade(0.5f)).Node;

    /// <summary>A soft light, to go behind a picture.</summary>
    public static Image Glow(this Node parent, float x, float y, float size, Color color) =>
        parent.Child("Glow", x, y).Add(new Image(Theme.Frame("glow")) { Size = new(size), Tint = color, Additive = true });

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static Node Rays(this Node parent, float x, float y, float size, Color color)
    {
        var rays = parent.Child("Rays", x, y)
            .With(new Image(Theme.Frame("rays")) { Size = new(size), Tint = color, Additive = true });
        rays.Animate("", 24, Motion.Turn(-360)).Eased(Ease.Linear).Repeat().Unscaled().AutoPlay();
        return rays;
    }

    /// <summary>Darkens or colours the edges of the view.</summary>
    public static Node Vignette(this Node parent, Color color) =>
        parent.Stretched(Theme.Frame("vignette"), 0, 0, Platform.Canvas.Size, color).Node;

    /// <summary>The city at dusk under the Coil, drifting, with rising embers. It fills the view and stops the pointer.</summary>
    /// <param name="dim">How much it is darkened, for a screen that is full of panels.</param>
    public static Node LivingBackdrop(this Node parent, float dim = 0)
    {
        var art = ArtFile.Load("ui/backdrop");
        var light = Color.Lerp(Theme.White, Color.Rgb(0x1c1636), dim);
        var backdrop = parent.Child("LivingBackdrop").With(new Image(art["sky"]) { Tint = light, BlocksPointer = true });
        (string Id, float Y, float Drift)[] layers =
            [("clouds", 150, 56), ("far", -170, 10), ("mid", -200, 24), ("near", -230, 48)];
        foreach (var (id, y, drift) in layers)
            backdrop.Image(art[id], drift, y, tint: light).Node.Sway(26, Motion.SlideBy(-2 * drift, 0));

        var embers = backdrop.Child("Embers", 0, -160);
        embers.LocalScale = new(Theme.PixelsPerUnit);
        embers.Add(new Particles(new ParticleStyle("effects/particles#glow")
        {
            Rate = 9,
            Prewarm = true,
            Local = true,
            Additive = true,
            Area = new(14, 4),
            Life = (4, 8),
            Speed = (0.3f, 0.9f),
            Direction = (95, 130),
            Sway = 0.15f,
            Size = (0.06f, 0.2f),
            FadeIn = 0.2f,
            Color = Effects.Ember,
        })).IgnoresTimeScale = true;
        return backdrop;
    }

    private static Image Stretched(this Node parent, Picture picture, float x, float y, Vector2 size, Color tint) =>
        parent.Child(picture.Id ?? "Image", x, y).Add(new Image(picture) { Size = size, Stretch = true, Tint = tint });
}
