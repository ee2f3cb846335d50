namespace Cindercoil.Platform;

/// <summary>Hangs its active children one under another, so that a hidden one leaves no gap.</summary>
public sealed class Column(float pitch) : Component
{
    protected override void OnEnable() => LateStep();

    protected override void LateStep()
    {
        var y = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.ActiveSelf)
                continue;
            child.LocalPosition = child.LocalPosition with { Y = y };
            y -= pitch;
        }
    }
}
