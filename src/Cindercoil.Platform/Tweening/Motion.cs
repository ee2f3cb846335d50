namespace Cindercoil.Platform;

/// <summary>What an authored tween does to its node, measured from the pose in which the node was authored.</summary>
/// <param name="Bind">Reads that pose and gives the step that poses the node at a progress.</param>
public readonly record struct Motion(Func<Node, Action<float>> Bind)
{
    public static Motion FadeIn => Fade(0, 1);

    public static Motion Fade(float from, float to) => new(node => t => node.Opacity = Maths.Lerp(from, to, t));

    /// <summary>Comes to its place from that far away.</summary>
    public static Motion SlideFrom(float x, float y) => Slide(new(x, y), Vector2.Zero);

    /// <summary>Leaves its place and goes that far.</summary>
    public static Motion SlideBy(float x, float y) => Slide(Vector2.Zero, new(x, y));

    public static Motion ScaleFrom(float factor) => ScaleFrom(factor, factor);

    public static Motion ScaleFrom(float x, float y) => Scale(new(x, y), Vector2.One);

    public static Motion ScaleTo(float factor) => Scale(Vector2.One, new(factor));

    public static Motion Turn(float degrees) => new(node =>
    {
        var rest = node.LocalRotation;
        return t => node.LocalRotation = rest + degrees * t;
    });

    private static Motion Slide(Vector2 from, Vector2 to) => new(node =>
    {
        var rest = node.LocalPosition;
        return t => node.LocalPosition = rest + Vector2.Lerp(from, to, t);
    });

    private static Motion Scale(Vector2 from, Vector2 to) => new(node =>
    {
        var rest = node.LocalScale;
        return t => node.LocalScale = rest * Vector2.Lerp(from, to, t);
    });
}
