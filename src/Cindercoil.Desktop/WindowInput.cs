using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Cindercoil.Desktop;

/// <summary>Listens to a window's keyboard and mouse.</summary>
internal sealed class WindowInput : IDisposable
{
    private const float WheelUnitsPerNotch = 120;

    // The game's keys are named as MonoGame names them.
    private static readonly Dictionary<Keys, Key> GameKeys =
        Enum.GetValues<Key>().Where(key => key != Key.None).ToDictionary(key => Enum.Parse<Keys>(key.ToString()));

    private readonly InputQueue queue = new() { Pointer = -Canvas.Size };
    private readonly Sdl.EventWatcher watcher;
    private int wheel;

    public WindowInput(GameWindow window)
    {
        window.KeyDown += (_, press) => SetKey(press.Key, isDown: true);
        window.KeyUp += (_, press) => SetKey(press.Key, isDown: false);
        window.TextInput += (_, text) => Type(text.Character);

        // MonoGame only polls the mouse, and would miss a tap on a touchpad. The polled position can also stand still in a drag.
        watcher = Watch;
        Sdl.AddEventWatch(watcher);
    }

    public Letterbox Box { get; set; } = Letterbox.Fit((int)Canvas.Width, (int)Canvas.Height);

    public bool IsMinimised { get; private set; }

    /// <summary>F11 has gone down since this was last cleared.</summary>
    public bool WantsFullScreenToggle { get; set; }

    public InputSnapshot Take()
    {
        var mouse = Mouse.GetState();
        queue.Turn((mouse.ScrollWheelValue - wheel) / WheelUnitsPerNotch);
        wheel = mouse.ScrollWheelValue;
        return queue.Take();
    }

    public void Reset()
    {
        wheel = Mouse.GetState().ScrollWheelValue;
        queue.Reset();
    }

    public void Dispose() => Sdl.RemoveEventWatch(watcher);

    private void SetKey(Keys key, bool isDown)
    {
        if (GameKeys.TryGetValue(key, out var gameKey))
            queue.SetKey(gameKey, isDown);

        // On release, since a held key repeats.
        WantsFullScreenToggle |= key == Keys.F11 && !isDown;
    }

    private void Type(char character)
    {
        if (character == '\b' || !char.IsControl(character))
            queue.Type(character);
    }

    private int Watch(nint unused, in Sdl.Event received)
    {
        if (received is { Type: Sdl.MouseButtonDown or Sdl.MouseButtonUp, Button: Sdl.LeftButton })
            queue.SetButton(received.Type == Sdl.MouseButtonDown, Box.ToCanvas(received.X, received.Y));
        else if (received.Type == Sdl.MouseMotion)
            queue.Pointer = Box.ToCanvas(received.X, received.Y);
        else if (received is { Type: Sdl.WindowEvent, WindowChange: Sdl.Minimised or Sdl.Maximised or Sdl.Restored })
            IsMinimised = received.WindowChange == Sdl.Minimised;
        return 0;
    }
}
