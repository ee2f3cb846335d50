namespace Cindercoil.Content;

public static partial class EnemyTemplates
{
    private const string Props = "enemies/props#";

    /// <summary>Auto-aim snaps to coarse angles, so that a lower hit box would be missed from far off.</summary>
    private const float LowestHitBox = 1;
    private const float BarClearance = 0.25f;
    private const float BarFillStart = -0.38f;

    /// <summary>Low enough to meet the shortest marker.</summary>
    private const float ProbeHeight = 0.25f;

    /// <summary>The parts that every enemy is built round.</summary>
    private sealed record Body(Skeleton Figure, Node HitBox, Node Bar, Node BarFill);

    /// <summary>An enemy that stands on its origin, with a walking box narrower than the figure.</summary>
    private static Body Walker(Node node, string rig, string animation, Vector2 size, Node? figure = null)
    {
        node.Layer = Layers.EnemyBody;
        node.With(new BoxCollider { Size = size * new Vector2(0.7f, 1), Offset = new(0, size.Y / 2) })
            .With(new CharacterController());
        return Standing(node, rig, animation, size, figure);
    }

    private static Body Standing(Node node, string rig, string animation, Vector2 size, Node? figure = null) =>
        Floating(node, rig, animation, size, new(0, size.Y / 2), figure);

    /// <param name="figure">The node that carries the skeleton, if not the enemy's own.</param>
    private static Body Floating(
        Node node, string rig, string animation, Vector2 size, Vector2 middle = default, Node? figure = null)
    {
        // The art's own box includes its glows and slashes, and would bring the enemy into view too early.
        node.Add(new ViewBounds(Rect.Around(middle, size)));
        var skeleton = (figure ?? node).Add(new Skeleton($"enemies/{rig}") { AnimationName = animation, Order = Depth.Enemies });

        var hitBox = node.Add(new Node("Hit box") { Tag = Tags.Enemy, Layer = Layers.Enemy, LocalPosition = middle })
            .With(new BoxCollider { IsTrigger = true, Size = size with { Y = MathF.Max(size.Y, LowestHitBox) } })
            .With(new HitBox());

        var bar = node.Child("Health bar", middle.X, middle.Y + size.Y / 2 + BarClearance)
            .With(new Sprite(Props + "bar") { Order = Depth.Markers })
            .With(new Upright());
        var fill = bar.Child("Fill", BarFillStart).With(new Sprite(Props + "fill") { Order = Depth.Markers });
        return new(skeleton, hitBox, bar.Hidden(), fill);
    }

    private static T Fitted<T>(this T enemy, Body body) where T : Combatant
    {
        (enemy.targetEnemy, enemy.healthBar) = (body.HitBox, body.BarFill);
        return enemy;
    }

    private static T Dropping<T>(this T enemy, int coins) where T : Combatant
    {
        (enemy.stSpawCoin, enemy.numberCoin) = (true, coins);
        return enemy;
    }

    /// <summary>A child with a box that hurts the player.</summary>
    private static T Weapon<T>(this Node owner, T weapon, Vector2 middle, Vector2 size, bool live = true)
        where T : Component => owner
        .Add(new Node("Weapon") { Layer = Layers.EnemyShot, LocalPosition = middle })
        .With(new BoxCollider { IsTrigger = true, Size = size, Enabled = live })
        .Add(weapon);

    private static Node Probe(Node node, float reach) => node.Child("Wall probe", reach, ProbeHeight);

    private static Node Ice(Node node, Vector2 scale) => node
        .Add(new Node("Ice") { LocalScale = scale })
        .With(new Sprite(Props + "ice") { Order = Depth.Enemies + 1 })
        .Hidden();

    private static Node MuzzleFlash(Node muzzle, bool pointsLeft = false) => muzzle
        .Child("Flash")
        .With(new Sprite(Props + "flash") { Order = Depth.EnemyShots, Additive = true, FlipX = pointsLeft })
        .OneShot(seconds: 0.06f);

    private static WatchedArea Area(Node node, float left, float right, float below, float above) =>
        new(node.Child("Left", left), node.Child("Right", right), node.Child("Below", 0, below), node.Child("Above", 0, above));
}
