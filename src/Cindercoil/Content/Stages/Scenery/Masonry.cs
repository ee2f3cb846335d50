namespace Cindercoil.Content;

/// <summary>Builds what can be stood on, pictures and colliders, from a look's terrain sheet. Positions are local.</summary>
public static class Masonry
{
    private const float TileSize = 2;
    private const float LedgeLength = 1;
    private const float LedgeThickness = 0.2f;
    private const float SupportHeight = 1.5f;
    private const float SupportSpacing = 4;

    /// <summary>Deep enough that no camera sees the underside.</summary>
    private const float GroundDepth = 12;

    private static readonly string[] Tops = ["top-a", "top-b", "top-c", "top-a", "top-d", "top-c", "top-e"];
    private static readonly string[] Fills = ["fill-a", "fill-b", "fill-a", "fill-c", "fill-a"];
    private static readonly string?[] Litter = ["litter-a", null, "litter-b", null, null, "litter-c", null];

    /// <summary>Solid ground. An end that meets other ground at its own height or above needs no cap.</summary>
    public static Node Ground(
        Node parent, Look look, float from, float to, float top, bool capLeft = false, bool capRight = false) =>
        Solid(parent, look, new Rect(new(from, top - GroundDepth), new(to, top)), capLeft, capRight);

    /// <summary>A solid mass with an underside: a ceiling or a floating slab.</summary>
    public static Node Block(Node parent, Look look, Rect area)
    {
        var node = Solid(parent, look, area, capLeft: true, capRight: true);
        foreach (var (x, stretch) in Divide(area.Min.X, area.Max.X, TileSize))
            node.Get<Collage>().Paste(Sheet(look)["under"], new(x, area.Min.Y), stretch);
        return node;
    }

    /// <summary>A one-way platform, on supports wherever <paramref name="groundAt"/> finds something to stand them on.</summary>
    public static Node Platform(Node parent, Look look, float from, float to, float top, Func<float, float?> groundAt)
    {
        var art = Sheet(look);
        var node = Body(parent, "Platform", Layers.OneWay, new Rect(new(from, top - LedgeThickness), new(to, top)));

        var supports = node.Add(new Collage { Order = Depth.Props + 1, Tint = look.Light });
        foreach (var (start, stretch) in Divide(from, to, SupportSpacing))
        {
            var x = start + stretch * SupportSpacing / 2;
            var foot = groundAt(x) ?? top - GroundDepth;
            for (var y = top - LedgeThickness; y > foot; y -= SupportHeight)
                supports.Paste(art["support"], new(x, y), cutAt: foot);
        }

        var deck = node.Add(new Collage { Order = Depth.Terrain, Tint = look.Light });
        foreach (var (x, stretch) in Divide(from, to, LedgeLength))
            deck.Paste(art["ledge"], new(x, top), stretch);
        deck.Paste(art["ledge-end"], new(from, top), -1);
        deck.Paste(art["ledge-end"], new(to, top));
        return node;
    }

    /// <summary>Haze that glows up out of a pit, so that the backdrop behind it is not taken for ground.</summary>
    public static void Pit(Node parent, Look look, float from, float to, float brink)
    {
        var haze = parent.Child("Pit", from, brink).With(new Sprite(look.Art("pit").Whole) { Order = Depth.Props - 1 });
        haze.LocalScaleX = to - from;
    }

    private static Node Solid(Node parent, Look look, Rect area, bool capLeft, bool capRight)
    {
        var art = Sheet(look);
        var node = Body(parent, "Ground", Layers.Ground, area);
        var (top, bottom) = (area.Max.Y, area.Min.Y);

        // Capped ground lies over its lower neighbours, which its edges overlap.
        var face = node.Add(new Collage { Order = Depth.Terrain + (capLeft ? 1 : 0) + (capRight ? 1 : 0), Tint = look.Light });
        var litter = node.Add(new Collage { Order = Depth.Props + 2, Tint = look.Light });

        // Seeded by the place, so that a stage looks the same at every visit.
        var chance = new Chance((int)(31 * area.Min.X + 7 * top));
        var variant = chance.Range(0, Tops.Length);
        foreach (var (x, stretch) in Divide(area.Min.X, area.Max.X, TileSize))
        {
            for (var y = top - TileSize; y > bottom; y -= TileSize)
                face.Paste(art[chance.Pick(Fills)], new(x, y), stretch, bottom);
            variant += chance.Range(1, 3);
            face.Paste(art[Tops[variant % Tops.Length]], new(x, top), stretch, bottom);
            if (chance.Pick(Litter) is { } scraps)
                litter.Paste(art[scraps], new(x + stretch * TileSize / 2, top), chance.Value < 0.5f ? -1 : 1);
        }

        if (capLeft)
            Cap(area.Min.X, -1);
        if (capRight)
            Cap(area.Max.X, 1);
        return node;

        void Cap(float x, float outward)
        {
            for (var y = top; y > bottom; y -= TileSize)
                face.Paste(art["side"], new(x, y), outward, bottom);
            face.Paste(art["cap"], new(x, top), outward);
        }
    }

    private static Node Body(Node parent, string name, int layer, Rect area) => parent
        .Add(new Node(name) { Tag = Tags.Ground, Layer = layer })
        .With(new BoxCollider { Offset = area.Center, Size = area.Size });

    private static ArtFile Sheet(Look look) => look.Art($"terrain/{look.Terrain}");

    /// <summary>Where each of a whole number of tiles starts, and how much they stretch to fill the span.</summary>
    private static IEnumerable<(float X, float Stretch)> Divide(float from, float to, float size)
    {
        var count = Math.Max(1, (int)MathF.Round((to - from) / size));
        var width = (to - from) / count;
        return Enumerable.Range(0, count).Select(i => (from + i * width, width / size));
    }
}
