using static Cindercoil.Content.ObjectParts;

namespace Cindercoil.Content;

/// <summary>What stands in a stage. An origin is on the floor under its object; a platform's is the middle of its top.</summary>
public static partial class ObjectTemplates
{
    public const float MovingPlatformWidth = 2.6f;

    private const float PlatformThickness = 0.25f;

    /// <summary>How high above their place the pickups of a stage file hang.</summary>
    private const float PickupHeight = 0.6f;

    /// <summary>Everything that a stage file can place by name.</summary>
    public static IReadOnlyList<Template> All => field ??=
    [
        .. Crates,
        .. TrapKinds,
        new("CrumblingPlatform", CrumblingPlatform),
        .. PickupTemplates.AllAmmo.Append(PickupTemplates.HangingHealth).Append(PickupTemplates.HangingCoin).Select(Raised),
    ];

    public static Template ExitDoor { get; } = new("Exit", node =>
    {
        node.Tag = Tags.MissionComplete;
        var door = node.Animated("exit", Depth.Objects);
        door.Play(0, "open", loop: false);
        door.Queue(0, "idle", loop: true);

        // The stage ends wherever the character stands in the doorway, which runs from hinge to hinge of its leaves.
        var (left, right) = (door.RestPosition("leafLeft").X, door.RestPosition("leafRight").X);
        node.With(Trigger(new Rect(left, -0.1f, right - left, 2.5f))).With(new DoorMissionComplete());
    });

    /// <summary>A force field that shows where a boundary stands. It stops nothing by itself.</summary>
    public static Template Gate { get; } = new("Gate", node =>
    {
        var gate = node.Animated("gate", Depth.Objects + 1, "idle");
        gate.Play(1, "raise", loop: false);
    });

    /// <summary>A one-way platform that shuttles between its place and a point that far from it, carrying the player.</summary>
    public static Template MovingPlatform(Vector2 travel, float speed) => new("Moving platform", node =>
    {
        var deck = node.Add(new Node("Deck") { Layer = Layers.OneWay })
            .With(Box(Hanging(MovingPlatformWidth, PlatformThickness)));
        deck.Animated("hover-platform", Depth.Terrain, "idle");
        var end = node.Child("End", travel.X, travel.Y);
        deck.Add(new MoveToPos { posLeft = node.Child("Start"), posRight = end, speed = speed });
        deck.Add(new Node("Footing") { Tag = Tags.StoneMove }).Add(Trigger(Standing(MovingPlatformWidth, 0.15f)));
    });

    private static void CrumblingPlatform(Node node)
    {
        const float Width = 2.4f;
        node.Layer = Layers.OneWay;
        node.Animated("crumbling", Depth.Terrain);
        node.With(Box(Hanging(Width, PlatformThickness))).With(new PlatformBreak { timeBreak = 1.1f });

        // At the height of a standing character's head, so that one who jumps through from below sets it off last thing.
        node.Child("Sensor", 0, 1.25f).With(Trigger(Standing(Width, 0.1f))).With(new PlatformCheckPlayer { platformObj = node });
    }

    private static Template Raised(Template pickup) =>
        new(pickup.Name, node => node.Add(pickup.Create()).LocalPosition = new(0, PickupHeight));
}
