namespace Cindercoil.Workbench;

/// <summary>A collider as last seen, with the motion it has shown.</summary>
/// <param name="From">Seconds until it is there, for an attack that has only been announced.</param>
internal readonly record struct Sighting(
    Collider Collider, Rect Box, Vector2 Velocity, float Fall, float From = 0, float Until = float.MaxValue)
{
    public Vector2 Travel(float seconds) => Velocity * seconds + new Vector2(0, Fall * seconds * seconds / 2);

    public Rect BoxIn(float seconds) => Velocity == Vector2.Zero ? Box : Box.Shift(Travel(seconds));
}

/// <summary>
/// What the bot has noticed on the screen, and nothing beyond its edge. Like a player, it needs a moment to react to anything new.
/// </summary>
internal sealed class Senses(Reflexes reflexes, int seed)
{
    private const float AttentionSpan = 0.7f;
    private const float TeleportSpeed = 40;

    /// <summary>How far beyond the screen a remembered floor or wall is still of use to the forecast.</summary>
    private const float Recall = 8;

    private static readonly LayerMask Noticed = LayerMask.Of(
        Layers.Ground, Layers.OneWay, Layers.Boundary, Layers.Enemy, Layers.Boss,
        Layers.EnemyShot, Layers.Pickup, Layers.Destructible);

    private readonly List<Collider> nearby = [];
    private Dictionary<Collider, (Vector2 Position, Vector2 Velocity, float Since)> before = [], now = [];
    private readonly Dictionary<Collider, (Rect Box, bool IsLedge)> remembered = [];
    private readonly List<Collider> forgotten = [];
    private readonly BossTells tells = new();
    private readonly Chance mood = new(seed);
    private (bool Wanders, float Until) attention;
    private float lookedAt;

    public List<Sighting> Walls { get; } = [];
    public List<Sighting> Ledges { get; } = [];
    public List<Sighting> Threats { get; } = [];
    public List<Sighting> Foes { get; } = [];
    public List<Sighting> Loot { get; } = [];

    /// <summary>What the camera shows, shaken or led ahead as the picture is.</summary>
    public static Rect View => Camera.current.View.Shift(Camera.current.Offset);

    public void Look()
    {
        foreach (var list in (ReadOnlySpan<List<Sighting>>)[Walls, Ledges, Threats, Foes, Loot])
            list.Clear();
        (before, now) = (now, before);
        now.Clear();

        var elapsed = Math.Max(Time.Now - lookedAt, Time.FrameSeconds);
        lookedAt = Time.Now;
        var view = View;
        Physics.OverlapCircle(view.Center, view.Size.Length() / 2, Noticed, nearby);
        foreach (var collider in nearby)
        {
            if (!collider.Bounds.Overlaps(view))
                continue;
            var position = collider.Node.Position;
            var known = before.TryGetValue(collider, out var last)
                && Vector2.Distance(position, last.Position) < TeleportSpeed * elapsed;
            var velocity = known ? (position - last.Position) / elapsed : default;
            var since = known ? last.Since : Time.Now;
            var age = Time.Now - since;
            now[collider] = (position, velocity, since);

            var fall = age > 1.5f * elapsed ? Math.Clamp((velocity.Y - last.Velocity.Y) / elapsed, -30, 0) : 0;
            Sort(new Sighting(collider, collider.Bounds, velocity, fall), age, view);
        }
        Recollect(view);
        tells.AddTo(Threats);

        if (Time.Now >= attention.Until)
            attention = (mood.Range(0f, 1f) < reflexes.Lapses, Time.Now + AttentionSpan);
        if (attention.Wanders)
            Threats.Clear();
    }

    // A floor or a wall that has gone out of sight stays where it was seen, as a player remembers the way he came. Where
    // the screen shows its place empty, it is forgotten.
    private void Recollect(Rect view)
    {
        foreach (var (collider, (box, isLedge)) in remembered)
        {
            if (now.ContainsKey(collider))
                continue;
            if (box.Overlaps(view))
                forgotten.Add(collider);
            else if (box.Overlaps(view.Grow(Recall)))
                (isLedge ? Ledges : Walls).Add(new Sighting(collider, box, default, 0));
        }
        foreach (var collider in forgotten)
            remembered.Remove(collider);
        forgotten.Clear();
    }

    private void Sort(Sighting seen, float age, Rect view)
    {
        var node = seen.Collider.Node;
        var list = node.Layer switch
        {
            Layers.Ground or Layers.Boundary or Layers.OneWay when seen.Collider.IsTrigger => null,

            // Of a floor or a wall, only the part on the screen is known.
            Layers.Ground or Layers.Boundary => Walls,
            Layers.OneWay => Ledges,

            // What wakes an ambusher does no harm, and there is no way round it.
            Layers.EnemyShot when node.Find<CheckPlayerFeral>() is not null => null,
            Layers.EnemyShot when age >= reflexes.ReactionSeconds => Threats,
            Layers.Destructible when node.Parent?.Layer != Layers.Ground => Threats,
            Layers.Enemy or Layers.Boss when view.Contains(node.Position) => Foes,
            Layers.Pickup when node.Find<ItemCoin>() is not { isCollected: true } => Loot,
            _ => null,
        };
        if (list == Walls || list == Ledges)
        {
            var part = seen.Box.Intersect(view);
            list.Add(seen with { Box = part });
            if (seen.Velocity != Vector2.Zero)
                remembered.Remove(seen.Collider);
            else if (age > 0)
                remembered[seen.Collider] = (remembered.TryGetValue(seen.Collider, out var known) ? known.Box.Union(part) : part,
                    list == Ledges);
        }
        else
            list?.Add(seen);

        // A boss's hit boxes are its body, which hurts to touch.
        if (node.Layer == Layers.Boss)
            Threats.Add(seen);
    }
}
