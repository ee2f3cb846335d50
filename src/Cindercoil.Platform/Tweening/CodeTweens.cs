/*
 * Each method hands Start a reader and a writer, which Start wraps in a Tween and plays. The tween
 * first moves when TweenSystem next steps, so settings chained onto the result, such as Eased or
 * Delayed, still shape the whole run.
 */
namespace Cindercoil.Platform;

/// <summary>Tweens that start on the spot, linear unless eased, from the value found when their delay ends.</summary>
public static class CodeTweens
{
    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        Start(node, seconds, () => node.Position, (from, t) => node.Position = Vector2.Lerp(from, to, t));

    public static Tween TweenLocalPosition(this Node node, Vector2 to, float seconds) =>
        Start(node, seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = Vector2.Lerp(from, to, t));

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Start(node, seconds, () => node.LocalScale, (from, t) => node.LocalScale = Vector2.Lerp(from, to, t));

    /// <summary>
    /// X is taken from the node at each write, so changes made to it meanwhile are kept.
    /// </summary>
    public static Tween TweenScaleY(this Node node, float to, float seconds) =>
        Start(node, seconds, () => node.LocalScale.Y,
            (from, t) => node.LocalScale = node.LocalScale with { Y = float.Lerp(from, to, t) });

    public static Tween TweenOpacity(this Node node, float to, float seconds) =>
        Start(node, seconds, () => node.Opacity, (from, t) => node.Opacity = Maths.Lerp(from, to, t));

    public static Tween TweenValue(this Node owner, float from, float to, float seconds, Action<float> write) =>
        Start(owner, seconds, () => from, (_, t) => write(float.Lerp(from, to, t)));

    /// <summary>Stops every tween of the node where it is, skipping their completion steps.</summary>
    public static void CancelTweens(this Node node) => World.Current.Get<TweenSystem>().CancelAll(node);

    private static Tween Start<T>(Node owner, float seconds, Func<T> read, Action<T, float> write) where T : struct
    {
        // The start value is read at the first write and then kept, so a Restart returns to it.
        // Null marks it as unread, which a zero could not, since zero is a valid start.
        T? from = null;
        var tween = new Tween(owner, seconds, t => write(from ??= read(), t));
        tween.Play();
        return tween;
    }
}
