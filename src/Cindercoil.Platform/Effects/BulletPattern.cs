namespace Cindercoil.Platform;

/// <summary>A run of volleys, each a fan or ring of bullets. Angles are degrees in the world.</summary>
public sealed record BulletPattern
{
    public int Volleys { get; init; } = 1;

    /// <summary>Seconds from one volley to the next.</summary>
    public float Interval { get; init; } = 0.2f;

    /// <summary>Bullets in a volley.</summary>
    public int Count { get; init; } = 1;

    /// <summary>The middle of the first volley; with a target, its offset from the line to the target.</summary>
    public float Angle { get; init; }

    /// <summary>From a volley's first bullet to its last; 360 makes an even ring.</summary>
    public float Spread { get; init; }

    /// <summary>How far each volley is turned from the one before, which makes a spiral.</summary>
    public float Turn { get; init; }

    public float Speed { get; init; } = 4;

    /// <summary>Seconds to wait after the last volley.</summary>
    public float Rest { get; init; }

    internal float AngleOf(int volley, int bullet)
    {
        var gap = Spread >= 360 ? 360f / Count : Spread / Math.Max(1, Count - 1);
        return Angle + Turn * volley + gap * (bullet - (Count - 1) / 2f);
    }
}
