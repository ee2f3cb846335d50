namespace Cindercoil.Content;

/// <summary>The effects that are spawned by name from the stage's pools.</summary>
public static class EffectTemplates
{
    /// <summary>The shared part of "ObjectPool".</summary>
    public static IEnumerable<Template> ObjectPool =>
    [
        Pooled("Explosion1", node => node.Explosion(0.95f)),
        Pooled("Explosion3", node => node.GroundExplosion(1.15f)),
        Pooled("Explosion C", node => node.Debris(Effects.Steel, 0.8f, picture: "shard").Explosion(0.75f)),
        Pooled("Effect 1", Impact, seconds: 0.45f),
    ];

    /// <summary>The contents of "EffectPool".</summary>
    public static IEnumerable<Template> EffectPool =>
    [
        new("DeadWorm", node => node.Splat(Effects.Acid).With(new DestroyEffect { particlePool = true })),
    ];

    /// <summary>An effect that returns to "ObjectPool" by itself.</summary>
    public static Template Pooled(string name, Action<Node> effect, float seconds = Effects.Seconds) =>
        new(name, node => effect(node.With(new DestroyByTime { time = seconds })));

    // The shot that lands tints the sparks; the core stays white.
    private static void Impact(Node node) => node.HitSparks(Color.White).Child("Core").Flash(Color.White, 0.18f);
}
