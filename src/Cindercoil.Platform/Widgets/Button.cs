namespace Cindercoil.Platform;

/// <summary>Clicked by the pointer or by its key. A state without a look of its own shows the image's picture.</summary>
public sealed class Button : Control
{
    private const float HoverHighlight = 0.22f;
    private const float PressDepth = 2;
    private const float DisabledOpacity = 0.6f;

    private Action? listeners;
    private bool keyHeld;

    /// <summary>The authored listeners, which <see cref="RemoveAllListeners"/> spares.</summary>
    public event Action? Clicked;

    /// <summary>Raised as the pointer or the key goes down, for controls that cannot wait for the release.</summary>
    public event Action? Pressed;

    public Key Shortcut { get; set; }

    /// <summary>Without one, hovering lights the picture up.</summary>
    public Picture? HoverLook { get; set; }

    public Picture? PressedLook { get; set; }
    public Picture? DisabledLook { get; set; }

    /// <summary>A child at the origin that holds the label: it sinks when pressed and fades when disabled.</summary>
    public Node? Face { get; set; }

    /// <summary>The image on the button's node.</summary>
    public Image Image => Node.Get<Image>();

    public bool ActsOnPress => Pressed is not null;
    public bool IsDown => keyHeld || IsGrabbed && IsHovered;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveAllListeners() => listeners = null;

    protected internal override void OnPointerDown() => Pressed?.Invoke();

    protected internal override void OnPointerUp(bool inside)
    {
        if (inside)
            Click();
    }

    protected override void Step()
    {
        keyHeld &= Input.Held(Shortcut);
        if (!Input.Pressed(Shortcut) || !IsReachable)
            return;
        keyHeld = true;
        Pressed?.Invoke();
        Click();
    }

    protected override void LateStep()
    {
        if (Node.Find<Image>() is { } image)
        {
            image.StateLook = !Interactable ? DisabledLook : IsDown ? PressedLook : IsHovered ? HoverLook : null;
            image.Highlight = IsHovered && !IsDown && HoverLook is null ? HoverHighlight : 0;
        }
        if (Face is null)
            return;
        Face.LocalPosition = new(0, IsDown ? -PressDepth : 0);
        Face.Opacity = Interactable || DisabledLook is null ? 1 : DisabledOpacity;
    }

    // Joined first, so that a listener that rebinds the button does not have its replacement run by the same click.
    private void Click() => (Clicked + listeners)?.Invoke();
}
