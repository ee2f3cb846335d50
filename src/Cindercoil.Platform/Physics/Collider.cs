namespace Cindercoil.Platform;

/// <summary>A shape that casts can hit, that raises trigger messages, and that blocks when its layer is solid.</summary>
public abstract class Collider : Component
{
    internal const int NoProxy = -1;

    private Matrix3x2? outlinedFor;

    private protected Collider(WorldShape shape) => Shape = shape;

    /// <summary>A trigger blocks nothing and reports what overlaps it.</summary>
    public bool IsTrigger { get; set; }

    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>The upright box around the shape as it stands now, also while the collider is disabled.</summary>
    public Rect Bounds
    {
        get
        {
            if (Proxy == NoProxy || IsStale)
                Project();
            return Shape.Bounds;
        }
    }

    internal WorldShape Shape { get; private protected set; }

    internal List<Contact> Contacts { get; } = [];

    internal PhysicsSystem? System { get; private set; }

    internal int Proxy { get; set; } = NoProxy;

    internal int ProxyLayer { get; set; }

    /// <summary>The shape and its place in the index lag behind the object.</summary>
    internal bool IsStale { get; set; }

    /// <summary>Its overlaps are to be looked at again in the next physics step.</summary>
    internal bool IsDisturbed { get; set; }

    /// <summary>Where the object stood at the last physics step; nowhere when it has only just been enabled.</summary>
    internal Vector2? SettledAt { get; set; }

    /// <summary>How far it has come since then, when that is far enough to pass through something.</summary>
    internal Vector2 Travel { get; set; }

    /// <summary>Something on the object takes trigger messages. Two colliders that nobody listens to are never paired.</summary>
    internal bool IsHeard { get; set; }

    internal bool WantsStay { get; set; }

    public bool Contains(Vector2 point) => Bounds.Contains(point) && Shape.Contains(point);

    /// <summary>Brings the shape up to date. Most moves only shift it.</summary>
    internal void Project()
    {
        var axes = Node.Matrix with { Translation = Vector2.Zero };
        if (axes != outlinedFor)
            Outline(axes);
        (outlinedFor, Shape.Origin) = (axes, Node.Position);
    }

    protected override void Wake() => Node.Disturbed += Invalidate;

    protected override void OnEnable()
    {
        System = World.Current.Get<PhysicsSystem>();
        System.Add(this);
    }

    protected override void OnDisable()
    {
        var system = System;
        System = null;
        system?.Remove(this);
    }

    /// <summary>Writes the shape round the node's position, turned and scaled as the node is.</summary>
    private protected abstract void Outline(in Matrix3x2 axes);

    private protected void Reshape()
    {
        outlinedFor = null;
        Invalidate();
    }

    private void Invalidate() => System?.Index.Invalidate(this);
}
