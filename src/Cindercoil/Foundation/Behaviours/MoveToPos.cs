/*
 * Steps its node toward one marker at a steady speed and turns to the other on arrival, reading
 * the marker's position afresh each time.
 */
namespace Cindercoil.Foundation;

/// <summary>Moves back and forth between two points.</summary>
public sealed class MoveToPos : Component
{
    public required Node posLeft;
    public required Node posRight;
    public bool isMoveLeft;
    public float speed = 1;
    public bool isEnable = true;

    protected override void Step()
    {
        if (!isEnable)
            return;
        var goal = (isMoveLeft ? posLeft : posRight).Position;
        var next = Maths.MoveTowards(Node.Position, goal, speed * Time.Delta);
        Node.Position = next;
        // Exact equality relies on MoveTowards returning the goal itself on arrival.
        isMoveLeft ^= next == goal;
    }
}
