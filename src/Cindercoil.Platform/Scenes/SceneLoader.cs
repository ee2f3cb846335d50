/*
 * Carries out one scene change at a time. Begin only records a load as pending, and calls to Step
 * move it on: a gradual load climbs to Ready over several steps, an immediate one starts there,
 * and the next step swaps the scenes. Beginning another load replaces the pending one, which then
 * never finishes.
 */
namespace Cindercoil.Platform;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a scene is ready; the rest is its activation.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(SceneDefinition scene) => Scene = scene;

    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }

    internal SceneDefinition Scene { get; }
    internal Node? Built { get; set; }
    internal int Frames { get; set; }
}

internal sealed class SceneLoader(World world)
{
    // A loading screen that is gone in two frames reads as a glitch.
    private const float ShortestLoadFrames = 20;

    private SceneLoad? pending;

    public Node Root { get; private set; } = world.Root.Child("");
    public int? BuildIndex { get; private set; }

    public SceneLoad Begin(SceneDefinition scene, bool gradually) =>
        pending = new SceneLoad(scene) { Progress = gradually ? 0 : SceneLoad.Ready };

    public void Step()
    {
        if (pending is not { } load)
            return;
        if (load.Progress >= SceneLoad.Ready)
        {
            // Cleared first, so that a load begun by a callback during activation stays pending
            // for a later step.
            pending = null;
            Activate(load);
        }
        else if (load.Frames++ > 0)
        {
            // The frame count caps the progress: with preloading complete, the second step gives 2
            // of 20, or 0.09, and the twentieth 0.9.
            var steps = Math.Min(MathF.Floor(Preload(load) * ShortestLoadFrames), load.Frames);
            load.Progress = SceneLoad.Ready * (steps / ShortestLoadFrames);
        }
    }

    private float Preload(SceneLoad load)
    {
        load.Built ??= new Template(load.Scene.Name, load.Scene.Build).Create();
        return world.Options.Preload?.Invoke(load.Built) ?? 1;
    }

    private void Activate(SceneLoad load)
    {
        // An immediate load has built nothing yet, and Built must be set before the swap below.
        Preload(load);
        world.IsUnloading = true;
        Root.DestroyNow();
        world.AfterSceneUnloaded();
        world.IsUnloading = false;
        world.Profile.Save();

        (load.Progress, load.IsDone) = (1, true);
        (Root, BuildIndex) = (load.Built!, load.Scene.BuildIndex);
        world.Root.Add(Root);
        world.RunStarts();
    }
}
