namespace Cindercoil.Foundation;

/// <summary>A list of copies of one template, of which the first inactive one is the next to be handed out.</summary>
public sealed class NewObjectPoolerScript : Component
{
    public required Template pooledObject;
    public int pooledAmout = 20;
    public bool willGrow = true;
    public readonly List<Node> pooledObjects = [];

    /// <summary>A free copy for the caller to place and activate; null when all are busy and the pool may not grow.</summary>
    public Node? GetPooledObject()
    {
        foreach (var copy in pooledObjects)
        {
            if (!copy.IsActive)
                return copy;
        }
        return willGrow ? AddCopy(pooledObject.Create()) : null;
    }

    /// <summary>Places a free copy and activates it; null when there is none.</summary>
    public Node? ShowAt(Vector2 position)
    {
        var copy = GetPooledObject();
        copy?.Position = position;
        copy?.SetActive(true);
        return copy;
    }

    public void DeactivePool()
    {
        for (var i = 0; i < pooledObjects.Count; i++)
            pooledObjects[i].SetActive(false);
    }

    protected override void Start()
    {
        // A copy is put away before it joins the scene, so that it first wakes when it is handed out.
        while (pooledObjects.Count < pooledAmout)
        {
            var copy = pooledObject.Create();
            copy.SetActive(false);
            AddCopy(copy);
        }
    }

    private Node AddCopy(Node copy)
    {
        pooledObjects.Add(copy);
        return Node.Add(copy);
    }
}
