/*
 * Sets up the waiting view and, on a canvas of its own far above, the start-up manager with its
 * message panel. The waiting view decides from the clock and the manager's HasHandedOver whether
 * to show. Panel runs inside the manager's initializer, so the manager receives a finished panel
 * along with the story it is to start.
 */
namespace Cindercoil.Content;

/// <summary>The start-up gate: what shows while it waits, and its panel, which outlives the first scene.</summary>
public static class StartUpScreen
{
    private const int PanelOrder = 15_000;

    // A prompt answer goes straight on to the story, with no flash of this screen.
    private const float WaitShowsAfter = 0.25f;

    public static void AddTo(Node scene, StoryManager story)
    {
        var waiting = scene.Canvas("Connecting").Child("Wait");
        // The order of the tests matters: up to 0.25 seconds the first one fails and the manager's
        // instance is not read at all. At 0.3 the view shows, and it stays until the manager has
        // handed over.
        waiting.ShownWhile(() => Time.Real > WaitShowsAfter && !GameConfigManager.instance.HasHandedOver);
        waiting.Animate("", 0.5f, Motion.FadeIn).AutoPlay();
        waiting.LivingBackdrop(dim: 0.35f);
        waiting.Image(Picture.Load("story/logo"), 0, 270, 440, 118);

        var gate = scene.Canvas("StartUp", PanelOrder);
        gate.Add(new GameConfigManager
        {
            LocalVersionNumber = typeof(CindercoilGame).Assembly.GetName().Version?.ToString(3) ?? "1",
            updatePanel = Panel(gate),
            storyManager = story,
        });
    }

    private static UpdatePanelManager Panel(Node canvas)
    {
        var (root, body, title) = canvas.Dialog("UpdatePanel", "NO CONNECTION", 660, 340);
        title.Value = "";
        var yes = body.Button("Yes", "", 115, -108, style: ButtonStyle.Gold);
        var panel = root.Add(new UpdatePanelManager
        {
            YesButton = yes,
            YesText = yes.Caption(),
            NoButton = body.Button("No", "No", -115, -108),
            Tips = body.Paragraph("", -110, 24, 390, 130, 23, align: Align.Left),
            updateDress = Dress(Icons.Download, Theme.Cyan),
            networkDress = Dress(Icons.Signal, Theme.Red),
        });
        // Wired after the panel exists, since the handler is the panel's own method. The modal
        // gets the same one, so backing out equals pressing No. The Yes button gets no handler
        // here and is left to the panel.
        panel.NoButton.Clicked += panel.Dismiss;
        root.Add(new Modal(panel.Dismiss));
        return panel;

        // Both dresses put their emblem in the same place, so one has to be hidden while the other
        // shows; the panel holds both nodes for that.
        Node Dress(Picture icon, Color color)
        {
            var dress = body.Child("Dress");
            dress.Emblem(icon, -210, 24, 120, color);
            return dress;
        }
    }
}
