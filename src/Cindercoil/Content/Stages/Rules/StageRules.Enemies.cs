/*
 * Checks enemies that depend on the shape of the ground around them. Problems runs LairProblems
 * over the placed lairs, while EntranceProblems calls KindProblems for each wave of a way, and
 * both look for a ceiling with HasCeiling.
 */
using Kind = Cindercoil.Stages.SpawEnemy.EnemySpaw.NameEnemy;

namespace Cindercoil.Content;

public sealed partial class StageRules
{
    private IEnumerable<string> LairProblems() => file.Objects
        .Where(plan => plan.Put.Name == "CeilingWormLair")
        .SelectMany(plan => plan.At)
        .Where(place => !HasCeiling(terrain.Locate(place)))
        .Select(place => $"the lair at {place.X} has no block above it for its worms to cling to");

    private IEnumerable<string> KindProblems(Wave wave, Vector2 at, float nearestInside, string subject)
    {
        if (wave.Enemies.Contains(Kind.SmallWorm2) && !HasCeiling(at))
            yield return $"{subject} has ceiling worms, and no block above it";
        if (wave.Enemies.Contains(Kind.Berseker)
            && HasObstacle(Math.Min(at.X, nearestInside), Math.Max(at.X, nearestInside), IsUneven))
            yield return $"{subject} has a berserker, which a step turns back before it comes within reach";
        // The entrance is left of nearestInside only when it lies left of the arena's reachable
        // part, since that value is the entrance clamped into it.
        if (wave.Enemies.Contains(Kind.Berseker) && at.X < nearestInside)
            yield return $"{subject} has a berserker, which comes in walking left and so walks away from the fight";
    }

    private static bool IsUneven(Joint joint) => joint.IsPit || joint.Rise > 0;

    /// <summary>
    /// A block counts at any height, provided its underside is strictly above the point; its side
    /// edges are included.
    /// </summary>
    private bool HasCeiling(Vector2 at) =>
        file.Blocks.Any(block => block.Min.Y > at.Y && at.X >= block.Min.X && at.X <= block.Max.X);
}
