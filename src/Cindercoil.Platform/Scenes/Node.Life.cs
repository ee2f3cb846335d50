namespace Cindercoil.Platform;

public sealed partial class Node
{
    private bool activeSelf = true;
    private bool isWorldRoot;

    /// <summary>The node's own switch. Setting it takes effect at once, children included.</summary>
    public bool ActiveSelf
    {
        get => activeSelf;
        set
        {
            activeSelf = value;
            RefreshActivity();
        }
    }

    /// <summary>True when the node is in the running world, and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>To be destroyed when this frame ends.</summary>
    internal bool IsDoomed { get; private set; }

    internal ViewWatch? ViewWatch { get; set; }

    public void SetActive(bool active) => ActiveSelf = active;

    /// <summary>Removes the node and its children for good at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        World.Current.DestroyAtFrameEnd(this);
    }

    /// <summary>Lifts the node out of its scene, so that it lasts the whole run.</summary>
    public void KeepAcrossScenes() => SetParent(World.Current.Root);

    internal static Node NewWorldRoot() => new("World") { isWorldRoot = true, IsActive = true };

    /// <summary>Gives newly enabled components their start before a callback reaches them.</summary>
    internal void EnsureStarted()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].StartOnce();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        ActiveSelf = false;
        foreach (var node in Tree().ToArray())
        {
            node.IsDestroyed = node.IsDoomed = true;
            foreach (var component in node.components)
                component.Dismiss();
        }
        Link(null);
    }

    private void RefreshActivity()
    {
        var active = activeSelf && !IsDestroyed && (isWorldRoot || Parent is { IsActive: true });
        if (active == IsActive)
            return;

        // Callbacks may activate or move other nodes, so they run over a snapshot, stacked on those of outer calls.
        var changed = World.Current.ActivityStack;
        var first = changed.Count;
        MarkActivity(active, changed);
        var end = changed.Count;
        try
        {
            for (var i = first; active && i < end; i++)
                changed[i].WakeComponents();
            for (var i = first; i < end; i++)
                changed[i].RefreshComponents(active);
        }
        finally
        {
            changed.RemoveRange(first, changed.Count - first);
        }
    }

    private void MarkActivity(bool active, List<Node> changed)
    {
        IsActive = active;
        changed.Add(this);
        if (!active)
        {
            foreach (var component in components)
                component.StopRoutines();
        }
        foreach (var child in children)
        {
            if (child.activeSelf)
                child.MarkActivity(active, changed);
        }
    }

    private void WakeComponents()
    {
        for (var i = 0; IsActive && i < components.Count; i++)
            components[i].WakeOnce();
    }

    private void RefreshComponents(bool activated)
    {
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshRunning();
        if (!activated)
            ViewWatch?.LeaveView();
    }
}
