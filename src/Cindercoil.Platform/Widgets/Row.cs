namespace Cindercoil.Platform;

/// <summary>Keeps the widgets of its children side by side as their widths change: an icon and a number, say.</summary>
public sealed class Row(float gap, Align align = Align.Center) : Component
{
    protected override void OnEnable() => LateStep();

    protected override void LateStep()
    {
        var width = -gap;
        for (var i = 0; i < Node.Children.Count; i++)
            width += Extent(Node.Children[i])?.Width + gap ?? 0;

        var x = -width * align.Share();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (Extent(child) is not { } extent)
                continue;
            child.LocalPosition = child.LocalPosition with { X = x - extent.Min.X };
            x += extent.Width + gap;
        }
    }

    private static Rect? Extent(Node child) =>
        child.ActiveSelf && child.Find<Widget>()?.Area is { Width: > 0 } area ? area : null;
}
