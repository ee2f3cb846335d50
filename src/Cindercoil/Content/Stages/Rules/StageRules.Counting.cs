using Kind = Cindercoil.Stages.SpawEnemy.EnemySpaw.NameEnemy;

namespace Cindercoil.Content;

public sealed partial class StageRules
{
    private static readonly Dictionary<string, (bool Reports, bool Cleared)> deathsByTemplate = [];

    /// <summary>
    /// A way ends when as many deaths have been reported to it as it has counted spawns: every enemy that it counts must report
    /// its death, and nothing else that can die during it may.
    /// </summary>
    private IEnumerable<string> CountingProblems(WayPlan way)
    {
        var kinds = way.Opening.Concat(way.Waves).SelectMany(wave => wave.Enemies).Distinct();
        foreach (var kind in kinds)
        {
            var (counted, reports) = (SpawEnemy.IsCounted(kind.ToString()), Reports(Sent(kind)));
            if (counted && !reports)
                yield return $"it counts each {kind}, which reports no death, so it never ends";
            else if (!counted && reports)
                yield return $"it counts no {kind}, which reports its death, so it ends with a counted enemy alive";
        }

        var placed = file.Objects.Where(plan => EnemyTemplates.Placed.Any(enemy => enemy.Name == plan.Put.Name));
        foreach (var (template, places, _) in placed.Where(plan => OutlivesAWaysStart(plan.Put)))
        {
            foreach (var x in places.Select(place => place.X).Where(x => IsInRange(way, x)))
                yield return $"the {template.Name} at {x} can be shot during it, and reports a death that it never counted";
        }
    }

    private static Template Sent(Kind kind) => EnemyTemplates.EnemyPool.Single(template => template.Name == kind.ToString());

    private static bool Reports(Template template) => DeathOf(template).Reports;

    /// <summary>Whether what the template builds reports its death to the way, and a way's start leaves it alive.</summary>
    private static bool OutlivesAWaysStart(Template template) => DeathOf(template) is (Reports: true, Cleared: false);

    /// <summary>Whether a death of what the template builds lowers the count of the way, and whether a way's start clears it.</summary>
    private static (bool Reports, bool Cleared) DeathOf(Template template)
    {
        if (!deathsByTemplate.TryGetValue(template.Name, out var death))
        {
            var enemies = template.Create().All<Hostile>().ToList();
            deathsByTemplate[template.Name] = death =
                (enemies.Any(enemy => enemy.ReportsDeathToWay), enemies.Any(enemy => enemy is TableWalker));
        }
        return death;
    }
}
