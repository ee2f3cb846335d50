namespace Cindercoil.Content;

/// <summary>The scenes that are built from stage files.</summary>
public static class StageScenes
{
    /// <summary>
    /// The files there are, and those that the game opens even when theirs is missing, so that opening one says which file
    /// is gone rather than that there is no such scene.
    /// </summary>
    public static IEnumerable<SceneDefinition> All => Resources.Names("Stages", ".json")
        .Union([.. Enumerable.Range(1, GameContext.MAX_LEVEL).Select(ScenesIndex.StageName), ScenesIndex.IntroStage,
            ScenesIndex.TryRoom])
        .Order(StringComparer.Ordinal)
        .Select(name => new SceneDefinition(name, root => Build(root, name), BuildIndexOf(name)));

    private static void Build(Node root, string name) => Use(name, file => StageBuilder.Build(root, file));

    /// <summary>Does something with a stage file, which names the file if its content is wrong.</summary>
    /// <exception cref="ResourceException">The file, or what is done with it, finds it wrong.</exception>
    public static T Use<T>(string name, Func<StageFile, T> use)
    {
        try
        {
            return use(StageFile.Load(name));
        }
        catch (FormatException error)
        {
            throw new ResourceException(StageFile.PathOf(name), error.Message);
        }
    }

    private static void Use(string name, Action<StageFile> use) => Use(name, file =>
    {
        use(file);
        return 0;
    });

    private static int? BuildIndexOf(string name) => Enumerable.Range(1, GameContext.MAX_LEVEL)
        .Where(level => ScenesIndex.StageName(level) == name)
        .Select(level => (int?)ScenesIndex.OfStage(level))
        .FirstOrDefault();
}
