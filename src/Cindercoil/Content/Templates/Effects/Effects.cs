namespace Cindercoil.Content;

/// <summary>
/// The shared library of effects. Each method adds particles to a node and returns it; they play whenever the node is
/// activated. One-shot effects are over within <see cref="Seconds"/>. Sizes are radii in world units.
/// </summary>
public static partial class Effects
{
    public const float Seconds = 1.4f;

    public static readonly Color Cyan = Hues.Player;
    public static readonly Color Pink = Hues.EnemyShot;
    public static readonly Color Ember = Color.Rgb(0xffb347);
    public static readonly Color Acid = Color.Rgb(0xa6f03c);
    public static readonly Color Steel = Color.Rgb(0x8b94ad);
    public static readonly Color Wood = Color.Rgb(0xc98a4b);
    public static readonly Color Rock = Color.Rgb(0x7a6c8e);

    private static readonly Color Flame = Color.Rgb(0xff5a2a);
    private static readonly Color Soot = Color.Rgb(0x2e2240);
    private static readonly Color Ash = Color.Rgb(0xb9a8c4);
    private static readonly Spread AnyAngle = (0, 360);

    /// <summary>A style for one of the white pictures of the particle sheet, most of which are a unit across.</summary>
    public static ParticleStyle Style(string picture) => new($"effects/particles#{picture}");

    public static Node Emit(this Node node, ParticleStyle style, int order = Depth.Effects) =>
        node.With(new Particles(style) { Order = order });

    /// <summary>Hides the node until code switches it on, and has it switch itself off again.</summary>
    public static Node OneShot(this Node node, float seconds = Seconds)
    {
        node.SetActive(false);
        return node.With(new DestroyByTime { time = seconds, userSetActive = true });
    }

    public static Node Flash(this Node node, Color color, float size = 1) => node.Emit(Style("glow") with
    {
        Burst = 1,
        Life = 0.28f,
        Size = 3.2f * size,
        Growth = 1.3f,
        Color = color,
        FadeOut = 0.9f,
        Additive = true,
    });

    public static Node Shockwave(this Node node, Color color, float size = 1) => node.Emit(Style("ring") with
    {
        Burst = 1,
        Life = 0.32f,
        Size = 0.25f * size,
        Growth = 4,
        Color = color,
        FadeOut = 0.8f,
        Additive = true,
    });

    public static Node Sparks(this Node node, Color color, float size = 1, int count = 10) => node.Emit(Style("spark") with
    {
        Burst = count,
        Life = (0.18f, 0.42f),
        Speed = (5 * size, 11 * size),
        Drag = 5,
        Gravity = -4,
        Size = (0.3f, 0.35f + 0.35f * size),
        Growth = 0.3f,
        FacesMotion = true,
        Color = color,
        Additive = true,
    });

    /// <summary>What a shot or a blow makes where it lands.</summary>
    public static Node HitSparks(this Node node, Color color, float size = 0.5f) => node
        .Flash(color, size)
        .Sparks(color, size, count: 6)
        .Emit(Style("burst") with
        {
            Burst = 1,
            Life = 0.12f,
            Size = 1.1f * size,
            Growth = 1.5f,
            Rotation = AnyAngle,
            Color = color,
            Additive = true,
        });

    public static Node Smoke(this Node node, float size = 1, int count = 7) => node.Emit(Style("puff") with
    {
        Burst = count,
        Delay = 0.06f,
        Life = (0.6f, 1.1f),
        Area = new(0.6f * size),
        Speed = (1 * size, 3 * size),
        Drag = 3.5f,
        Gravity = 1.6f,
        Size = (0.5f * size, 0.85f * size),
        Growth = 1.5f,
        Rotation = (-40, 40),
        Spin = (-40, 40),
        Color = Color.Rgb(0x8a4456),
        EndColor = Soot,
        FadeOut = 0.65f,
    });

    /// <summary>A low cloud rolling out to both sides of a node on the floor.</summary>
    public static Node Dust(this Node node, float size = 0.5f)
    {
        var cloud = Style("puff") with
        {
            Burst = 4,
            Life = (0.25f, 0.45f),
            Speed = (2 * size, 7 * size),
            Drag = 6,
            Size = (0.3f * size, 0.6f * size),
            Growth = 1.7f,
            Rotation = AnyAngle,
            Color = Ash.Fade(0.6f),
            FadeOut = 0.8f,
        };
        return node.Emit(cloud with { Direction = (4, 22) }).Emit(cloud with { Direction = (158, 176) });
    }

    /// <param name="picture">"debris" for rock, "shard" for metal, "splinter" for wood, "crystal" for ice.</param>
    public static Node Debris(this Node node, Color color, float size = 1, int count = 8, string picture = "debris") =>
        node.Emit(Style(picture) with
        {
            Burst = count,
            Life = (0.6f, 1),
            Area = new(0.5f * size),
            Speed = (3, 5 + 3 * size),
            Direction = (20, 160),
            Gravity = -20,
            Size = (0.12f, 0.16f + 0.16f * size),
            Rotation = AnyAngle,
            Spin = (-600, 600),
            Color = color,
            FadeOut = 0.25f,
        });

    /// <summary>Something soft bursting.</summary>
    public static Node Splat(this Node node, Color color, float size = 1) => node
        .Flash(color.Fade(0.7f), 0.8f * size)
        .Emit(Style("puff") with
        {
            Burst = 6,
            Life = (0.25f, 0.45f),
            Speed = (1.5f * size, 4 * size),
            Drag = 6,
            Size = (0.45f * size, 0.8f * size),
            Growth = 0.3f,
            Rotation = AnyAngle,
            Color = color,
            FadeOut = 0.3f,
        })
        .Emit(Style("drop") with
        {
            Burst = 14,
            Life = (0.35f, 0.7f),
            Speed = (3 * size, 7 * size),
            Direction = (-10, 190),
            Gravity = -18,
            Size = (0.15f, 0.36f),
            Growth = 0.5f,
            FacesMotion = true,
            Color = color,
            FadeOut = 0.3f,
        });

    /// <summary>Motes and crosses rising round a figure whose feet are on the node.</summary>
    public static Node Healing(this Node node, Color color)
    {
        var rising = Style("plus") with
        {
            Rate = 18,
            Duration = 0.5f,
            Life = (0.5f, 0.8f),
            Area = new(1, 1),
            Speed = (1, 2),
            Direction = 90,
            Size = (0.25f, 0.45f),
            Color = color,
            FadeIn = 0.2f,
            Additive = true,
            Local = true,
        };
        node.Child("Motes", 0, 0.6f)
            .Emit(rising)
            .Emit(rising with { Picture = Style("dot").Picture, Rate = 30, Size = (0.1f, 0.2f) });
        return node;
    }
}
