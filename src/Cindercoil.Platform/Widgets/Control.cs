namespace Cindercoil.Platform;

/// <summary>Answers the pointer over the widget on its own node. Controls work at time scale 0 too.</summary>
public abstract class Control : Component
{
    /// <summary>When false the control still stops the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered => Pointer.Hovered == this;

    /// <summary>Whether a click on its middle would reach it: hidden, disabled and covered controls ignore their keys.</summary>
    public bool IsReachable => IsRunning && Interactable && Pointer.Reaches(this);

    /// <summary>The pointer went down on it and has not been let go.</summary>
    protected bool IsGrabbed => Pointer.Grabbed == this;

    /// <summary>The pointer in the node's coordinates.</summary>
    protected Vector2 LocalPointer => Node.ToLocal(Input.Now.Pointer);

    protected internal virtual bool StopsPointer => true;

    /// <summary>A scroll view round it may take a drag that began on it.</summary>
    protected internal virtual bool YieldsToScrolling => true;

    private protected static PointerSystem Pointer => World.Current.Get<PointerSystem>();

    protected internal virtual void OnPointerDown() { }

    /// <summary>Every frame from going down to being let go.</summary>
    protected internal virtual void OnPointerHeld() { }

    /// <param name="inside">False when let go elsewhere, or when the press was taken away.</param>
    protected internal virtual void OnPointerUp(bool inside) { }
}
