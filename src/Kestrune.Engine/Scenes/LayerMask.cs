/*
 * Packs a set of layers into one int, so that union, intersection, complement and membership are
 * plain bit operations.
 */
namespace Kestrune.Engine.Scenes;

/// <summary>A set of the 32 layers: bit n stands for layer n.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask All => new(~0);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    /// <summary>
    /// Layer 31 is the sign bit and leaves a negative number, hence the test for non-zero, not for
    /// above zero.
    /// </summary>
    public bool Contains(int layer) => (Value & (1 << layer)) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Value | b.Value);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Value & b.Value);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Value);
}
