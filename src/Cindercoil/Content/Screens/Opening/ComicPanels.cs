/*
 * Tells the opening story as two pages of captioned panels, each with a window and a method that
 * draws its scene on the node it is given. Each method sets up a Diorama, whose focus lands on
 * that node, and adds scenery from back to front, since what is added later covers what came
 * before. Moving figures all go through March, and the two portraits share CloseUp.
 */
namespace Cindercoil.Content;

/// <param name="Area">Where the page's art leaves a window for it, in canvas coordinates.</param>
public sealed record ComicPanel(string Caption, Rect Area, Action<Node> Draw);

/// <summary>The nine panels of the story, five on the first page and four on the second.</summary>
public static class ComicPanels
{
    /// <summary>
    /// Each Area reads as left, bottom, width, height, and the windows are 14 apart. The first ends
    /// at -612 + 870 = 258 and the second starts at 272; the lower row tops out at -258 + 308 = 50
    /// and the upper starts at 64. A changed window must still match the page's art.
    /// </summary>
    public static readonly ComicPanel[] FirstPage =
    [
        new("When the world went cold, one city kept its lights on.", new(-612, 64, 870, 268), LastCity),
        new("It owed them to the Coil: a mile of humming fire.", new(272, -258, 340, 590), TheCoil),
        new("But far below, something else had felt the warmth.", new(-612, -258, 244, 308), Brood),
        new("The hive came up in a single night and wound itself round the spire.", new(-354, -258, 330, 308), Swarm),
        new("At dawn, the gate fell.", new(-10, -258, 268, 308), Gate),
    ];

    public static readonly ComicPanel[] SecondPage =
    [
        new("Everyone ran.", new(-612, 64, 534, 268), Rout),
        new("Almost everyone. Meii went back for her rifle.", new(-64, 64, 330, 268), Meii),
        new("Gordon built the Coil's shields. He kept one for himself.", new(280, 64, 332, 268), Gordon),
        new("One road leads to the root of the Coil. They mean to take it back.", new(-612, -258, 1224, 308), Charge),
    ];

    /// <summary>
    /// A changed copy of the main-street look, with only sky and palette replaced. Swarm and Meii
    /// load the same look and keep its own colours. Embers takes its colour from the palette's
    /// Lamp, so TheCoil's embers follow this one.
    /// </summary>
    private static Look Peace => Look.Load("main-street") with
    {
        Sky = "night",
        Palette = new(
            "#070d26", "#122a5c", "#2466a0", "#7fe0f0", "#23548f", "#3a86b8", "#142c5a", "#0b1736", "#8fefff", "#c8faff"),
    };

    private static void LastCity(Node panel)
    {
        // At 54 pixels to a unit, a window of 870 by 268 shows about 16 by 5 units of the set.
        var city = new Diorama(panel, Peace, new(0, 4.6f), 54);
        city.Scenery("landmarks/coil", 3.5f, 2, 0.52f);
        city.Scenery("ashfall/skyline", 0, 0.8f, 0.7f);
        city.Scenery("ashfall/roofs", 0, 1.2f, 0.55f).Sway(20, Motion.SlideBy(-0.8f, 0));
    }

    private static void TheCoil(Node panel)
    {
        var coil = new Diorama(panel, Peace, new(0, 5), 62);
        coil.Glow(0, 5, 9, Theme.Cyan.Fade(0.35f));
        coil.Scenery("landmarks/coil", 0, -0.2f);
        coil.Scenery("ashfall/roofs", 0, -0.3f, 0.45f);
        coil.Embers();
    }

    private static void Brood(Node panel)
    {
        var cave = new Diorama(panel, Look.Load("nursery"), new(0, 5), 32);
        cave.Scenery("hollow/pillars");
        cave.Scenery("landmarks/brood").Sway(0.6f, Motion.ScaleTo(1.02f));
        cave.Scenery("hollow/eggs", 2, 0.6f, 0.7f);
        cave.Embers();
    }

