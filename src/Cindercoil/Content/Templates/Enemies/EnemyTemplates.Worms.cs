namespace Cindercoil.Content;

public static partial class EnemyTemplates
{
    /// <summary>How far to either side of its place a burrowing worm roams.</summary>
    private const float BurrowRange = 3;

    // Its origin is at its middle, so that it can turn over on the spot.
    private static void Grub(Node node, string rig, bool onCeiling)
    {
        var body = Floating(node, rig, "run", new(1, 0.7f));
        body.HitBox.Weapon(new DamageEnemy { _damage = 6 }, Vector2.Zero, new(0.8f, 0.45f));
        node.Layer = Layers.EnemyBody;
        node.With(new BoxCollider { Size = new(0.6f, 0.48f) }).With(new RigidBody());

        var sensor = node.Child("Ground sensor");
        node.Add(new SmallWorm
        {
            checkBG = sensor.Add(new CheckGroundWorm { worm = node, checkGround = sensor.Child("End", 0, -0.3f) }),
            posCheckWall = node.Child("Wall probe", -0.6f),
            wormMove = onCeiling,
            speed = onCeiling ? 2.4f : 1.8f,
            startHealth = 30,
            checkEndWay = false,
            parentHealth = body.Bar,
        }).Fitted(body);
    }

    private static BurrowWorm Burrow(Node range)
    {
        foreach (var x in (ReadOnlySpan<float>)[-BurrowRange, BurrowRange])
        {
            range.Add(new Node("Turning point") { Tag = Tags.Rotate, Layer = Layers.EnemyMarker, LocalPosition = new(x, -0.5f) })
                .Add(new BoxCollider { IsTrigger = true, Size = new(0.2f, 0.5f) });
        }

        var node = range.Child("Worm");
        var body = Standing(node, "burrow-worm", "buried", new(0.9f, 2));
        node.Layer = Layers.EnemyShot;
        return node.With(new BoxCollider { IsTrigger = true, Size = new(1.1f, 1.2f), Offset = new(0, 0.6f) }).Add(new BurrowWorm
        {
            dammageObjEnemy = node.Weapon(new HealthBoxTrap { timeBox = 1 }, new(0, 1), new(1.3f, 2), live: false).Node,

            // The probe reaches through the floor, to meet both its own buried markers and those of pits and steps.
            posCheckwall1 = node.Child("Probe top", 0, ProbeHeight),
            posCheckwall2 = node.Child("Probe foot", 0, -0.5f),
            stMove = true,
            startHealth = 110,

            // It is placed, so no way counts it, and a death reported to the way would open it with a counted enemy alive.
            checkEndWayEnemy = false,
            parenthealthBar = body.Bar,
        }).Fitted(body);
    }

    private static void Lair(Node node, bool withCeilingWorms)
    {
        var body = Standing(node, "lair", "idle", new(1.5f, 1.4f));
        body.Figure.Order = Depth.Enemies + 1;
        node.Child("Spores", 0, 1.3f).Emit(Effects.Style("dot") with
        {
            Rate = 4,
            Life = (1.2f, 2),
            Area = new(0.4f, 0),
            Speed = (0.3f, 0.8f),
            Direction = (70, 110),
            Sway = 0.15f,
            Size = (0.08f, 0.16f),
            Color = Effects.Acid,
            FadeIn = 0.2f,
            Additive = true,
        });
        node.Add(new LairWormEnemy
        {
            area = Area(node, left: -8, right: 8, below: -3, above: 6),
            parentHealth = body.Bar,

            // A ceiling worm falls upward until it clings, so under open sky it would rise out of reach.
            stUp = withCeilingWorms,
        }).Fitted(body);
    }
}
