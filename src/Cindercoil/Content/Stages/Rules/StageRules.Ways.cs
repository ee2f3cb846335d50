using Kind = Cindercoil.Stages.SpawEnemy.EnemySpaw.NameEnemy;

namespace Cindercoil.Content;

public sealed partial class StageRules
{
    /// <summary>An enemy this far inside an arena is in view and can be shot.</summary>
    private const float InReach = 1;

    /// <summary>A knock-back throws the character to within this distance of the view's edge.</summary>
    private const float KnockBackRoom = 2.5f;

    /// <summary>Faster than any character runs.</summary>
    private const float Sprint = 4.5f;

    /// <summary>How far past the edge of the view the character's shots and grenades may still reach.</summary>
    private const float ShotBerth = 3;
    private const float LowestFlight = 1.5f;
    private const float HighestFlight = 7;

    private static readonly Kind[] Fliers =
        [Kind.FlyShooterRocket, Kind.FlyBomber, Kind.FlyWorm, Kind.WormFlyFollow, Kind.DroneOne];

    private IEnumerable<string> WayProblems() =>
        file.Ways.SelectMany((way, index) => ProblemsOf(way).Select(problem => $"way {index + 1}: {problem}"));

    private IEnumerable<string> ProblemsOf(WayPlan way)
    {
        var arena = way.Arena;
        if (way.Finale is not { } finale)
        {
            yield return "it has no waves, so it never ends";
            yield break;
        }
        if (!SpawEnemy.IsCounted(finale.Enemies.Last().ToString()))
            yield return $"its last enemy, {finale.Enemies.Last()}, is of a kind that the way does not wait for";
        if (way.Opening.Any(wave => wave.EndsAfter >= finale.EndsAfter))
            yield return "its opening can outlast its waves, and send enemies after the way is won";
        if (HasObstacle(arena.Left + InReach, arena.Left + KnockBackRoom, IsUneven)
            || HasObstacle(arena.Right - KnockBackRoom, arena.Right - InReach, IsUneven))
            yield return $"a step or pit lies where a knock-back lands, within {KnockBackRoom} of the arena's edge";
        var holdsDeck = arena.Right - arena.Left <= ElevatorTemplate.Width && !HasObstacle(arena.Left, arena.Right, IsUneven);
        if (way.Lift > 0 && (way.Opening.Length > 0 || !holdsDeck))
            yield return "an elevator's floor needs an arena 18 wide on level ground, and has no opening";

        foreach (var wave in way.Opening.Concat(way.Waves))
        {
            foreach (var problem in EntranceProblems(wave, arena))
                yield return problem;
        }
        foreach (var problem in CountingProblems(way))
            yield return problem;
    }

    private IEnumerable<string> EntranceProblems(Wave wave, Arena arena)
    {
        var at = StageBuilder.EntranceOf(wave, arena, terrain);
        var nearestInside = Math.Clamp(at.X, arena.Left + InReach, arena.Right - InReach);
        var subject = $"the wave after {wave.After} s from x = {at.X}";

        foreach (var problem in NumberProblems(wave, subject))
            yield return problem;
        foreach (var problem in KindProblems(wave, at, nearestInside, subject))
            yield return problem;
        if (wave.Enemies.Any(Fliers.Contains) && at.Y - terrain.FloorNear(at.X) is < LowestFlight or > HighestFlight)
            yield return $"{subject} has fliers, which need a height from {LowestFlight} to {HighestFlight}";
        if (wave.Enemies.All(Fliers.Contains))
            yield break;

        if (!terrain.Surfaces.Any(surface => surface.Covers(at.X) && surface.Top <= at.Y + Tolerance))
            yield return $"{subject} has nothing to stand on";
        else if (at.X == nearestInside)
            yield break;
        else if (wave.Stand)
            yield return $"{subject} stands outside the arena, out of reach";
        else if (HasObstacle(Math.Min(at.X, nearestInside), Math.Max(at.X, nearestInside), joint => joint.StopsWalkers))
            yield return $"{subject} is stopped by a pit or a wall before it comes within reach";
        else if (HasCrate(Math.Min(at.X, nearestInside), Math.Max(at.X, nearestInside)))
            yield return $"{subject} is held up out of reach by a crate or a barrier";
    }

    /// <summary>
    /// The end of a fight is worked out from its waves' times, so a time below 0 can put the end turn before enemies still to
    /// come. An enemy sent with no health cannot be wounded, and so never dies.
    /// </summary>
    private static IEnumerable<string> NumberProblems(Wave wave, string subject)
    {
        if (wave.After < 0 || wave.Every < 0)
            yield return $"{subject} has a time below 0; after and every count seconds from 0 up";
        if (wave.Health <= 0)
            yield return $"{subject} has a health of {wave.Health}, so its enemies cannot be killed";
    }

    /// <summary>
    /// An enemy sent after the next way has begun is counted by it, wherever that enemy is. One sent before may outlive the
    /// skirmish, since nobody has to beat it: it follows the character into the way, and its death must not count there.
    /// </summary>
    private IEnumerable<string> SkirmishProblems()
    {
        foreach (var (at, waves) in file.Skirmishes)
        {
            foreach (var wave in waves)
            {
                foreach (var problem in NumberProblems(wave, $"the skirmish at {at}: its wave after {wave.After} s"))
                    yield return problem;
            }
            var next = Array.FindIndex(file.Ways, way => way.Arena.Right > at);
            if (next < 0)
                continue;
            var way = file.Ways[next];
            if (waves.Any(wave => at + Sprint * wave.EndsAfter > way.BeginsAt))
                yield return $"the skirmish at {at} may still be sending enemies when the way at {way.BeginsAt} begins";
            foreach (var kind in waves.SelectMany(wave => wave.Enemies).Distinct().Where(kind => OutlivesAWaysStart(Sent(kind))))
            {
                yield return $"way {next + 1}: the skirmish at {at} sends {kind}, which can follow the character into it "
                    + "and report a death that it never counted";
            }
        }
    }

    /// <summary>The way's start clears placed spiders and gunners, as it does those left over from the road.</summary>
    private IEnumerable<string> BystanderProblems()
    {
        foreach (var (template, places, _) in file.Objects.Where(plan => plan.Put.Name is "Spider" or "Sentry" or "HeavySentry"))
        {
            foreach (var x in places.Select(place => place.X).Where(x => file.Ways.Any(way => x > way.Arena.Left)))
                yield return $"the {template.Name} at {x} dies when the first way begins; send it in a skirmish";
        }
    }

    /// <summary>
    /// What the character can shoot while the way counts. A way with an opening begins before its arena closes, and the
    /// character may walk back as far as the wall of the arena before; any other begins as its arena closes behind it.
    /// </summary>
    private bool IsInRange(WayPlan way, float x)
    {
        var behind = way.Opening.Length == 0
            ? way.Arena.Left
            : file.Ways.Select(other => other.Arena.Left).Where(left => left < way.Arena.Left).DefaultIfEmpty(terrain.Left).Max();
        return x > behind - ShotBerth && x < way.Arena.Right + ShotBerth;
    }

    private bool HasCrate(float from, float to) => file.Objects
        .Where(plan => plan.Put.Name.EndsWith("Crate") || plan.Put.Name == "Barrier")
        .SelectMany(plan => plan.At)
        .Any(place => place.X > from - InReach && place.X < to + InReach && terrain.Locate(place).Y == terrain.GroundAt(place.X));

    private bool HasObstacle(float from, float to, Func<Joint, bool> blocks) =>
        terrain.Joints.Any(joint => blocks(joint) && joint.Left.To < to && joint.Right.From > from);
}