    private static void Swarm(Node panel)
    {
        var street = new Diorama(panel, Look.Load("main-street"), new(0, 3.2f), 52);
        street.Scenery("landmarks/coil", 1.4f, 0.8f, 0.56f);
        street.Scenery("ashfall/towers", 0, 0.4f, 0.45f);
        street.Ground(1);
        // Spiders start 1.3 units apart, at -5, -6.3, -7.6 and -8.9, and set off a second after
        // one another. For the bats, i * 3 % 4 gives 0, 3, 2, 1, so their heights are 3.2, 5.3,
        // 4.6 and 3.9 and don't climb in step with their delays.
        for (var i = 0; i < 4; i++)
        {
            March(street.Actor("enemies/spider", "run", -5 - 1.3f * i, 1, 1.2f), 14, 4.4f, i);
            March(street.Actor("enemies/bat", "fly", -5.5f, 3.2f + 0.7f * (i * 3 % 4), 0.9f), 11, 3.6f, 0.9f * i);
        }
    }

    private static void Gate(Node panel)
    {
        var gate = new Diorama(panel, Look.Load("gate"), new(0, 4.5f), 35);
        gate.Scenery("landmarks/gate", 0, 0.2f, 0.85f);
        gate.Scenery("ashfall/rampart", 0, 0, 0.5f);
        gate.Prop("fire", -2.2f, 0.4f);
        gate.Prop("fire", 1.8f, 0.4f);
        gate.Set.Child("Blasts", 0, 3).ChainExplosions(new(6, 3), 1.5f);
    }

    private static void Rout(Node panel)
    {
        var plaza = new Diorama(panel, Look.Load("plaza"), new(0, 3.6f), 42);
        plaza.Layers(1, "ashfall/skyline", "ashfall/colonnade").Ground(1);
        plaza.Prop("car-burning", -4.2f, 1);
        // The negative distance carries the spider left, from 3.2 to -1.3, at a slow crawl over 16
        // seconds.
        March(plaza.Actor("boss-spider", "walk", 3.2f, 1), -4.5f, 16, 0);
        plaza.Embers();
    }

    private static void Meii(Node panel) => CloseUp(panel, "main-street", "meii", 1);

    private static void Gordon(Node panel) => CloseUp(panel, "docks", "gordon", -1);

    /// <summary>
    /// Facing must be 1 or -1, as it both mirrors the hero and picks the side: 1 stands at -0.7, -1
    /// at 0.7. The feet are 5.8 units below the focus, or 348 pixels at this zoom, more than the
    /// window's height of 268, so only the upper body shows.
    /// </summary>
    private static void CloseUp(Node panel, string look, string hero, float facing)
    {
        var set = new Diorama(panel, Look.Load(look), new(0, 4.4f), 60);
        set.Layers(1.5f, "ashfall/skyline");
        set.Actor(hero, "idle", -0.7f * facing, -1.4f, 5 * facing);
        set.Embers();
    }

    private static void Charge(Node panel)
    {
        var road = new Diorama(panel, Look.Load("overpass"), new(0, 2.7f), 72);
        road.Scenery("landmarks/coil", 5.6f, 0.4f, 0.45f);
        road.Scenery("ashfall/skyline", 0, 0, 0.7f);
        road.Scenery("ashfall/overpass", 0, 0.3f, 0.55f);
        road.Ground(1).Prop("arrow-sign", 2.5f, 1);
        // Both runners share distance, time and delay, so Meii stays 2.4 units ahead through every
        // repeat.
        March(road.Actor("gordon", "run", -9.4f, 1, 1.7f), 15, 5.2f, 0);
        March(road.Actor("meii", "run", -7, 1, 1.7f), 15, 5.2f, 0);
        road.Embers();
    }

    /// <summary>
    /// Linear easing keeps the pace even from end to end. The delay staggers actors that share a
    /// path.
    /// </summary>
    private static void March(Node actor, float distance, float seconds, float delay) =>
        actor.Animate("", seconds, Motion.SlideBy(distance, 0)).Eased(Ease.Linear).Delayed(delay).Repeat().AutoPlay();
}
