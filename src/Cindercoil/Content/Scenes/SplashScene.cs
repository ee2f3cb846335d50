/*
 * Builds the title screen in a single pass: a city diorama, laid from the distant coil to the
 * rooftop with its heroes, then the glow, logo and start button on the canvas over it. The
 * SplashScreen component is made first because the button calls its LoadScenesHome.
 */
namespace Cindercoil.Content;

/// <summary>The title screen: the two heroes on a rooftop, looking at what they have to take back.</summary>
public static class SplashScene
{
    /// <summary>
    /// The ground, props and heroes share this height, so changing it moves them together.
    /// </summary>
    private const float Roof = 1.15f;

    public static void Build(Node scene)
    {
        var splash = scene.Child("Splash").Add(new SplashScreen());
        var canvas = scene.Canvas("Title");

        var city = new Diorama(canvas, Look.Load("main-street") with { Terrain = "roof" }, new(0, 5), 72.5f);
        city.Scenery("landmarks/coil", 5.6f, 0.3f, 0.96f);
        city.Scenery("ashfall/skyline", 0, 0, 0.8f).Sway(20, Motion.SlideBy(-0.3f, 0));
        for (var i = 0; i < 5; i++)
        {
            // The remainder scatters the heights: i * 2 % 5 runs 0, 2, 4, 1, 3, giving 5.2, 6.4,
            // 7.6, 5.8 and 7. Sway also differs from bat to bat, so they do not move in step.
            var bat = city.Actor("enemies/bat", "fly", 3.8f + 0.9f * i, 5.2f + 0.6f * (i * 2 % 5), i % 2 == 0 ? 0.4f : -0.4f);
            bat.Get<Skeleton>().Tint = Color.Rgb(0x40203c);
            bat.Sway(2 + 0.4f * i, Motion.SlideBy(0.5f, 0.35f));
        }
        city.Scenery("ashfall/roofs", 0, 0, 0.72f).Sway(20, Motion.SlideBy(-0.9f, 0));
        city.Ground(Roof).Prop("aerial", -8.1f, Roof);
        city.Prop("air-vent", 7.4f, Roof);
        city.Prop("brazier", 5.4f, Roof);
        city.Actor("gordon", "idle", -6.7f, Roof, 2.5f);
        city.Actor("meii", "idle", -3.5f, Roof, 2.4f);
        city.Embers();

        // Added before the logo so that it shines from behind.
        canvas.Glow(-90, 190, 520, Effects.Ember.Fade(0.22f)).Node.Sway(1.6f, Motion.Fade(0.5f, 1));
        canvas.Image(Picture.Load("story/logo"), -130, 190).Node
            .Animate("", 0.7f, Motion.FadeIn, Motion.ScaleFrom(1.25f)).Eased(Ease.OutCubic).AutoPlay();

        var start = canvas.Button("Start", "START", 170, -110, splash.LoadScenesHome, ButtonStyle.Gold, 300, 76, Icons.Play);
        start.Shortcut = Key.Space | Key.Enter;
        start.Node.Sway(0.8f, Motion.ScaleTo(1.04f));
        canvas.Heading("or press Enter", 170, -172, Theme.SmallHeadingSize, Theme.Pale);
    }
}
