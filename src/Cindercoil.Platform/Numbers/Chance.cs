namespace Cindercoil.Platform;

/// <summary>A seeded source of chance.</summary>
public sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>For whatever changes the game.</summary>
    public static Chance Play => World.Current.PlayChance;

    /// <summary>For whatever only changes the picture or the sound, so that it never disturbs <see cref="Play"/>.</summary>
    public static Chance Looks => World.Current.LooksChance;

    /// <summary>From 0 up to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>The bounds may be given in either order.</summary>
    public float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>From <paramref name="from"/> up to but not including <paramref name="limit"/>.</summary>
    public int Range(int from, int limit) => limit >= from ? random.Next(from, limit) : from - random.Next(from - limit);

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
