/*
 * Turns the keys written for one channel into a value at any time. Read accepts three JSON shapes
 * and hands sorted, distinct keys to the constructor, which works out a slope for each key once.
 * At then only has to find the segment around a time and ease across it.
 */
using System.Text.Json;

namespace Cindercoil.Platform;

internal enum KeyEase { Smooth, Linear, Step }

/// <summary>One keyed channel of one bone.</summary>
internal sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    /// <summary>
    /// Value change per second at each key, used by Smooth alone. End keys stay at 0, so motion
    /// starts and stops gently, unless the curve closes a cycle.
    /// </summary>
    private readonly float[] slopes;
    private readonly KeyEase ease;

    private Curve((float Time, float Value)[] keys, float duration, KeyEase ease)
    {
        (this.keys, this.ease) = (keys, ease);
        slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            slopes[i] = SlopeBetween(i - 1, i);

        // A cycle keeps its pace across the seam.
        if (keys.Length > 3 && keys[0] == (0, keys[^1].Value) && keys[^1].Time >= duration - 1e-3f)
            slopes[0] = slopes[^1] = SlopeBetween(keys.Length - 2, 0);
    }

    /// <summary>From a number, a list spread evenly over the duration, or a map of times to values.</summary>
    public static Curve Read(JsonElement json, float duration, KeyEase ease)
    {
        (float Time, float Value)[] keys = json.ValueKind switch
        {
            JsonValueKind.Array =>
                [.. json.EnumerateArray().Select((value, i) =>
                    (duration * i / Math.Max(json.GetArrayLength() - 1, 1), Json.Number(value)))],
            JsonValueKind.Object =>
                [.. json.EnumerateObject().Select(key => (float.Parse(key.Name), Json.Number(key.Value))).Order()],
            _ => [(0, Json.Number(json))],
        };
        // Equal times would make a segment of zero length, which At and Secant divide by. Rig
        // catches this exception and adds the animation, bone and channel.
        if (keys.Length == 0 || keys.DistinctBy(key => key.Time).Count() < keys.Length)
            throw new FormatException("it needs at least one key, and no two at the same time");
        return new Curve(keys, duration, ease);
    }

    public float At(float time)
    {
        // Outside the keys the end values hold. These two returns also answer for a single key and
        // guarantee that the search below stops before the last key.
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var i = 0;
        while (keys[i + 1].Time <= time)
            i++;
        var (from, to) = (keys[i], keys[i + 1]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // Smooth is a cubic Hermite curve. With both slopes 0, going from 0 to 10 gives 1.5625 at
        // t = 0.25, where Linear gives 2.5.
        return ease switch
        {
            KeyEase.Step => from.Value,
            KeyEase.Linear => float.Lerp(from.Value, to.Value, t),
            _ => float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * (slopes[i] * (1 - t) - slopes[i + 1] * t),
        };
    }

    // The harmonic mean of the two segments' slopes, and flat at a peak: the choice that can never overshoot.
    private float SlopeBetween(int earlier, int later)
    {
        var (before, after) = (Secant(earlier), Secant(later));
        // Slopes 1 and 3 give 1.5. The sign test also keeps the divisor from being 0.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Secant(int segment) =>
        (keys[segment + 1].Value - keys[segment].Value) / (keys[segment + 1].Time - keys[segment].Time);
}
