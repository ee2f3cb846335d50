using Cindercoil.Foundation;
using Microsoft.Xna.Framework;

namespace Cindercoil.Desktop;

/// <summary>Runs a world in a window, in real time.</summary>
internal sealed class MainWindow : GraphicsHost
{
    private const int PausedSleepMilliseconds = 50;

    private readonly DrawList list = new();
    private readonly StepPacer pacer = new();
    private readonly WindowInput input;
    private AudioOutput? audio;
    private volatile bool isQuitRequested;
    private bool hasLostFocus;
    private bool isPaused;
    private Node? scene;

    private MainWindow()
    {
        Window.Title = "Cindercoil";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        input = new WindowInput(Window);

        // Not IsActive: with no window manager the focus never arrives, and the game must run all the same.
        Activated += (_, _) => hasLostFocus = false;
        Deactivated += (_, _) => hasLostFocus = true;
    }

    private static World World => World.Current;

    public static MainWindow Open() => Open(() => new MainWindow());

    /// <summary>Plays the current world until it quits or the window is closed.</summary>
    public void Play(bool mute)
    {
        using (audio = mute ? null : new AudioOutput(World.Get<Mixer>()))
            Run();
        World.Quit();
    }

    /// <summary>May be called from any thread.</summary>
    public void RequestQuit() => isQuitRequested = true;

    protected override void Update(GameTime time)
    {
        if (isQuitRequested || World.HasQuit)
        {
            Exit();
            return;
        }

        if (input.WantsFullScreenToggle)
        {
            input.WantsFullScreenToggle = false;
            Graphics.ToggleFullScreen();
        }

        FollowFocus();
        int steps = isPaused ? 0 : pacer.Advance(time.ElapsedGameTime);
        for (int i = 0; i < steps && !World.HasQuit; i++)
            World.Step(input.Take());
        audio?.ThrowIfFailed();

        if (steps == 0)
            Thread.Sleep(isPaused ? PausedSleepMilliseconds : 1);

        // A paused window is still drawn, since it may be uncovered or resized.
        if (steps == 0 && (!isPaused || input.IsMinimised))
            SuppressDraw();
    }

    protected override void Draw(GameTime time)
    {
        var target = GraphicsDevice.PresentationParameters;
        input.Box = Letterbox.Fit(target.BackBufferWidth, target.BackBufferHeight);
        try
        {
            World.Draw(list);
        }
        catch (Exception error) when (World.Survives(error)) { }
        Painter.Paint(list, input.Box);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (scene == Scenes.Root)
            return;

        Log.Write($"Scene: {Scenes.Name}");

        // The first scene was built before there was a renderer. Most launches have left it by now, and are spared its pictures.
        if (scene is null)
            Painter.Renderer.Preload(Scenes.Root);
        else if (Scenes.Name != ScenesIndex.Loading)
            CollectGarbage();
        scene = Scenes.Root;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            input.Dispose();
        base.Dispose(disposing);
    }

    private void FollowFocus()
    {
        if (isPaused == (hasLostFocus || input.IsMinimised))
            return;
        isPaused = !isPaused;
        input.Reset();
        audio?.SetPaused(isPaused);
        Log.Write(isPaused ? "Paused." : "Resumed.");
        World.SetPaused(isPaused);
    }
}
