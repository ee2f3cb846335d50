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
        ["1-1"] = (new(140, 360, 500), new(160, 635, 1165)),
        ["1-2"] = (new(110, 260, 340), new(250, 645, 1000)),
        ["1-3"] = (new(110, 250, 340), new(160, 400, 780)),
        ["1-4"] = (new(100, 220, 290), new(190, 360, 680)),
        ["1-5"] = (new(100, 190, 240), new(130, 235, 500)),
        ["2-1"] = (new(100, 165, 230), new(180, 250, 635)),
        ["2-2"] = (new(100, 180, 250), new(215, 420, 735)),
        ["2-3"] = (new(123, 180, 240), new(135, 175, 340)),
        ["2-4"] = (new(90, 170, 230), new(240, 380, 560)),
        ["2-5"] = (new(130, 175, 225), new(160, 400, 700)),
        ["3-1"] = (new(125, 200, 255), new(320, 495, 560)),
        ["3-2"] = (new(130, 200, 255), new(300, 470, 765)),
        ["3-3"] = (new(140, 145, 190), new(125, 100, 250)),
        ["3-4"] = (new(120, 165, 220), new(290, 575, 1050)),
        ["3-5"] = (new(90, 120, 150), new(100, 90, 200)),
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
