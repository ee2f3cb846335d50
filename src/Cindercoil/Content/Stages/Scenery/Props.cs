namespace Cindercoil.Content;

/// <summary>Places decoration. A picture's companions in its sheet, NAME-glow and NAME-flame, shine and burn with it.</summary>
public static class Props
{
    private const string Mirrored = " mirrored";
    private const string Hints = "hints#";
    private const string Facing = "-facing";

    /// <summary>Over the ground's tiles, capped or not.</summary>
    private const int FacingOrder = Depth.Terrain + 3;

    /// <summary>Keeps props behind whatever can be touched. Hints are there to be read, and are spared.</summary>
    private static readonly Color Shade = new(0.82f, 0.78f, 0.86f);

    /// <summary>A name is of the look's own sheet ("lamp") or another ("hints#jump"), and may end in " mirrored".</summary>
    public static Picture Find(Look look, string name)
    {
        var bare = name.Replace(Mirrored, "");
        var (sheet, id) = bare.Split('#') is [var file, var picture] ? (file, picture) : (look.Props, bare);
        return look.Art($"props/{sheet}")[id];
    }

    /// <inheritdoc cref="Find"/>
    public static Node Add(Node parent, Look look, string name, Vector2 at)
    {
        var picture = Find(look, name);
        var (order, tint) = name.Contains(Facing)
            ? (FacingOrder, look.Light)
            : (Depth.Props, name.StartsWith(Hints) ? Color.White : look.Light * Shade);
        var node = parent.Child(name, at.X, at.Y).With(new Sprite(picture) { Order = order, Tint = tint });
        node.LocalScaleX = name.EndsWith(Mirrored) ? -1 : 1;

        // Neighbours flicker at different rates.
        var beat = 1 + Math.Abs(at.X) * 0.37f % 0.5f;
        if (picture.File.Find($"{picture.Id}-glow") is { } glow)
            Shine(node, glow, additive: true).Sway(beat, Motion.Fade(0.6f, 1));
        if (picture.File.Find($"{picture.Id}-flame") is { } flame)
            Burn(node, look, flame, beat);
        return node;
    }

    private static Node Shine(Node prop, Picture light, bool additive) =>
        prop.Child("Light").With(new Sprite(light) { Order = Depth.Props + 1, Additive = additive });

    private static void Burn(Node prop, Look look, Picture flame, float beat)
    {
        // Added to a bright sky, a flame would burn out to white.
        Shine(prop, flame, additive: false).Sway(0.13f * beat, Motion.Fade(0.85f, 1), Motion.ScaleFrom(1.02f, 0.94f));

        var (middle, width) = (flame.Bounds.Center, flame.Bounds.Width);
        var embers = new ParticleStyle(look.Art("motes")["ember"])
        {
            Rate = 4 * width,
            Prewarm = true,
            Area = new(0.25f * width),
            Life = (0.7f, 1.6f),
            Speed = (0.6f, 1.5f),
            Direction = (85, 115),
            Sway = 0.12f,
            Size = (0.6f, 1.3f),
            Additive = true,
        };
        prop.Child("Embers", middle.X, middle.Y).Add(new Particles(embers) { Order = Depth.Props + 1 });
    }
}
