/*
 * Builds the traps of a stage. Barrel and Mine share Explosive, which makes a destructible body
 * with a hidden health bar and lets the caller create the trap from the bar's fill and the figure.
 * Clamp and Spikes put trigger and behaviour straight on the placed node. LaserGate keeps its
 * figure apart from a beam node that starts inactive, and lets animation events drive the beam.
 */
using static Cindercoil.Content.ObjectParts;

namespace Cindercoil.Content;

public static partial class ObjectTemplates
{
    private const float MineBlastWidth = 2.8f;
    private const float MineBlastHeight = 2.4f;

    private static Template[] TrapKinds =>
    [
        new("Barrel", Barrel),
        new("Mine", Mine),
        new("Clamp", Clamp),
        new("Spikes", Spikes),
        new("LaserGate", LaserGate),
    ];

    private static void Barrel(Node node) => node.Add(Explosive("barrel", new(0.75f, 1.1f), (bar, _) =>
        new TrapExp { health = 20, healthTrap = 30, healthBar = bar }));

    private static void Mine(Node node)
    {
        var mine = node.Add(Explosive("mine", new(0.8f, 0.5f), (bar, figure) =>
            new TrapExpTime { health = 25, healthTrap = 20, healthBar = bar, ske = figure }));
        // The animation's "box" event widens the trigger from 0.8 by 0.5 to the blast's size. It
        // grows around the body's middle, 0.25 above the floor, so it then reaches 1.4 to each
        // side and up to 1.45.
        mine.Get<TrapExpTime>().ske.On("box", () => mine.Get<BoxCollider>().Size = new(MineBlastWidth, MineBlastHeight));
    }

    /// <summary>The trap's node is at its middle, where it blows up. Its health bar shows from the first hit.</summary>
    private static Node Explosive(string rig, Vector2 size, Func<Node, Skeleton, ExplosiveTrap> create)
    {
        // The body is raised by half its height and the figure lowered by as much, so the art
        // still stands on the floor: for the barrel, 0.55 up and 0.55 down.
        var body = new Node("Body") { Tag = Tags.Enemy, Layer = Layers.Destructible, LocalPosition = new(0, size.Y / 2) };
        var figure = body.Child("Figure", 0, -size.Y / 2).Animated(rig, Depth.Objects, "idle");
        var bar = body.Child("Health bar", 0, size.Y / 2 + 0.35f).With(new Sprite("enemies/props#bar") { Order = Depth.Markers });
        var trap = create(bar.Child("Fill", -0.38f).With(new Sprite("enemies/props#fill") { Order = Depth.Markers }), figure);
        bar.SetActive(false);
        trap.stunType = Traps.Stun.Damage;
        trap.Dented += () => bar.SetActive(true);
        return body.With(Trigger(Centred(size.X, size.Y))).With(trap);
    }

    private static void Clamp(Node node)
    {
        node.Layer = Layers.EnemyShot;
        // One step above the player's depth, so the clamp is drawn over whoever stands in it.
        node.Animated("clamp", Depth.Player + 1);
        node.With(Trigger(Standing(0.7f, 0.35f))).With(new TrapSlow { health = 15, time = 2 });
    }

    private static void Spikes(Node node)
    {
        node.Layer = Layers.EnemyShot;
        node.Animated("spikes", Depth.Objects, "idle");
        node.With(Trigger(Standing(1.3f, 0.6f))).With(new HealthBoxTrap { damageStart = 10, timeBox = 1 });
    }

    private static void LaserGate(Node node)
    {
        var figure = node.Animated("laser", Depth.Objects);
        var beam = node.Add(new Node("Beam") { Layer = Layers.EnemyShot, ActiveSelf = false });
        // The collider has its own switch besides the beam's active state, so showing the beam
        // does not by itself make it hit.
        beam.Add(Trigger(Standing(0.2f, 3.8f))).Enabled = false;
        var laser = beam.Add(new TrapDamage { anim = figure, health = 15, timeoff = 1.6f, timestart = 1.1f });
        figure.On("SetStart", laser.SetStart).On("SetBox", laser.SetBox);
        // This sits on the outer node, as the beam it is given starts inactive.
        node.Add(new SetActiveLazeTrap { laze = beam, timeActiveLaze = 0.2f });
    }
}
