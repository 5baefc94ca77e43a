namespace Engine;

/// <summary>A set of <see cref="Layers"/>, one bit each. Converts to and from int, so the bit operators work.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static implicit operator int(LayerMask mask) => mask.Bits;

    public static implicit operator LayerMask(int bits) => new(bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
