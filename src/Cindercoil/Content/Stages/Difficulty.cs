namespace Cindercoil.Content;

/// <summary>
/// The campaign's difficulty curve. A mode is played with all that the one before has paid for, so its early stages need
/// the largest factors. docs/campaign.md has the figures that these were tuned by.
/// </summary>
public static class Difficulty
{
    /// <summary>Enemies' health and damage, in percent of their templates'.</summary>
    private static readonly Dictionary<string, (Percent Health, Percent Damage)> Curve = new()
    {
        ["1-1"] = (new(100, 150, 200), new(100, 200, 300)),
    };

    private readonly record struct Percent(int Normal, int Hard, int Hell);

    /// <summary>A scene outside the campaign keeps the usual percentages.</summary>
    public static HardLevel Of(string scene)
    {
        var level = new HardLevel();
        if (Curve.TryGetValue(scene, out var stage))
        {
            (level.percentHealthEasy, level.percentHealthMedium, level.percentHealthHard) = stage.Health;
            (level.percentDamageEasy, level.percentDamageMedium, level.percentDamageHard) = stage.Damage;
        }
        return level;
    }
}
