namespace Cindercoil.Content;

/// <summary>A stage under construction: what a set piece can reach.</summary>
public sealed record StageSite(Node Root, StageFile File, Terrain Terrain, PlayScene Scene, StateControl State, Node Exit)
{
    /// <summary>The width of the checkpoint that the character carries through the markers.</summary>
    public const float CheckpointWidth = 0.2f;

    private const float MarkerWidth = 0.5f;

    /// <summary>Far more than anyone can jump over.</summary>
    private const float Headroom = 20;

    public Look Look => File.Look;

    /// <summary>A wall that stops the character on one side, and nothing else.</summary>
    public Node Boundary(Side side, float x)
    {
        const float Thickness = 1;
        var node = Root.Child($"Boundary{side}", x, Terrain.FloorNear(x));
        node.Layer = Layers.Boundary;
        return node.With(Column(Thickness, isTrigger: false, offset: (side == Side.Left ? -Thickness : Thickness) / 2));
    }

    /// <summary>
    /// A tagged line across the stage, which the character cannot pass without the checkpoint meeting it. Coming from the left,
    /// it meets the line as it reaches <paramref name="x"/>, and not before: a way that begins there begins as its arena closes.
    /// </summary>
    public Node Marker(string tag, float x) => Root
        .Add(new Node(tag) { Tag = tag, LocalPosition = new(x, Terrain.FloorNear(x)) })
        .With(Column(MarkerWidth, isTrigger: true, offset: (CheckpointWidth + MarkerWidth) / 2));

    /// <summary>The area of a camera trigger that spans the stage's height, around a node at floor level.</summary>
    public Vector2 FullHeight(float width) => new(width, 2 * (Terrain.Highest - Terrain.Lowest + Headroom));

    private BoxCollider Column(float width, bool isTrigger, float offset = 0) =>
        new() { IsTrigger = isTrigger, Size = FullHeight(width), Offset = new(offset, 0) };
}
