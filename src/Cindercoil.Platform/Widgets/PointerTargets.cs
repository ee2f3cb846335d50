/*
 * Keeps a flat list of the widgets that stop the pointer and finds the frontmost one at a point.
 * Refresh rebuilds the list by walking down from the outermost canvases, parents before children,
 * with opacity, clip, order and closing state inherited on the way. At only reads that list, so it
 * is as current as the last Refresh.
 */
namespace Cindercoil.Platform;

/// <summary>A widget that stops the pointer, with the control that would answer, if any.</summary>
internal readonly record struct PointerTarget(Widget Widget, Control? Control, Rect Clip, int CanvasOrder);

/// <summary>Everything on the running canvases that stops the pointer, in drawing order.</summary>
internal sealed class PointerTargets
{
    private const float FaintestOpacity = 0.05f;
    private const float SmallestArea = 0.001f;

    private static readonly Rect Everywhere = Rect.Around(Vector2.Zero, Canvas.Size * 100);

    private readonly List<PointerTarget> targets = [];

    public List<Canvas> Canvases { get; } = [];
    public IReadOnlyList<PointerTarget> All => targets;

    public void Refresh()
    {
        targets.Clear();
        foreach (var canvas in Canvases)
        {
            // A nested canvas is reached from the outer one; starting from it as well would list
            // its widgets twice, without the inherited opacity and clip.
            if (canvas.Node.Parent?.FindInParents<Canvas>() is null)
                Collect(canvas.Node, new Scope(0, 1, Everywhere, Closing: false));
        }
    }

    /// <summary>The frontmost target at a point of the canvas.</summary>
    public PointerTarget? At(Vector2 point)
    {
        PointerTarget? front = null;
        foreach (var target in targets)
        {
            // On equal order the later target wins, since it is drawn on top. A higher order wins
            // wherever it stands in the list.
            if (target.CanvasOrder >= (front?.CanvasOrder ?? int.MinValue)
                && target.Clip.Contains(point)
                && target.Widget.Hits(target.Widget.Node.ToLocal(point)))
                front = target;
        }
        return front;
    }

    /// <summary>
    /// The scope is a struct passed by value, so changes to it reach this node and its descendants
    /// but not its siblings.
    /// </summary>
    private void Collect(Node node, Scope scope)
    {
        scope.Opacity *= node.Opacity;
        // Leaves out the whole branch. Opacity multiplies down the tree: 0.2 inside 0.2 is 0.04,
        // too faint to count. A scale of 0.03 both ways has a determinant of 0.0009 and is left
        // out too.
        if (!node.IsActive || scope.Opacity < FaintestOpacity || MathF.Abs(node.Matrix.GetDeterminant()) < SmallestArea)
            return;

        (Widget? widget, Control? control) = (null, null);
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Widget { IsRunning: true } found:
                    widget ??= found;
                    break;
                case Control { IsRunning: true, StopsPointer: true } found:
                    control = found;
                    break;
                case Canvas canvas:
                    scope.CanvasOrder = canvas.Order;
                    break;
                case ClipArea clip:
                    scope.Clip = scope.Clip.Intersect(clip.Area.Transform(node.Matrix));
                    break;
                // A panel on its way out answers no more, so a double click cannot act twice.
                case AuthoredTween { Tween: { IsPlaying: true, IsBackwards: true } }:
                    scope.Closing = true;
                    break;
            }
        }

        var answers = control is { Interactable: true } && !scope.Closing;
        // A disabled or closing control is listed as null: its widget still covers what lies
        // behind it, but nothing answers.
        if (widget is not null && (widget.BlocksPointer || control is not null))
            targets.Add(new(widget, answers ? control : null, scope.Clip, scope.CanvasOrder));
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], scope);
    }

    private record struct Scope(int CanvasOrder, float Opacity, Rect Clip, bool Closing);
}
