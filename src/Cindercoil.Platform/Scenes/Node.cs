namespace Cindercoil.Platform;

/// <summary>
/// A scene object: a name, a transform, components and children. A new node is inert, so a template can be put together
/// and wired at leisure; it comes to life when it is added to a node of the running scene.
/// </summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            field = value;
            Disturbed?.Invoke();
        }
    }

    /// <summary>Fades everything that this node and its children draw.</summary>
    public float Opacity { get; set; } = 1;

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a child, keeping its local transform, and wakes it if this node is running.</summary>
    public Node Add(Node child)
    {
        child.Link(this);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Adds an empty child at a local position.</summary>
    public Node Child(string name, float x = 0, float y = 0) => Add(new Node(name) { LocalPosition = new(x, y) });

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        if (IsActive)
        {
            component.WakeOnce();
            component.RefreshRunning();
        }
        return component;
    }

    /// <summary>Adds a component and returns the node, for chaining.</summary>
    public Node With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>
    /// Moves the node under another (null is the scene's root), keeping its place, angle and size in the world.
    /// </summary>
    public void SetParent(Node? parent)
    {
        parent ??= Scenes.Root;
        if (parent == Parent)
            return;

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Link(parent);
        (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Draws the node after its siblings.</summary>
    public void BringToFront() => Link(Parent);

    /// <summary>The node's component of that type, which must be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindInChildren<T>();
        return found;
    }

    public Node? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>This node and all below it, active or not. Allocates: for set-up, tools and tests.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Every such component in <see cref="Tree"/>.</summary>
    public IEnumerable<T> All<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public override string ToString() => Path;

    /// <summary>Gives a message to every component that takes it. An inactive node gets none, and no receiver is fine.</summary>
    public void Send<TReceiver>(Action<TReceiver> deliver) where TReceiver : class =>
        Send<TReceiver, Action<TReceiver>>(deliver, static (receiver, call) => call(receiver));

    /// <inheritdoc cref="Send{TReceiver}"/>
    public void Send<TReceiver, TArgument>(TArgument argument, Action<TReceiver, TArgument> deliver) where TReceiver : class
    {
        if (IsActive)
            Notify(argument, deliver);
    }

    /// <summary>Like a message, but also for a node that has just been deactivated.</summary>
    internal void Notify<TReceiver, TArgument>(TArgument argument, Action<TReceiver, TArgument> deliver) where TReceiver : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not TReceiver receiver)
                continue;
            try
            {
                deliver(receiver, argument);
            }
            catch (Exception error) when (World.Current.Survives(error)) { }
        }
    }

    private void Link(Node? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
    }
}
