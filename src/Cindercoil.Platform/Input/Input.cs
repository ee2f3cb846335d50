namespace Cindercoil.Platform;

/// <summary>This frame's input. Where several keys are given, any of them counts.</summary>
public static class Input
{
    public static InputSnapshot Now => World.Current.Input.Now;

    public static bool PointerPressed => Now.PointerHeld && !Before.PointerHeld;

    /// <summary>The back key went down this frame.</summary>
    public static bool BackPressed => Pressed(Key.Escape);

    private static InputSnapshot Before => World.Current.Input.Before;

    public static bool Held(Key keys) => (Now.Keys & keys) != 0;

    public static bool Pressed(Key keys) => (Now.Keys & ~Before.Keys & keys) != 0;
}

internal sealed class InputState
{
    public InputSnapshot Now { get; private set; }
    public InputSnapshot Before { get; private set; }

    public void Advance(in InputSnapshot input) => (Before, Now) = (Now, input);
}
