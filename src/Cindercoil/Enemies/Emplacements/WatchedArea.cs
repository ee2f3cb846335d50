namespace Cindercoil.Enemies;

/// <summary>The stretch of a stage in which a placed enemy notices the player, marked out by four points.</summary>
public sealed record WatchedArea(Node posLeft, Node posRight, Node posBelow, Node posUpper)
{
    // A mirrored owner swaps its left and right points.
    public bool Holds(Node node) =>
        (node.X - posLeft.X) * (node.X - posRight.X) < 0 && node.Y > posBelow.Y && node.Y < posUpper.Y;
}
