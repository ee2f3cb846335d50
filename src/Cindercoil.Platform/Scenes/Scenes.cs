namespace Cindercoil.Platform;

/// <summary>
/// A scene that can be loaded by name, or by build index if it has one. <paramref name="Build"/> fills in an inert root; it
/// may run while the scene before is still alive, so it makes and wires nodes and does nothing else.
/// </summary>
public sealed record SceneDefinition(string Name, Action<Node> Build, int? BuildIndex = null);

/// <summary>The running scene and the way to the next. A load takes effect at the end of the frame.</summary>
public static class Scenes
{
    public static Node Root => World.Current.Loader.Root;
    public static string Name => Root.Name;
    public static int? BuildIndex => World.Current.Loader.BuildIndex;

    public static void Load(string name) => World.Current.Loader.Begin(Named(name), gradually: false);

    public static void Load(int buildIndex) => World.Current.Loader.Begin(Indexed(buildIndex), gradually: false);

    /// <summary>Loads over several frames, while the running scene goes on.</summary>
    public static SceneLoad LoadAsync(string name) => World.Current.Loader.Begin(Named(name), gradually: true);

    /// <inheritdoc cref="LoadAsync(string)"/>
    public static SceneLoad LoadAsync(int buildIndex) => World.Current.Loader.Begin(Indexed(buildIndex), gradually: true);

    /// <summary>Replaces the running scene inside the call. For a host, between frames.</summary>
    public static void Open(SceneDefinition scene)
    {
        World.Current.Loader.Begin(scene, gradually: false);
        World.Current.Loader.Step();
    }

    /// <inheritdoc cref="Open(SceneDefinition)"/>
    public static void Open(string name) => Open(Named(name));

    private static SceneDefinition Named(string name) =>
        World.Current.Options.Scenes.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene \"{name}\".");

    private static SceneDefinition Indexed(int buildIndex) =>
        World.Current.Options.Scenes.FirstOrDefault(scene => scene.BuildIndex == buildIndex)
        ?? throw new ArgumentException($"No scene has the build index {buildIndex}.");
}
