/*
 * Packs layer membership into one unsigned integer, bit n standing for layer n, so that union,
 * intersection and complement are single bitwise operations.
 */
namespace Cindercoil.Platform;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerMask None => default;

    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// Layers must be 0 to 31, since C# takes a uint's shift count modulo 32. Of(0, 3) gives 1 | 8
    /// = 9.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Bits & (1u << layer)) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
