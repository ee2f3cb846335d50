namespace Cindercoil.Content;

/// <summary>
/// A small stage set in the interface, built from the game's own scenery and figures. It is laid out in world units, with
/// the origin at the foot of the sky, halfway across.
/// </summary>
public sealed class Diorama
{
    private const float SkyHeight = 10;
    private const float TileWidth = 2;

    private readonly Look look;

    /// <param name="focus">The point of the set that sits on <paramref name="parent"/>.</param>
    /// <param name="zoom">Layout pixels to a unit; a stage is seen at 72.</param>
    public Diorama(Node parent, Look look, Vector2 focus, float zoom)
    {
        this.look = look;
        Set = parent.Add(new Node("Set") { LocalScale = new(zoom), LocalPosition = -focus * zoom });
        Set.Child("Sky", 0, SkyHeight / 2).Add(new Sprite(look.Art($"skies/{look.Sky}").Whole));
    }

    public Node Set { get; }

    /// <summary>Backdrops that stand on the foot of the sky, far to near, sliding past at rising speeds.</summary>
    public Diorama Layers(float drift, params string[] pictures)
    {
        foreach (var (index, picture) in pictures.Index())
            Scenery(picture).Sway(20, Motion.SlideBy(-drift * (index + 1) / pictures.Length, 0));
        return this;
    }

    public Node Scenery(string picture, float x = 0, float y = 0, float scale = 1) =>
        Place(picture, x, y, new(scale)).With(new Sprite(look.Art(picture).Whole));

    public Diorama Ground(float top)
    {
        var terrain = look.Art($"terrain/{look.Terrain}");
        for (var i = -5; i < 5; i++)
            Set.Child("Ground", i * TileWidth, top).Add(new Sprite(terrain[$"top-{"abcde"[(2 * i + 10) % 5]}"]));
        return this;
    }

    public Node Prop(string name, float x, float y) => Props.Add(Set, look, name, new(x, y));

    /// <summary>A negative scale turns the figure round.</summary>
    public Node Actor(string rig, string animation, float x, float y, float scale = 1, bool loop = true) =>
        Place(rig, x, y, new(scale, Math.Abs(scale))).With(new Skeleton(rig) { Loop = loop, AnimationName = animation });

    public Node Glow(float x, float y, float size, Color color)
    {
        var glow = Place("Glow", x, y, new(size)).With(new Sprite("effects/particles#glow") { Tint = color, Additive = true });
        glow.Sway(1.3f, Motion.Fade(0.6f, 1));
        return glow;
    }

    public void Embers() => Set.Child("Embers", 0, 3).Emit(Effects.Style("glow") with
    {
        Rate = 14,
        Prewarm = true,
        Local = true,
        Additive = true,
        Area = new(18, 6),
        Life = (2, 5),
        Speed = (0.4f, 1.2f),
        Direction = (95, 135),
        Sway = 0.15f,
        Size = (0.06f, 0.2f),
        FadeIn = 0.2f,
        Color = Color.Parse(look.Palette.Lamp),
    });

    private Node Place(string name, float x, float y, Vector2 scale) =>
        Set.Add(new Node(name) { LocalPosition = new(x, y), LocalScale = scale });
}
