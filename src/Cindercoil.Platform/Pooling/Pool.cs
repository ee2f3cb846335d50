namespace Cindercoil.Platform;

/// <summary>A named store of reusable scene objects. It reissues only what was despawned to it, and grows as needed.</summary>
public sealed class Pool : Component
{
    private readonly Dictionary<string, Shelf> shelves = [];
    private readonly Dictionary<Node, Shelf> issued = [];

    private Pool(string name) => Name = name;

    public string Name { get; }

    /// <summary>
    /// Adds a pool to a scene, with one copy of each template in stock so that its pictures load with the scene.
    /// </summary>
    public static Pool AddTo(Node parent, string name, IEnumerable<Template> templates)
    {
        var pool = parent.Child(name).Add(new Pool(name));
        foreach (var template in templates)
        {
            var shelf = new Shelf(template, []);
            pool.shelves.Add(template.Name, shelf);
            shelf.Free.Push(pool.Make(template));
        }
        return pool;
    }

    /// <summary>The running scene's pool of that name.</summary>
    public static Pool Named(string name) =>
        World.Current.Get<Registry>().GetValueOrDefault(name)
            ?? throw new InvalidOperationException($"This scene has no pool \"{name}\".");

    /// <summary>Sets position and rotation and activates. No other field is reset.</summary>
    public Node Spawn(string template, Vector2 position, float rotation = 0)
    {
        if (!shelves.TryGetValue(template, out var shelf))
            throw new InvalidOperationException($"The pool \"{Name}\" has no template \"{template}\".");

        Node? node;
        while (shelf.Free.TryPop(out node) && node.IsDestroyed) { }
        node ??= Make(shelf.Template);
        issued[node] = shelf;
        (node.Position, node.Rotation) = (position, rotation);
        node.SetActive(true);
        return node;
    }

    /// <summary>Deactivates the node, and takes it back if this pool issued it and does not have it already.</summary>
    public void Despawn(Node node)
    {
        // Deactivation may itself despawn or spawn, so the node is on the shelf only once it is quite off.
        issued.Remove(node, out var shelf);
        node.SetActive(false);
        shelf?.Free.Push(node);
    }

    protected override void Wake() => World.Current.Get<Registry>()[Name] = this;

    protected override void OnDestroy() => World.Current.Get<Registry>().Remove(Name);

    private Node Make(Template template)
    {
        var node = template.Create();
        node.SetActive(false);
        return Node.Add(node);
    }

    private sealed record Shelf(Template Template, Stack<Node> Free);

    private sealed class Registry : Dictionary<string, Pool>;
}
