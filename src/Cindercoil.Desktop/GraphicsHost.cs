using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cindercoil.Desktop;

/// <summary>Something outside the game stops it from running. The message is one line that says what to do.</summary>
public sealed class HostException(string message) : Exception(message);

/// <summary>A window and its graphics device. The window stays hidden until <see cref="Game.Run()"/>.</summary>
public class GraphicsHost : Game
{
    private Painter? painter;

    protected GraphicsHost()
    {
        Graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)Canvas.Width,
            PreferredBackBufferHeight = (int)Canvas.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    public Painter Painter => painter ??= new Painter(GraphicsDevice);

    protected GraphicsDeviceManager Graphics { get; }

    /// <exception cref="HostException">There is no display, or no OpenGL on it.</exception>
    protected static T Open<T>(Func<T> create) where T : GraphicsHost
    {
        if (!Linux.Quietly(Sdl.FindDisplay))
            throw new HostException("There is no display to open a window on; start the game from a desktop, or set DISPLAY.");

        Linux.ReturnLargeBlocks();
        Renderer.WarmUp();
        var host = create();
        try
        {
            ((IGraphicsDeviceManager)host.Graphics).CreateDevice();
            return host;
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new HostException("OpenGL could not be started; install or update the graphics driver.");
        }
    }

    /// <summary>Clears up after a scene's load, so that the collector does not stop a fight to do it.</summary>
    protected static void CollectGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        Linux.TrimHeaps();
    }

    /// <summary>For a host that draws its frames without <see cref="Game.Run()"/>.</summary>
    protected void ShowWindow() => Sdl.ShowWindow(Window.Handle);

    /// <summary>Takes the window out of sight, and leaves the rest of it to the end of the process.</summary>
    public void HideWindow() => Sdl.HideWindow(Window.Handle);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            painter?.Dispose();
            painter = null;
        }
        base.Dispose(disposing);
    }
}
