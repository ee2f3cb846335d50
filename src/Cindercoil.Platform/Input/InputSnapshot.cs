namespace Cindercoil.Platform;

/// <summary>The keys that the game knows, as a set.</summary>
[Flags]
public enum Key
{
    None = 0,
    Left = 1 << 0,
    Right = 1 << 1,
    Down = 1 << 2,
    A = 1 << 3,
    D = 1 << 4,
    S = 1 << 5,
    Space = 1 << 6,
    J = 1 << 7,
    G = 1 << 8,
    H = 1 << 9,
    E = 1 << 10,
    Q = 1 << 11,
    U = 1 << 12,
    Escape = 1 << 13,
    Enter = 1 << 14,
}

/// <summary>The player's hands at one frame.</summary>
/// <param name="Keys">The keys held.</param>
/// <param name="Pointer">In canvas coordinates.</param>
/// <param name="PointerHeld">The left button.</param>
/// <param name="Wheel">Notches turned since the last frame; away from the player is positive.</param>
/// <param name="Typed">Text typed since the last frame, with '\b' for backspace.</param>
public readonly record struct InputSnapshot(
    Key Keys = Key.None, Vector2 Pointer = default, bool PointerHeld = false, float Wheel = 0, string? Typed = null);
