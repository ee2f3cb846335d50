namespace Cindercoil.Platform;

/// <summary>A shape that casts can hit, that raises trigger messages, and that blocks when its layer is solid.</summary>
public abstract class Collider : Component
{
    internal const int NoProxy = -1;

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

    /// <summary>Writes the shape in world coordinates.</summary>
    internal abstract void Project();

    protected override void Wake() => Node.Disturbed += Reshape;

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

    private protected void Reshape() => System?.Index.Invalidate(this);
}
