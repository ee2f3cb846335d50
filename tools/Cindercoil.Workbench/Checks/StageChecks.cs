/*
 * Lists a check for each stage scene, one for the campaign as a whole and one for each look. Stage
 * checks return the problems that the rules find, while a look is checked by building with it.
 */
using Cindercoil.Content;

namespace Cindercoil.Workbench;

/// <summary>Applies the content rules to every stage file, and builds every look, used or not.</summary>
internal static class StageChecks
{
    public static IEnumerable<Check> Stages() => StageScenes.All
        .Select(scene =>
            new Check($"stage {scene.Name}", () => StageScenes.Use(scene.Name, file => new StageRules(file).Problems())))
        .Append(new Check("campaign", () => CampaignRules.Problems(CampaignRules.Stages)));

    public static IEnumerable<Check> Looks() => Look.Names.Select(name => Check.Loads($"look {name}", () =>
    {
        // The world is started before the look loads and stays up until the last piece is built.
        using var world = new World(new WorldOptions { Strict = true });
        var (look, root) = (Look.Load(name), new Node());
        look.AddBackdrop(root);
        Masonry.Block(root, look, new Rect(0, 0, 20, 6));
        Masonry.Platform(root, look, 0, 4, 2, _ => 0);
    }));
}
