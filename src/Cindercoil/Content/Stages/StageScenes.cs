namespace Cindercoil.Content;

/// <summary>The scenes that are built from stage files.</summary>
public static class StageScenes
{
    public static IEnumerable<SceneDefinition> All => Resources.Names("Stages", ".json")
        .Select(name => new SceneDefinition(name, root => Build(root, name), BuildIndexOf(name)));

    private static void Build(Node root, string name)
    {
        try
        {
            StageBuilder.Build(root, StageFile.Load(name));
        }
        catch (FormatException error)
        {
            throw new ResourceException(StageFile.PathOf(name), error.Message);
        }
    }

    private static int? BuildIndexOf(string name) => Enumerable.Range(1, GameContext.MAX_LEVEL)
        .Where(level => ScenesIndex.StageName(level) == name)
        .Select(level => (int?)ScenesIndex.OfStage(level))
        .FirstOrDefault();
}
