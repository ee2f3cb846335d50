/*
 * Each step rebuilds the targets, finds the one under the pointer, then deals with the wheel, a
 * new press, and the end or takeover of the grab, in that order. At most one control is grabbed at
 * a time, and Grab lets go of the old one before it tells the new one. Between steps, Reaches
 * answers for a control from a freshly built list.
 */
namespace Cindercoil.Platform;

/// <summary>Finds what lies under the pointer and hands presses, drags and the wheel to the controls.</summary>
internal sealed class PointerSystem : WorldSystem
{
    private const float DragThreshold = 10;

    private Vector2 pressedAt;
    private ScrollView? scrollerUnderPress;

    public PointerTargets Targets { get; } = new();
    public Control? Hovered { get; private set; }
    public Control? Grabbed { get; private set; }

    protected internal override Phase Phase => Phase.Input;

    public bool Reaches(Control control)
    {
        Targets.Refresh();
        return Targets.At(control.Node.Position)?.Control == control;
    }

    protected internal override void Step()
    {
        Targets.Refresh();
        var pointer = Input.Now.Pointer;
        var target = Targets.At(pointer);
        var scroller = target?.Widget.Node.FindInParents<ScrollView>();
        Hovered = target?.Control;

        if (Input.Now.Wheel != 0)
            scroller?.OnWheel(Input.Now.Wheel);
        if (Input.PointerPressed)
        {
            (pressedAt, scrollerUnderPress) = (pointer, scroller);
            // A press on a widget without a control grabs null, yet the scroller is remembered, so
            // a drag from there can still scroll.
            Grab(Hovered);
        }

        if (!Input.Now.PointerHeld)
            LetGo(inside: Grabbed == Hovered);
        else if (Grabbed is { IsRunning: false } or { Interactable: false })
            LetGo(inside: false);
        else if (WantsToScroll(pointer - pressedAt))
            Grab(scrollerUnderPress);
        Grabbed?.OnPointerHeld();
    }

    /// <summary>
    /// Drops the grab without calling OnPointerUp.
    /// </summary>
    protected internal override void OnSceneUnloaded() => (Hovered, Grabbed, scrollerUnderPress) = (null, null, null);

    /// <summary>
    /// Only the drag along the scroller's axis counts. A scroll view does not yield, so it is not
    /// grabbed anew while it holds the grab.
    /// </summary>
    private bool WantsToScroll(Vector2 drag) =>
        scrollerUnderPress is { IsRunning: true, Interactable: true }
        && Grabbed is null or { YieldsToScrolling: true }
        && MathF.Abs(Vector2.Dot(drag, scrollerUnderPress.Axis)) > DragThreshold;

    private void Grab(Control? control)
    {
        LetGo(inside: false);
        Grabbed = control;
        control?.OnPointerDown();
    }

    private void LetGo(bool inside)
    {
        var control = Grabbed;
        // Cleared first, so that the handler already finds nothing grabbed.
        Grabbed = null;
        control?.OnPointerUp(inside);
    }
}
