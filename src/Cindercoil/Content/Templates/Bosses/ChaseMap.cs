/*
 * Lays the tunnel as four independent chains of tiles and prepares its end. Each kind of tile has
 * its own pool in PoolMap and carries a SetObjPool with the kind that follows it and the spacing.
 * Add puts down the first tile of each chain where the stage's ground stops. End is called while
 * the beast is built, and its hidden node goes to the boss, which decides when the tunnel stops.
 */
namespace Cindercoil.Content;

/// <summary>The endless rail tunnel, laid in tiles from where the stage's own ground ends.</summary>
internal static class ChaseMap
{
    private const float TileLength = 18;

    /// <summary>Tiles come and go this far outside the view, so that no cinematic sees it happen.</summary>
    private const float Margin = 9;

    public static void Add(StageSite site)
    {
        var look = site.Look;
        var map = site.Root.Child("Endless map");
        // Tracks alternate between two kinds, as do sidings and works, while lights and catwalks
        // follow themselves. Their spacings of 23.4 and 30.6 against the track's 18 keep the
        // layers from repeating in step.
        var pools = map.Add(new PoolMap
        {
            ground1 = Tiles("Track", PoolMap.Ground2, TileLength, Track),
            ground2 = Tiles("More track", PoolMap.Ground1, TileLength, Track),
            centerground1 = Tiles("Sidings", PoolMap.CenterGround3, TileLength,
                tile => Scatter(tile, ("wagon", -14.5f), ("signal", -9), ("ingots", -5.5f), ("beacon", -2))),
            centerground3 = Tiles("Works", PoolMap.CenterGround1, TileLength,
                tile => Scatter(tile, ("cable-reel", -15), ("hulk mirrored", -9.5f), ("hazard-sign", -4))),
            bg = Tiles("Lights", PoolMap.Background, 1.3f * TileLength,
                tile => Scatter(tile, ("floodlight", -12), ("railing", -7))),
            posBoxItem = Tiles("Catwalk", PoolMap.BoxItem, 1.7f * TileLength,
                tile => Masonry.Platform(tile, look, -5, -1, 2.4f, _ => 0)),
        });

        // A tile's origin is its right end.
        var first = new Vector2(site.Terrain.Right + TileLength, site.Terrain.Ground[^1].Top);
        // One starter per chain is enough, since each tile names its successor. They are created
        // from the template, which leaves the pool's own three untouched. If the stage ends at x
        // 40, they stand at 58 and the first track covers 40 to 58.
        foreach (var pool in (NewObjectPoolerScript[])[pools.ground1, pools.centerground1, pools.bg, pools.posBoxItem])
            map.Add(pool.pooledObject.Create()).LocalPosition = first;

        NewObjectPoolerScript Tiles(string name, int next, float spacing, Action<Node> dress) => map.PoolOf(new(name, tile =>
        {
            dress(tile);
            // The bounds reach the margin past both ends: for a spacing of 18 they run from -27 to
            // 9, which is 36 wide.
            tile.With(new ViewBounds(new Rect(-spacing - Margin, -Margin, spacing + 2 * Margin, 2 * Margin))).With(new SetObjPool
            {
                numobj = next,
                sizeObj = spacing,
                bgPool = next == PoolMap.Background,
                poolMapBoss = true,
                wall = new("Pipes", pipes => Scatter(pipes, ("pipe-valve", 0))),
            });
        }), size: 3);

        // Ground runs left from the origin, so a tile set one length further on joins the last
        // without a gap.
        void Track(Node tile) => Masonry.Ground(tile, look, -TileLength, 0, 0);

        void Scatter(Node tile, params (string Name, float X)[] props)
        {
            foreach (var (name, x) in props)
                Props.Add(tile, look, name, new(x, 0));
        }
    }

    /// <summary>The exit and the wall behind it, hidden until the boss puts them down.</summary>
    public static Node End(StageSite site)
    {
        const float Beyond = 5;
        // Only the height is settled here; x stays 0 until the end is put in place.
        var end = site.Root.Child("Tunnel's end", 0, site.Terrain.Ground[^1].Top).Hidden();
        end.Add(site.Exit).LocalPosition = Vector2.Zero;
        // The exit's own switch is on, so from here its parent alone decides whether it shows.
        site.Exit.SetActive(true);
        // The end is still at x 0, so the wall's place in the stage and the gate's place under the
        // end are both 5, and they line up.
        site.Boundary(Side.Right, Beyond).SetParent(end);
        end.Child("Gate", Beyond).Add(ObjectTemplates.Gate.Create());
        return end;
    }
}
