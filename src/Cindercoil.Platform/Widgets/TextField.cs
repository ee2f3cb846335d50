/*
 * Turns clicks and typed characters into a line of text. Each Step first settles focus from the
 * pointer, then lets Type edit Value, and last refreshes Display and the placeholder. Value holds
 * the real text, while Display may carry a caret bar as well.
 */
namespace Cindercoil.Platform;

/// <summary>Takes typed text, from a click on it until a click elsewhere.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 0.5f;

    private (string Value, bool Caret)? shown;

    public required Text Display { get; init; }

    /// <summary>Shown while the field is empty and not being typed in.</summary>
    public Node? Placeholder { get; init; }

    public int MaxLength { get; init; } = 240;
    public string Value { get; set; } = "";
    public bool HasFocus { get; private set; }

    /// <summary>
    /// Typed angle brackets must appear as they are and not be read as tags.
    /// </summary>
    protected override void Wake() => Display.RichTags = false;

    protected override void OnDisable() => HasFocus = false;

    protected override void Step()
    {
        if (Input.PointerPressed)
            HasFocus = IsGrabbed;
        if (HasFocus)
            Type(Input.Now.Typed);

        // The bar shows in the first half of each second: at 3.2 the remainder is 0.2 and it
        // shows, at 3.7 it is 0.7 and it does not.
        var caret = HasFocus && Time.Real % (2 * BlinkSeconds) < BlinkSeconds;
        if (shown != (Value, caret))
            Display.Value = caret ? Value + "|" : Value;
        shown = (Value, caret);
        Placeholder?.SetActive(Value.Length == 0 && !HasFocus);
    }

    private void Type(ReadOnlySpan<char> typed)
    {
        foreach (var character in typed)
        {
            // The lower bound of 0 makes a backspace on an empty field do nothing.
            if (character == '\b')
                Value = Value[..Math.Max(Value.Length - 1, 0)];
            else if (!char.IsControl(character) && !char.IsSurrogate(character) && Value.Length < MaxLength)
                Value += character;
        }
    }
}
