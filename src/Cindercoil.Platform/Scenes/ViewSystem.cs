namespace Cindercoil.Platform;

/// <summary>
/// For components that act when their node enters or leaves the camera's view. The node's bounds are its
/// <see cref="ViewBounds"/>, else those of what it draws, else those of what its children draw, else its position.
/// </summary>
public interface IViewListener
{
    /// <summary>Raised after the frame's steps, and again at each reuse.</summary>
    void OnBecameVisible() { }

    /// <summary>Also raised at once when a visible node is deactivated.</summary>
    void OnBecameInvisible() { }
}

/// <summary>Gives a node local bounds of its own for <see cref="IViewListener"/>.</summary>
public sealed class ViewBounds(Rect area) : Component
{
    public Rect Area { get; set; } = area;
}

internal sealed class ViewSystem : WorldSystem
{
    private readonly List<ViewWatch> watches = [];

    protected internal override Phase Phase => Phase.Visibility;

    public void Watch(Node node)
    {
        var watch = node.ViewWatch ??= new ViewWatch(node);
        if (!watch.IsListed)
            watches.Add(watch);
        watch.IsListed = true;
    }

    protected internal override void Step()
    {
        watches.RemoveAll(static watch => !(watch.IsListed = watch.Node.IsActive));
        if (Camera.Existing?.View is not { } view)
            return;
        for (int i = 0, count = watches.Count; i < count; i++)
            watches[i].Test(view);
    }
}

internal sealed class ViewWatch(Node node)
{
    private readonly ViewBounds? authored = node.Find<ViewBounds>();
    private readonly Visual[] visuals = [.. node.Find<Visual>() is null ? node.All<Visual>() : node.Components.OfType<Visual>()];
    private bool visible;

    public Node Node => node;
    public bool IsListed { get; set; }

    public void Test(Rect view)
    {
        if (!node.IsActive)
            return;
        if (!Bounds().Overlaps(view))
        {
            LeaveView();
        }
        else if (!visible)
        {
            node.EnsureStarted();
            visible = node.IsActive;
            node.Send<IViewListener>(static listener => listener.OnBecameVisible());
        }
    }

    public void LeaveView()
    {
        if (!visible)
            return;
        visible = false;
        if (!World.Current.IsUnloading)
            node.Notify<IViewListener, int>(0, static (listener, _) => listener.OnBecameInvisible());
    }

    private Rect Bounds()
    {
        if (authored is not null)
            return authored.Area.Transform(node.Matrix);

        var bounds = Rect.Around(node.Position, Vector2.Zero);
        foreach (var visual in visuals)
        {
            if (visual.Node.IsActive && visual.Bounds is { } local)
                bounds = bounds.Union(local.Transform(visual.Node.Matrix));
        }
        return bounds;
    }
}
