/*
 * Builds the parts of a stage that are ridden by elevator. BuildFloor turns a plan into the way
 * for one floor. AddLifts gathers the lift ways of each arena, and AddLift makes one elevator for
 * them, with a camera lock for the ride and an opener for the way on.
 */
namespace Cindercoil.Content;

public sealed partial class StageBuilder
{
    /// <summary>The elevator starts the way and holds the character, so a floor needs no marker and no walls.</summary>
    private StateControl.Way BuildFloor(WayPlan plan, int index) => new()
    {
        ArrFirstEnemy = SpawnPoints(plan.Waves, plan.Arena, plan.Finale),
        LastWay = index == File.Ways.Length - 1,
        wayDirection = File.Ways.ElementAtOrDefault(index + 1)?.Arena == plan.Arena
            ? StateControl.Way.Direction.RightUp
            : plan.Then,
    };

    private void AddLifts()
    {
        // Index runs before the filter, so it is the place among all ways. With floors at 2, 3 and
        // 4, the limit is that after way 5, the first one past the ride.
        foreach (var floors in File.Ways.Index().Where(way => way.Item.Lift > 0).GroupBy(way => way.Item.Arena))
            AddLift(floors.Key, [.. floors.Select(way => FloorOf(way.Item))], RightLimitAfter(floors.Last().Index + 1));
    }

    /// <summary>
    /// Gates are bit flags. A wave that enters left of the middle adds the left gate, any other the
    /// right one; waves from both sides give both, and no waves give 0.
    /// </summary>
    private ElevatorFloor FloorOf(WayPlan plan) => new(plan.Lift, plan.Waves
        .Select(wave => EntranceOf(wave, plan.Arena, Terrain).X < plan.Arena.Middle ? Elevator.LeftGate : Elevator.RightGate)
        .Aggregate(0, (gates, gate) => gates | gate));

    private void AddLift(Arena arena, ElevatorFloor[] floors, float nextLimit)
    {
        var deck = Terrain.Locate(new Place(arena.Middle));
        var bottom = deck.Y - Framing.GroundShown;

        // The shaft covers one view and no more, so the camera must not follow a jump.
        var cameraLock = new Node("Camera lock").With(new CameraLimitTrigger
        {
            Controller = Camera,
            Left = arena.Left,
            Bottom = bottom,
            Top = bottom + Framing.ViewHeight,
        });

        // Inactive until the ride is over. The bottom limit is read now, before the lock can
        // change it, and the infinite top lets the camera rise again.
        var opener = Root.Add(new Node("Ride over") { ActiveSelf = false }).With(new CameraLimitTrigger
        {
            Controller = Camera,
            Right = nextLimit,
            Bottom = Camera.Limits.Bottom,
            Top = float.PositiveInfinity,
        });
        // As a child of the opener, this boundary stays inactive along with it, so it does not act
        // during the ride.
        site.Boundary(Side.Left, arena.Left + BoundaryInset).SetParent(opener);

        Root.Add(ElevatorTemplate.Create(floors, cameraLock, opener)).LocalPosition = deck;
    }
}
