/*
 * Builds the blocks that can be shot to pieces. Every kind goes through Block, which makes a solid
 * body, a probe under it and a slightly larger hit trigger, and returns the BoxWood on that
 * trigger. The caller then fills in what the BoxWood drops; the barrier leaves that at its
 * defaults.
 */
using static Cindercoil.Content.ObjectParts;

namespace Cindercoil.Content;

public static partial class ObjectTemplates
{
    private const float CrateSize = 1;
    private const float BarrierSize = 1.2f;

    private static readonly Template Splinters = Fleeting("Splinters", node => node
        .Flash(Effects.Ember, 0.5f)
        .Smoke(0.55f, count: 4)
        .Debris(Effects.Wood, 2.2f, count: 14, picture: "splinter"));

    private static readonly Template Scrap = Fleeting("Scrap", node => node
        .Debris(Effects.Steel, 1.3f, count: 12, picture: "shard")
        .Explosion(0.7f));

    /// <summary>
    /// The item lists are read inside the lambdas, so PowerUps is worked out when an ammo crate is
    /// built, with the gun equipped at that moment, even though All keeps the templates.
    /// </summary>
    private static Template[] Crates =>
    [
        new("Crate", node => WoodenCrate(node, "plain", coins: 1)),
        new("CoinCrate", node => WoodenCrate(node, "coins", coins: 6)),
        new("HealthCrate", node => WoodenCrate(node, "health", items: [PickupTemplates.Health])),
        new("AmmoCrate", node => WoodenCrate(node, "ammo", items: PickupTemplates.PowerUps)),
        new("Strongbox", Strongbox),
        new("Barrier", Barrier),
    ];

    private static void WoodenCrate(Node node, string picture, int coins = 0, IReadOnlyList<Template>? items = null)
    {
        var crate = Block(node, picture, CrateSize, Splinters);
        (crate.stSpawCoin, crate.numberCoin) = (coins > 0, coins);
        (crate.stSpawItem, crate.listItem) = (items is not null, items ?? []);
    }

    private static void Strongbox(Node node)
    {
        // The coins come as one item: Hoard tosses 5 large coins of 40, so 200 in all, and
        // numberCoin is not involved.
        var box = Block(node, "strongbox", CrateSize, Scrap);
        (box.stSpawItem, box.listItem) = (true, [PickupTemplates.Hoard]);
    }

    private static void Barrier(Node node) => Block(node, "barrier", BarrierSize, Scrap);

    /// <summary>A solid block that can be shot away, and that drops when whatever it stands on has gone.</summary>
    private static BoxWood Block(Node node, string picture, float size, Template burst)
    {
        // Auto-aim shoots at the collider's node, so that one sits in the block's middle.
        var block = node.Add(new Node("Block") { Tag = Tags.BoxWood, Layer = Layers.Ground, LocalPosition = new(0, size / 2) })
            .With(new Sprite($"objects/crates#{picture}") { Order = Depth.Objects })
            .With(Box(Centred(size, size)))
            .With(new RigidBody { IsKinematic = true, GravityScale = 2 });

        // The probe starts a hair below the block's own collider. For a crate of size 1 the
        // block's middle is at 0.5, so the probe is at -0.005 and its end at -0.015.
        var probe = block.Child("Probe", 0, -size / 2 - 0.005f).With(new ViewBounds(Standing(size, size)));
        var end = probe.Child("End", 0, -0.01f);
        probe.Add(new BarrierScript { boxWood = block, checkGround = end, layerWall = Layers.FloorMask });

        // Hits need their own node, since the block itself is on the Ground layer. The trigger is
        // grown to stick out past the solid faces, where a shot meets it first.
        return block.Add(new Node("HealthBox") { Tag = Tags.Enemy, Layer = Layers.Destructible })
            .With(Trigger(Centred(size, size).Grow(0.04f)))
            .With(new ViewBounds(Centred(size, size)))
            .Add(new BoxWood { box = block, expBox = burst });
    }
}
