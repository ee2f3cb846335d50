/*
 * Runs every check on one stage file and gathers the complaints as text, so an empty result means
 * that no rule was broken. Problems joins the checks of all parts of the class, which share the
 * file and the terrain built from it and change neither. The checks here cover the route to the
 * exit, falls into pits and the footing of props; Rests and Holds answer their geometric
 * questions.
 */
namespace Cindercoil.Content;

/// <summary>Finds what would make a stage stall, cheat the player or look broken. A problem is a line of text.</summary>
public sealed partial class StageRules(StageFile file)
{
    private const float Tolerance = 0.01f;

    /// <summary>The share of a prop's width that has to rest on something.</summary>
    private const float PropFootprint = 0.5f;
    private const float RebornSpacing = 0.5f;

    private readonly Terrain terrain = new(file);

    public IEnumerable<string> Problems() =>
    [
        .. RouteProblems(), .. PitProblems(), .. PropProblems(), .. WayProblems(), .. SkirmishProblems(),
        .. BystanderProblems(), .. LairProblems(), .. FootingProblems(),
    ];

    private IEnumerable<string> RouteProblems()
    {
        // With a width of 0, both ends tested by Rests are the same point.
        if (!Rests(terrain.Locate(file.Exit), 0) && !file.Endless)
            yield return "the exit does not reach the ground";
        if (file.Ways.Length == 0 && file.Pieces.Length == 0 && !file.ExitOpen)
            yield return "nothing opens the exit: there is no way and no set piece";

        // Holds the right edge of the last arena accepted into the order. After an arena from 10
        // to 28, the next may start at 28 but not at 27.
        var reached = file.Start.X;
        foreach (var arena in file.Ways.Where(IsFirstInItsArena).Select(way => way.Arena))
        {
            if (arena.Left < reached || arena.Right > terrain.Right)
                yield return $"the arena at {arena.Left} must lie inside the stage, after the start and the arena before it";
            reached = arena.Right;
        }
        if (file.Ways.Length > 0 && file.Exit.X < file.Ways[^1].Arena.Left)
            yield return "the exit lies behind the last arena, where the character cannot return";
    }

    private IEnumerable<string> PitProblems()
    {
        // Sorting puts the closest points side by side, so comparing each with its successor is
        // enough.
        var points = StageBuilder.RebornPoints(file, terrain).Select(point => point.X).Order().ToList();
        foreach (var (x, _) in points.Zip(points.Skip(1)).Where(pair => pair.Second - pair.First < RebornSpacing))
            yield return $"two reborn points are stacked at {x}, and they are chosen by x alone";

        foreach (var pit in terrain.Joints.Where(joint => joint.IsPit))
        {
            var (from, to) = (pit.Left.To, pit.Right.From);
            var viewBottom = pit.Low - Framing.GroundShown;
            if (file.Platforms.Any(platform => platform.From < to && platform.To > from && platform.Top < viewBottom))
                yield return $"a platform in the pit at {from} lies below the view";

            foreach (var fall in (float[])[from, to])
            {
                // On a tie MinBy keeps the first, which is the left one as the points are sorted.
                var point = points.MinBy(x => Math.Abs(x - fall));
                // The fall and its point must be on the same side of each arena's walls. With an
                // arena from 20 to 38, a fall at 37 reborn at 40 is reported.
                if (file.Ways.Any(way => Holds(way.Arena, fall) != Holds(way.Arena, point)))
                    yield return $"a fall at {fall} is reborn at {point}, beyond an arena's wall; add a nearer point to rebornAt";
            }
        }
    }

    private IEnumerable<string> PropProblems()
    {
        foreach (var (name, places) in file.Props)
        {
            var picture = Props.Find(file.Look, name);
            // A picture whose pivot has a Y of 0 hangs from its place, so it needs nothing beneath
            // it.
            var hangs = picture.Pivot.Y == 0;
            var footprint = picture.Bounds.Width * PropFootprint;
            foreach (var place in places.Where(place => !hangs && !Rests(terrain.Locate(place), footprint)))
                yield return $"the {name} at {place.X} floats, or hangs over an edge";
        }
    }

    /// <summary>
    /// Only the two ends are tested, not what lies between. A prop 2 wide at x = 10 has a footprint
    /// of 1, so 9.5 and 10.5 must both rest on a surface.
    /// </summary>
    private bool Rests(Vector2 foot, float width) => Rests(foot.X - width / 2, foot.Y) && Rests(foot.X + width / 2, foot.Y);

    private bool Rests(float x, float y) =>
        terrain.Surfaces.Any(surface => surface.Covers(x) && Math.Abs(surface.Top - y) < Tolerance);

    /// <summary>
    /// Consecutive lift ways may share one arena. Only the first is compared, because a repeat
    /// would start left of the edge already reached and be reported.
    /// </summary>
    private bool IsFirstInItsArena(WayPlan way, int index) =>
        index == 0 || way.Lift <= 0 || file.Ways[index - 1] is not { Lift: > 0 } before || before.Arena != way.Arena;

    private static bool Holds(Arena arena, float x) => x > arena.Left && x < arena.Right;
}
