/*
 * Draws a frame in two passes: Collect walks the tree and records each running visual with the
 * scope it stands in, then Draw sorts these entries and paints those whose area meets their clip.
 * Scope is a struct passed by value, so what a node changes reaches its later components and its
 * children, but not its siblings or parent.
 */
namespace Cindercoil.Platform;

/// <summary>Walks the active nodes and has their visuals draw, the world by order and then the canvases.</summary>
internal sealed class SceneRenderer
{
    private readonly List<Entry> entries = [];

    public void Draw(Node root, DrawList list)
    {
        var camera = Camera.Existing;
        list.Begin(camera?.Background ?? Color.Black);
        Collect(root, new Scope(null, camera is null ? default : camera.WorldToCanvas * Canvas.ToView, 1, DrawList.View));
        entries.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        foreach (var (_, visual, scope) in entries)
        {
            var context = new DrawContext(
                visual.Node.Matrix * scope.WorldToView, scope.WorldToView,
                visual.Tint.Fade(scope.Opacity), visual.Additive, scope.Clip);
            if (visual.PaintedArea is not { } bounds || bounds.Transform(context.Matrix).Overlaps(scope.Clip))
                visual.Draw(list, context);
        }
        entries.Clear();
    }

    private void Collect(Node node, Scope scope)
    {
        if (!node.IsActive || node.Opacity <= 0)
            return;

        scope.Opacity *= node.Opacity;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Visual { IsRunning: true } visual:
                    // False sorts before true, which puts the world behind the canvases. The
                    // running count breaks ties in tree order, since List.Sort is not stable.
                    var key = (scope.Canvas is not null, scope.Canvas?.Order ?? visual.Order, entries.Count);
                    entries.Add(new Entry(key, visual, scope));
                    break;
                case Canvas canvas:
                    (scope.Canvas, scope.WorldToView) = (canvas, Canvas.ToView);
                    break;
                case ClipArea clip:
                    // Clips only narrow: 0 to 100 within 60 to 200 leaves 60 to 100. A visual
                    // listed before the clip on the same node has already stored the wider scope.
                    scope.Clip = scope.Clip.Intersect(clip.Area.Transform(node.Matrix * scope.WorldToView));
                    break;
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], scope);
    }

    private record struct Scope(Canvas? Canvas, Matrix3x2 WorldToView, float Opacity, Rect Clip);

    private readonly record struct Entry((bool OnCanvas, int Order, int Sequence) Key, Visual Visual, Scope Scope);
}
