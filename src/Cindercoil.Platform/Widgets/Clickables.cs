namespace Cindercoil.Platform;

/// <summary>A control, and a point of the canvas at which a click reaches it.</summary>
public readonly record struct Clickable(Control Control, Vector2 Point);

/// <summary>What a player could click right now. For tests and tools.</summary>
public static class Clickables
{
    // The middle first, then points round it, for a control that is partly covered or scrolled out of sight.
    private static readonly Vector2[] Samples = [default, new(0, 0.35f), new(0, -0.35f), new(0.35f, 0), new(-0.35f, 0)];

    public static IReadOnlyList<Clickable> All()
    {
        var targets = World.Current.Get<PointerSystem>().Targets;
        targets.Refresh();
        var view = Rect.Around(Vector2.Zero, Canvas.Size);
        return
        [
            .. targets.All.SelectMany(target => Samples
                .Select(sample => target.Widget.Node.ToWorld(target.Widget.Area.Center + sample * target.Widget.Area.Size))
                .Where(point => target.Control is not null && view.Contains(point)
                    && targets.At(point)?.Control == target.Control)
                .Take(1)
                .Select(point => new Clickable(target.Control!, point))),
        ];
    }

    /// <summary>Where to click for a node's name, or the end of its path ("Pause/Home"); null when it is out of reach.</summary>
    public static Vector2? Find(string name) =>
        All().Where(found => $"/{found.Control.Node.Path}".EndsWith($"/{name}", StringComparison.Ordinal))
            .Select(found => (Vector2?)found.Point).FirstOrDefault();

    /// <summary>Like <see cref="Find"/>, but fails with the names that can be clicked.</summary>
    public static Vector2 PointOf(string name) =>
        Find(name) ?? throw new ArgumentException($"\"{name}\" cannot be clicked now. These can: {Names()}.");

    public static string Names() => string.Join(", ", All().Select(found => found.Control.Node.Name));
}
