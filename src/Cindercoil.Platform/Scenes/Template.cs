namespace Cindercoil.Platform;

/// <summary>A named recipe for a scene object. <paramref name="Build"/> fills in a fresh, inert node.</summary>
public sealed record Template(string Name, Action<Node> Build)
{
    /// <summary>An inert copy, to be added to a parent.</summary>
    public Node Create()
    {
        var node = new Node(Name);
        Build(node);
        return node;
    }

    /// <summary>A copy in the running scene, woken and enabled inside the call.</summary>
    public Node Instantiate(Vector2 position, float rotation = 0)
    {
        var node = Create();
        (node.LocalPosition, node.LocalRotation) = (position, rotation);
        return Scenes.Root.Add(node);
    }
}
