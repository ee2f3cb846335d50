/*
 * Lists whatever could appear in the campaign but is in none of the given stages, one line of text
 * for each. Problems takes the names that Contents finds in the stages away from Everything, so
 * both sides must spell a name alike: enemies by their enum name, objects by their template's
 * name, and the three constants for what is read from other stage data.
 */
namespace Cindercoil.Content;

/// <summary>What the stages owe together: nothing that was built for them goes unused.</summary>
public static class CampaignRules
{
    private const string MovingPlatform = "moving platform";
    private const string Elevator = "elevator";
    private const string SupplyDrone = "supply drone";

    /// <summary>The numbered stages. What only the practice room or the introduction shows is not in the campaign.</summary>
    public static IEnumerable<StageFile> Stages =>
        Enumerable.Range(1, GameContext.MAX_LEVEL).Select(ScenesIndex.StageName).Select(StageFile.Load);

    private static IEnumerable<string> Everything =>
    [
        .. Enum.GetNames<SpawEnemy.EnemySpaw.NameEnemy>(), .. Placeables.All.Select(template => template.Name),
        MovingPlatform, Elevator, SupplyDrone,
    ];

    /// <summary>
    /// Except compares sets, so a name missing from the stages is reported once even if Everything
    /// lists it twice.
    /// </summary>
    public static IEnumerable<string> Problems(IEnumerable<StageFile> stages) =>
        Everything.Except(stages.SelectMany(Contents)).Select(name => $"no stage has any {name}");

    private static IEnumerable<string> Contents(StageFile stage)
    {
        var waves = stage.Ways.SelectMany(way => way.Opening.Concat(way.Waves))
            .Concat(stage.Skirmishes.SelectMany(skirmish => skirmish.Waves));
        List<string> names =
        [
            .. waves.SelectMany(wave => wave.Enemies).Select(kind => kind.ToString()),
            .. stage.Objects.Where(plan => plan.At.Length > 0).Select(plan => plan.Put.Name),
            .. stage.Drones.SelectMany(drone => drone.Guns).Select(gun => $"Ammo{gun}"),
        ];

        // One placed crate counts as a use of every ammunition in AllAmmo, so none of those needs
        // a place of its own.
        if (names.Contains("AmmoCrate"))
            names.AddRange(PickupTemplates.AllAmmo.Select(ammo => ammo.Name));
        if (stage.MovingPlatforms.Length > 0)
            names.Add(MovingPlatform);
        if (stage.Ways.Any(way => way.Lift > 0))
            names.Add(Elevator);
        if (stage.Drones.Length > 0)
            names.Add(SupplyDrone);
        return names;
    }
}
