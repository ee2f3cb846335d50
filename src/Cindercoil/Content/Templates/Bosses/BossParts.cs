using static Cindercoil.Content.ObjectParts;

namespace Cindercoil.Content;

/// <summary>The pieces that the bosses are put together from.</summary>
internal static class BossParts
{
    /// <summary>The figure.</summary>
    public static Skeleton Figure(Node boss, string rig, string animation) =>
        boss.Add(new Skeleton(rig) { Order = Depth.Bosses, AnimationName = animation });

    /// <summary>A node that rides on a bone, at an offset from it.</summary>
    public static Node At(this Skeleton figure, string bone, float x = 0, float y = 0, Node? parent = null) =>
        (parent ?? figure.Node).Child(bone).With(new BoneFollower(figure, bone)).Child($"On {bone}", x, y);

    /// <summary>Makes a node something that the player's weapons hit. Auto-aim prefers lesser enemies to it.</summary>
    public static Node Target(this Node node, float width, float height, string tag = Tags.Enemy)
    {
        (node.Tag, node.Layer) = (tag, Layers.Boss);
        return node.With(Trigger(Centred(width, height)));
    }

    /// <summary>Makes a node hurt the player at every touch, by the damage given or else by the chase beam's own.</summary>
    public static Node Hazard(this Node node, Rect area, int? damage = null)
    {
        node.Layer = Layers.EnemyShot;
        var hurt = new LazeHowler();
        hurt.damage = damage ?? hurt.damage;
        return node.With(Trigger(area)).With(hurt);
    }

    /// <summary>Plays a hidden effect again at an event of the figure's animations.</summary>
    public static Skeleton Shows(this Skeleton figure, string animationEvent, Node effect) => figure.On(animationEvent, () =>
    {
        effect.SetActive(false);
        effect.SetActive(true);
    });

    /// <summary>A laser along the node's x axis, hidden. What hurts is a little narrower than what glows.</summary>
    public static Node Beam(this Node node, float length, float width, int? damage = null)
    {
        Strip(node, "beam", length, 2 * width).Sway(0.05f, Motion.ScaleFrom(1, 0.86f));
        var flare = node.Child("Flare")
            .With(new Sprite(BossShots.Art["flare"]) { Order = Depth.EnemyShots + 1, Additive = true });
        flare.LocalScale = new(1.7f * width + 0.4f);
        flare.With(new RotateScript { speed = 700 });
        node.Child("Sparks", length / 2).Emit(Effects.Style("spark") with
        {
            Rate = 5 * length,
            Area = new(length, width),
            Life = (0.1f, 0.25f),
            Speed = (4, 10),
            Direction = (-25, 25),
            Size = (0.4f, 0.9f),
            FacesMotion = true,
            Color = Effects.Pink,
            Additive = true,
        }, Depth.EnemyShots);
        return node.Hazard(new Rect(0, -0.45f * width, length, 0.9f * width), damage).Hidden();
    }

    /// <summary>The harmless line that shows where a beam will strike, hidden.</summary>
    public static Node Sight(this Node node, float length, float width)
    {
        Strip(node, "sight", length, width).Sway(0.16f, Motion.Fade(0.6f, 1));
        return node.Charging(0.5f + 0.5f * width).Hidden();
    }

    /// <summary>Rings of light closing in on a muzzle.</summary>
    public static Node Charging(this Node node, float size) => node.Emit(Effects.Style("ring") with
    {
        Rate = 5,
        Life = 0.4f,
        Size = size,
        Growth = 0.1f,
        FadeIn = 0.5f,
        FadeOut = 0.1f,
        Color = Effects.Pink,
        Additive = true,
        Local = true,
    }).Emit(Effects.Style("glow") with
    {
        Rate = 10,
        Life = 0.3f,
        Size = 1.8f * size,
        FadeIn = 0.5f,
        Color = Effects.Pink,
        Additive = true,
        Local = true,
    });

    public static Node Turned(this Node node, float degrees)
    {
        node.LocalRotation = degrees;
        return node;
    }

    public static NewObjectPoolerScript PoolOf(this Node registry, Template template, int size) =>
        registry.Child(template.Name).Add(new NewObjectPoolerScript { pooledObject = template, pooledAmout = size });

    private static Node Strip(Node node, string picture, float length, float width)
    {
        var sprite = new Sprite(BossShots.Art[picture]) { Order = Depth.EnemyShots };
        var strip = node.Child("Light").With(sprite);
        strip.LocalScale = new Vector2(length, width) / sprite.Picture!.Bounds.Size;
        return strip;
    }
}
