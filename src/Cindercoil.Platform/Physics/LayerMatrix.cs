namespace Cindercoil.Platform;

/// <summary>Which layers notice each other, and which can be stood on. All layers meet until told otherwise.</summary>
public sealed class LayerMatrix
{
    private readonly LayerMask[] ignored = new LayerMask[LayerMask.LayerCount];

    /// <summary>Layers that stop rigid bodies and characters from every side.</summary>
    public LayerMask Solid { get; init; }

    /// <summary>Layers that stop them from above only.</summary>
    public LayerMask OneWay { get; init; }

    public LayerMask PartnersOf(int layer) => ~ignored[layer];

    public LayerMatrix Ignore(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            ignored[layer] |= LayerMask.Of(other);
            ignored[other] |= LayerMask.Of(layer);
        }
        return this;
    }
}
