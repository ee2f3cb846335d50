using Cindercoil.Desktop;

namespace Cindercoil.Workbench;

/// <summary>The game's renderer in a window that shows frames as fast as they come.</summary>
internal sealed class BenchWindow : GraphicsHost
{
    private readonly DrawList list = new();
    private readonly short[] sound = new short[2 * Mixer.SampleRate / Time.FramesPerSecond];
    private Node? scene;

    private BenchWindow() => Graphics.SynchronizeWithVerticalRetrace = false;

    public static BenchWindow Open()
    {
        var window = Open(() => new BenchWindow());
        window.ShowWindow();
        return window;
    }

    /// <summary>Launches the game past its story, with its scenes made ready for this window as they load.</summary>
    public HeadlessGame StartGame()
    {
        var profile = Profile.InMemory();
        profile["StoryGame"] = "story";
        return new HeadlessGame(new WorldOptions
        {
            Profile = profile,
            Preload = built => built.Name == ScenesIndex.Story ? 1 : Painter.Renderer.Preload(built),
        });
    }

    /// <summary>Draws and presents a frame, and mixes its sound.</summary>
    public void Show(HeadlessGame game)
    {
        game.World.Get<Mixer>().Read(sound);
        game.World.Draw(list);
        Painter.Paint(list, Letterbox.Fit((int)Canvas.Width, (int)Canvas.Height));
        GraphicsDevice.Present();
        if (scene != Scenes.Root && Scenes.Name != ScenesIndex.Loading)
            CollectGarbage();
        scene = Scenes.Root;
    }

    /// <summary>Waits as the loading screen would have, for a scene that was opened without it.</summary>
    public void FinishPreloading(HeadlessGame game)
    {
        do
            Show(game);
        while (Painter.Renderer.Preload(Scenes.Root) < 1);
    }
}
