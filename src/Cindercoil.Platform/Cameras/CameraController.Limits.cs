namespace Cindercoil.Platform;

public sealed partial class CameraController
{
    // A limit this close to the view's edge is holding the camera back.
    private const float Holding = 0.5f;

    private CameraLimits glideFrom;
    private CameraLimits glideTo;
    private float glideSeconds;
    private float glideElapsed;

    /// <summary>Setting this takes effect at once; <see cref="MoveLimits"/> eases.</summary>
    public CameraLimits Limits
    {
        get;
        set
        {
            field = value;
            glideSeconds = 0;
        }
    } = CameraLimits.Open;

    /// <summary>Changes the limits so that the view is neither shoved by one that closes nor let go all at once.</summary>
    public void MoveLimits(CameraLimits next, float seconds)
    {
        var now = CurrentLimits();
        Limits = next;
        if (!hasLooked)
            return;

        var view = Rect.Around(center, 2 * HalfView);
        var left = Glide(now.Left, next.Left, view.Min.X, -view.Width);
        var right = Glide(now.Right, next.Right, view.Max.X, view.Width);
        var bottom = Glide(now.Bottom, next.Bottom, view.Min.Y, -view.Height);
        var top = Glide(now.Top, next.Top, view.Max.Y, view.Height);
        glideFrom = new CameraLimits(left.From, right.From, bottom.From, top.From);
        glideTo = new CameraLimits(left.To, right.To, bottom.To, top.To);
        (glideSeconds, glideElapsed) = (seconds, 0);
    }

    /// <summary>The path of one limit. <paramref name="outward"/> is a view's length, signed away from the centre.</summary>
    private static (float From, float To) Glide(float old, float next, float edge, float outward)
    {
        var sign = MathF.Sign(outward);
        var room = (next - edge) * sign;
        var wasHolding = (old - edge) * sign < Holding;
        if (room < 0)
            return (edge, next);
        return wasHolding ? (old, edge + sign * MathF.Min(room, MathF.Abs(outward))) : (next, next);
    }

    private CameraLimits AdvanceLimits()
    {
        glideElapsed += Time.Delta;
        return CurrentLimits();
    }

    private CameraLimits CurrentLimits()
    {
        if (glideElapsed >= glideSeconds)
            return Limits;

        var done = glideElapsed / glideSeconds;
        var eased = done * done * (3 - 2 * done);
        return new CameraLimits(
            Between(glideFrom.Left, glideTo.Left, eased),
            Between(glideFrom.Right, glideTo.Right, eased),
            Between(glideFrom.Bottom, glideTo.Bottom, eased),
            Between(glideFrom.Top, glideTo.Top, eased));
    }

    // Open limits are infinite, and do not survive arithmetic.
    private static float Between(float from, float to, float amount) => from == to ? to : float.Lerp(from, to, amount);
}
