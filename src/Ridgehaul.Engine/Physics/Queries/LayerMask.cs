namespace Ridgehaul.Engine;

/// <summary>A set of the 32 layers that an object may be on.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Only(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => new(~Only(layers).Bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
