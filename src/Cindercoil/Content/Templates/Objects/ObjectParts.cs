namespace Cindercoil.Content;

/// <summary>The pieces that the templates of pickups and stage objects are put together from.</summary>
internal static class ObjectParts
{
    public static Skeleton Animated(this Node node, string rig, int order, string animation = "") =>
        node.Add(new Skeleton($"objects/{rig}") { Order = order, AnimationName = animation });

    /// <summary>Binds an event of the figure's animations to an operation.</summary>
    public static Skeleton On(this Skeleton skeleton, string animationEvent, Action operation)
    {
        skeleton.EventRaised += name =>
        {
            if (name == animationEvent)
                operation();
        };
        return skeleton;
    }

    public static BoxCollider Box(Rect area) => new() { Size = area.Size, Offset = area.Center };

    public static BoxCollider Trigger(Rect area) => new() { Size = area.Size, Offset = area.Center, IsTrigger = true };

    /// <summary>A rectangle that stands on the origin.</summary>
    public static Rect Standing(float width, float height) => new(-width / 2, 0, width, height);

    /// <summary>A rectangle that hangs under the origin.</summary>
    public static Rect Hanging(float width, float depth) => new(-width / 2, -depth, width, depth);

    public static Rect Centred(float width, float height) => Rect.Around(Vector2.Zero, new(width, height));

    /// <summary>An effect that is copied rather than pooled, and switches itself off.</summary>
    public static Template Fleeting(string name, Action<Node> effect) =>
        new(name, node => effect(node.With(new DestroyByTime { time = Effects.Seconds, userSetActive = true })));
}
