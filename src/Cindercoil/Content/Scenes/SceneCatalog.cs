namespace Cindercoil.Content;

/// <summary>Every scene of the game.</summary>
public static class SceneCatalog
{
    public static IEnumerable<SceneDefinition> All =>
    [
        new(ScenesIndex.Story, StoryScene.Build, 0),
    ];
}
