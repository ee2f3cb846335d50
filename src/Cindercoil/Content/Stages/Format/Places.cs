using System.Text.Json;

namespace Cindercoil.Content;

/// <summary>A point written [x, y], or a bare x that means "on the ground there".</summary>
public readonly record struct Place(float X, float? Y = null)
{
    internal static Place Read(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Number => new(Json.Number(json)),
        JsonValueKind.Array when json.Deserialize<float[]>(Json.Strict) is [var x, var y] => new(x, y),
        _ => throw new FormatException("expected x or [x, y]"),
    };
}

/// <summary>A level surface, written [from, to, top].</summary>
public readonly record struct Stretch(float From, float To, float Top)
{
    public bool Covers(float x) => x >= From && x <= To;

    internal static Stretch Read(float[] numbers) => numbers is [var from, var to, var top] && from < to
        ? new(from, to, top)
        : throw new FormatException("expected [from, to, top], from left to right");
}

/// <summary>Where a way's fight holds the character, written [left, right].</summary>
public readonly record struct Arena(float Left, float Right)
{
    /// <summary>Where the arena closes behind the character: just as the view's left edge reaches it.</summary>
    public float LockAt => Left + Framing.ViewWidth / 2 - Framing.Lead;

    public float Middle => (Left + Right) / 2;

    internal static Arena Read(float[] numbers) => numbers is [var left, var right] && right - left >= Framing.ViewWidth
        ? new(left, right)
        : throw new FormatException("expected [left, right], at least 18 apart");
}

public enum Side { Left, Right }

/// <summary>Where a wave comes from: "left" or "right", just out of view, or a place.</summary>
public readonly record struct Entrance(Side Side, Place? Place = null)
{
    internal static Entrance Read(JsonElement json) => json.ValueKind != JsonValueKind.String
        ? new(default, Content.Place.Read(json))
        : json.GetString() switch
        {
            "left" => new(Side.Left),
            "right" => new(Side.Right),
            _ => throw new FormatException("expected \"left\", \"right\", x or [x, y]"),
        };
}
