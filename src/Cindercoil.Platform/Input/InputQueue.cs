namespace Cindercoil.Platform;

/// <summary>
/// Turns a window's events into one snapshot a step. A key or the button changes at most once in a step, so a tap that is
/// shorter than a frame is still seen going down and coming up.
/// </summary>
public sealed class InputQueue
{
    // The button queues like a key.
    private const Key Button = (Key)(1 << 30);

    private readonly Queue<(Key Key, bool IsDown, Vector2 Pointer)> changes = new();
    private Key held;
    private Key heldAfterChanges;
    private float wheel;
    private string? typed;

    public Vector2 Pointer { get; set; }

    public void SetKey(Key key, bool isDown)
    {
        // A held key repeats.
        if (heldAfterChanges.HasFlag(key) == isDown)
            return;
        heldAfterChanges ^= key;
        changes.Enqueue((key, isDown, Pointer));
    }

    public void SetButton(bool isDown, Vector2 pointer)
    {
        Pointer = pointer;
        SetKey(Button, isDown);
    }

    public void Turn(float notches) => wheel += notches;

    public void Type(char character) => typed += character;

    /// <summary>Lets go of everything: a window that has lost the focus never hears of the keys coming up.</summary>
    public void Reset()
    {
        changes.Clear();
        (held, heldAfterChanges, wheel, typed) = (Key.None, Key.None, 0, null);
    }

    public InputSnapshot Take()
    {
        var pointer = Pointer;
        var changed = Key.None;
        while (changes.TryPeek(out var change) && !changed.HasFlag(change.Key))
        {
            changes.Dequeue();
            changed |= change.Key;
            held = change.IsDown ? held | change.Key : held & ~change.Key;
            if (change.Key == Button)
                pointer = change.Pointer;
        }

        var snapshot = new InputSnapshot(held & ~Button, pointer, held.HasFlag(Button), wheel, typed);
        (wheel, typed) = (0, null);
        return snapshot;
    }
}
