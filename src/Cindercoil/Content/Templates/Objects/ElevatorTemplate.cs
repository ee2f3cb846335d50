using static Cindercoil.Content.ObjectParts;

namespace Cindercoil.Content;

/// <summary>One stop of an elevator.</summary>
/// <param name="Segments">How many shaft segments go by on the way to it.</param>
/// <param name="Gates">Which gates open there, as one of the gate constants of <see cref="Elevator"/>.</param>
public readonly record struct ElevatorFloor(int Segments, int Gates);

/// <summary>A deck as wide as the view, standing still before a shaft that scrolls. Its origin is the deck's middle.</summary>
public static class ElevatorTemplate
{
    public const float Width = 18.4f;

    private const float GateX = 7.9f;
    private const float GateLift = 3.7f;
    private const float ShaftSpeed = 6;

    /// <summary>Where a segment's middle is while the elevator stands at a floor.</summary>
    private const float ShaftRest = 2.9f;

    // Behind the actors and in front of the stage's own backdrop and props; the deck covers the ground that it is laid over.
    private const int ShaftOrder = Depth.Objects - 50;
    private const int DeckOrder = Depth.Terrain + 10;

    /// <param name="whileAboard">Activated when the gates shut behind the player, as the camera's lock should be.</param>
    /// <param name="endWayCamera">Activated when the last floor is cleared.</param>
    public static Node Create(IReadOnlyList<ElevatorFloor> floors, Node whileAboard, Node endWayCamera)
    {
        var node = new Node("Elevator");
        var (left, right) = (Wall(node, "BoundaryLeft", -1), Wall(node, "BoundaryRight", 1));
        left.Add(whileAboard);
        node.Add(new Elevator
        {
            numberFloor = floors.Count,
            numberFloorMove = [.. floors.Select(floor => floor.Segments)],

            // The way out is on the right.
            stDirectionEnemy = [.. floors.Select((floor, i) => floor.Gates | (i == floors.Count - 1 ? Elevator.RightGate : 0))],
            boundaryLeft = left,
            boundaryRight = right,
            endWayCamera = endWayCamera,
        });
        node.Child("Sensor")
            .With(Trigger(Standing(3, 20)))
            .With(new ViewBounds(Standing(2 * GateX, 10)))
            .With(new CheckStartElevator { elevator = node, boundaryLeft = left, boundaryRight = right });

        AddShaft(node);
        node.Child("Railing").With(Part("railing", ShaftOrder + 1));
        node.Child("Deck").With(Part("deck", DeckOrder));
        AddSide(node, -1, Elevator.LeftGateTween);
        AddSide(node, 1, Elevator.RightGateTween);
        return node;
    }

    private static Sprite Part(string picture, int order) => new($"objects/elevator#{picture}") { Order = order };

    private static Node Wall(Node elevator, string name, int side) =>
        elevator.Add(new Node(name) { Layer = Layers.Boundary, ActiveSelf = false, LocalPosition = new(side * GateX, 0) })
            .With(Box(Standing(0.7f, 20)));

    /// <summary>Three segments take turns, so that the one being moved to the top is always out of sight.</summary>
    private static void AddShaft(Node elevator)
    {
        var passed = elevator.Child("Passed", 0, ShaftRest);
        var gone = elevator.Child("Gone", 0, ShaftRest - 1.5f * MoveElevatorFloor.SegmentHeight);
        Node[] segments = [.. Enumerable.Range(0, 3).Select(_ => elevator.Child("Shaft", 0, ShaftRest))];
        for (var i = 0; i < segments.Length; i++)
        {
            segments[i].ActiveSelf = i == 0;

            // A hair taller than its pitch, or the backdrop would glint through the joints.
            segments[i].Child("Wall").With(new Sprite("objects/shaft") { Order = ShaftOrder }).LocalScale = new(1, 1.004f);
            segments[i].Add(new MoveElevatorFloor
            {
                elevator = elevator,
                floor2Active = segments[(i + 1) % segments.Length],
                posMain = passed,
                posOff = gone,
                speed = ShaftSpeed,
                direction = -Vector2.UnitY,
                checkFloor = i == 0,
            });
        }
    }

    private static void AddSide(Node elevator, int side, string gateTween)
    {
        var tower = elevator.Child("Tower", side * GateX).With(Part("tower", Depth.Objects));
        tower.Child("Gate").With(Part("gate", Depth.Player + 1))
            .Animate(gateTween, 0.7f, Motion.SlideBy(0, GateLift)).Eased(Ease.InOutQuad);
        tower.Child("Lintel", 0, GateLift).With(Part("lintel", Depth.Player + 2));
        AddGear(elevator.Child("Gear", side * 5.1f, -1.55f), side, size: 0.85f);
        AddGear(elevator.Child("Gear", side * 6.35f, -1.25f), -side, size: 0.55f);
    }

    private static void AddGear(Node gear, int way, float size)
    {
        gear.LocalScale = new(size);
        gear.With(Part("gear", DeckOrder + 1))
            .Animate(Elevator.GearTween, 2.2f * size, Motion.Turn(360 * way)).Eased(Ease.Linear).Repeat();
    }
}
