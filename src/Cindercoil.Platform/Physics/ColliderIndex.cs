using nkast.Aether.Physics2D.Collision;

namespace Cindercoil.Platform;

/// <summary>Finds the enabled colliders near a place. Each layer has its own tree, so a mask skips the rest for free.</summary>
internal sealed class ColliderIndex
{
    private readonly DynamicTree<Collider>?[] trees = new DynamicTree<Collider>?[LayerMask.LayerCount];
    private readonly int[] counts = new int[LayerMask.LayerCount];
    private readonly List<Collider> stale = [];
    private readonly List<Collider> found = [];
    private readonly BroadPhaseQueryCallback collect;
    private uint occupiedLayers;
    private int searchedLayer;

    public ColliderIndex() => collect = Collect;

    /// <summary>Colliders that were enabled, moved or reshaped since the last physics step.</summary>
    public List<Collider> Disturbed { get; } = [];

    public void Invalidate(Collider collider)
    {
        if (!collider.IsStale)
        {
            collider.IsStale = true;
            stale.Add(collider);
        }
        if (!collider.IsDisturbed)
        {
            collider.IsDisturbed = true;
            Disturbed.Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.Proxy == Collider.NoProxy)
            return;

        trees[collider.ProxyLayer]!.RemoveProxy(collider.Proxy);
        collider.Proxy = Collider.NoProxy;
        if (--counts[collider.ProxyLayer] == 0)
            occupiedLayers &= ~(1u << collider.ProxyLayer);
    }

    /// <summary>The colliders that may reach into the area. The list is reused by the next call.</summary>
    public List<Collider> Near(in Rect area, LayerMask mask)
    {
        Refresh();
        found.Clear();
        var box = area.ToAether();
        for (var layers = mask.Bits & occupiedLayers; layers != 0; layers &= layers - 1)
        {
            searchedLayer = BitOperations.TrailingZeroCount(layers);
            trees[searchedLayer]!.Query(collect, ref box);
        }
        return found;
    }

    public void Refresh()
    {
        if (stale.Count == 0)
            return;

        foreach (var collider in stale)
        {
            collider.IsStale = false;
            if (collider.System is not null)
                Place(collider);
        }
        stale.Clear();
    }

    private void Place(Collider collider)
    {
        var before = collider.Shape.Bounds.Min;
        collider.Project();
        var layer = collider.Node.Layer;
        var box = collider.Shape.Bounds.ToAether();
        if (collider.Proxy != Collider.NoProxy && collider.ProxyLayer == layer)
        {
            // The tree leaves room ahead of a mover; a jump across the stage says nothing about where it goes next.
            var heading = Vector2.Clamp(collider.Shape.Bounds.Min - before, -Vector2.One, Vector2.One);
            trees[layer]!.MoveProxy(collider.Proxy, ref box, heading.ToAether());
            return;
        }

        Remove(collider);
        var tree = trees[layer] ??= new DynamicTree<Collider>();
        collider.Proxy = tree.AddProxy(ref box);
        collider.ProxyLayer = layer;
        tree.SetUserData(collider.Proxy, collider);
        counts[layer]++;
        occupiedLayers |= 1u << layer;
    }

    private bool Collect(int proxy)
    {
        found.Add(trees[searchedLayer]!.GetUserData(proxy));
        return true;
    }
}
