/*
 * Builds the picture shown while a scene loads and the two components that run it. A diorama holds
 * the landmark and its scenery, and a panel below holds the running figure, the bar and the texts.
 * LevelLoader receives the bar and the percentage, while LoadingManager receives the landmark
 * image with all the pictures and tips.
 */
namespace Cindercoil.Content;

/// <summary>"Loading": one of the city's landmarks, a tip and a progress bar.</summary>
public static class LoadingScene
{
    /// <summary>
    /// Each name is a picture under "landmarks/", and Build loads them all, so a new entry needs
    /// its art.
    /// </summary>
    private static readonly string[] Landmarks = ["coil", "bridge", "clock-tower", "gate", "colossus", "furnace"];

    private static readonly string[] Tips =
    [
        "Hold the left mouse button to aim by hand. Press J to go back to automatic aim.",
        "Press Space again in the air to jump higher.",
        "Hold S to lie down under shots, or to drop through a thin platform.",
        "A potion (H) gives back half of your health.",
        "Grenades (G) hurt everything near the blast.",
        "Special guns spend ammunition. Refill them in the loadout, and change guns with Q.",
        "Meii's super shot (E) leaves a field of frost that bites every second.",
        "Gordon's shield (E) stops every hit while it lasts.",
        "A quick run with little health lost earns a better rank, and more coins.",
        "Stuck? Spend your coins on gun and health upgrades in the inventory.",
        "Bosses announce every attack. Watch for the wind-up.",
    ];

    public static void Build(Node scene)
    {
        scene.Child("Data").Add(new LoadDataManager());
        var canvas = scene.Canvas("Loading");
        var look = Look.Load("main-street");
        var pictures = Landmarks.Select(name => look.Art($"landmarks/{name}").Whole).ToArray();

        var city = new Diorama(canvas, look, new(0, 5), 72.5f);
        // The scale brings the picture's 1200 by 640 down to about 16.7 by 8.9 in the set's units.
        // It begins with the first landmark, and the manager holds this same image.
        var landmark = city.Set.Add(new Node("Landmark") { LocalPosition = new(0, 5.2f), LocalScale = new(1 / 72f) })
            .Add(new Image(pictures[0]) { Size = new(1200, 640) });
        city.Scenery("ashfall/skyline", 0, 0, 0.7f);
        city.Scenery("ashfall/overpass", 0, 0.2f, 0.7f);
        city.Embers();

        var panel = canvas.Panel("Progress", 0, -276, 1080, 116);
        panel.Figure("meii", -470, -46, 0.85f, "run");
        // The bar starts hidden, though the 0% beside it does not.
        var bar = panel.Gauge(20, -24, 800).Hidden();
        scene.Child("Loader").Add(new LevelLoader
        {
            progressBar = bar,
            textProgress = panel.Heading("0%", 436, -24, Theme.SmallHeadingSize, Theme.Cyan, Align.Left, 84),
        });
        // The tip starts empty. It runs from -378 for 880, so it ends at 502, inside the panel's
        // right edge at 540.
        scene.Child("Manager").Add(new LoadingManager
        {
            imgBackground = landmark,
            textTip = panel.Label("", -378, 18, 20, align: Align.Left, width: 880),
            arrSprite = pictures,
            tips = Tips,
        });
    }
}
