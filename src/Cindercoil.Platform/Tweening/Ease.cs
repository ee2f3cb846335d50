/*
 * Turns a tween's share of time into progress, which the Back curves carry briefly outside 0 to 1.
 */
namespace Cindercoil.Platform;

public enum Ease
{
    /// <summary>
    /// Being the first value, this is what a tween has until Eased is called.
    /// </summary>
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutQuart,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
}

public static class Easing
{
    /// <summary>
    /// With this value InBack dips to about -0.1 near t = 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// InOutBack halves each Back curve, so the larger value keeps its dip at about -0.1 too.
    /// </summary>
    private const float TwoSidedOvershoot = Overshoot * 1.525f;

    /// <summary>The progress at a share of the time. Every curve gives exactly 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - MathF.Pow(1 - t, 2),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * MathF.Pow(1 - t, 2),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, TwoSidedOvershoot) / 2 : 1 - Back(2 - 2 * t, TwoSidedOvershoot) / 2,
        _ => t,
    };

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
