namespace Cindercoil.Workbench;

/// <summary>A collider as last seen, with the motion it has shown.</summary>
/// <param name="From">Seconds until it is there, for an attack that has only been announced.</param>
internal readonly record struct Sighting(
    Collider Collider, Rect Box, Vector2 Velocity, float Fall, float From = 0, float Until = float.MaxValue)
{
    public Vector2 Travel(float seconds) => Velocity * seconds + new Vector2(0, Fall * seconds * seconds / 2);

    public Rect BoxIn(float seconds) => Velocity == Vector2.Zero ? Box : Box.Shift(Travel(seconds));
}

/// <summary>What the bot has noticed round the character. Like a player, it needs a moment to react to anything new.</summary>
internal sealed class Senses(Reflexes reflexes, int seed)
{
    private const float Range = 13;
    private const float AttentionSpan = 0.7f;
    private const float TeleportSpeed = 40;

    private static readonly LayerMask Noticed = LayerMask.Of(
        Layers.Ground, Layers.OneWay, Layers.Boundary, Layers.Enemy, Layers.Boss,
        Layers.EnemyShot, Layers.Pickup, Layers.Destructible);

    private readonly List<Collider> nearby = [];
    private Dictionary<Collider, (Vector2 Position, Vector2 Velocity, float Since)> before = [], now = [];
    private readonly BossTells tells = new();
    private readonly Chance mood = new(seed);
    private (bool Wanders, float Until) attention;
    private float lookedAt;

    public List<Sighting> Walls { get; } = [];
    public List<Sighting> Ledges { get; } = [];
    public List<Sighting> Threats { get; } = [];
    public List<Sighting> Foes { get; } = [];
    public List<Sighting> Loot { get; } = [];

    public void Look(Vector2 from)
    {
        foreach (var list in (ReadOnlySpan<List<Sighting>>)[Walls, Ledges, Threats, Foes, Loot])
            list.Clear();
        (before, now) = (now, before);
        now.Clear();

        var elapsed = Math.Max(Time.Now - lookedAt, Time.FrameSeconds);
        lookedAt = Time.Now;
        Physics.OverlapCircle(from, Range, Noticed, nearby);
        foreach (var collider in nearby)
        {
            var position = collider.Node.Position;
            var known = before.TryGetValue(collider, out var last)
                && Vector2.Distance(position, last.Position) < TeleportSpeed * elapsed;
            var velocity = known ? (position - last.Position) / elapsed : default;
            var since = known ? last.Since : Time.Now;
            var age = Time.Now - since;
            now[collider] = (position, velocity, since);

            var fall = age > 1.5f * elapsed ? Math.Clamp((velocity.Y - last.Velocity.Y) / elapsed, -30, 0) : 0;
            Sort(new Sighting(collider, collider.Bounds, velocity, fall), age);
        }
        tells.AddTo(Threats);

        if (Time.Now >= attention.Until)
            attention = (mood.Range(0f, 1f) < reflexes.Lapses, Time.Now + AttentionSpan);
        if (attention.Wanders)
            Threats.Clear();
    }

    private void Sort(Sighting seen, float age)
    {
        var node = seen.Collider.Node;
        var list = node.Layer switch
        {
            Layers.Ground or Layers.Boundary when !seen.Collider.IsTrigger => Walls,
            Layers.OneWay when !seen.Collider.IsTrigger => Ledges,

            // What wakes an ambusher does no harm, and there is no way round it.
            Layers.EnemyShot when node.Find<CheckPlayerFeral>() is not null => null,
            Layers.EnemyShot when age >= reflexes.ReactionSeconds => Threats,
            Layers.Destructible when node.Parent?.Layer != Layers.Ground => Threats,
            Layers.Enemy or Layers.Boss when Camera.current.View.Contains(node.Position) => Foes,
            Layers.Pickup when node.Find<ItemCoin>() is not { isCollected: true } => Loot,
            _ => null,
        };
        list?.Add(seen);

        // A boss's hit boxes are its body, which hurts to touch.
        if (node.Layer == Layers.Boss)
            Threats.Add(seen);
    }
}
