/*
 * Pairs each scene's name with its builder and number; CindercoilGame.Start puts these after any
 * scenes the options bring.
 */
namespace Cindercoil.Content;

/// <summary>Every scene of the game.</summary>
public static class SceneCatalog
{
    public static IEnumerable<SceneDefinition> All =>
    [
        new(ScenesIndex.Story, StoryScene.Build, 0),
        new(ScenesIndex.Splash, SplashScene.Build, 1),
        new(ScenesIndex.Home, HomeScene.Build, ScenesIndex.HOME),
        new(ScenesIndex.Loading, LoadingScene.Build, 3),
        .. StageScenes.All,
    ];
}
