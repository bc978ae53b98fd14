/*
 * Packs layers into an int, one bit each, so that sets combine by bitwise operators.
 */
namespace Tagrun.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int LayerCount = 32;

    public static LayerMask None => default;
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9. Shift counts wrap at 32, so 32 would set layer 0.
        foreach (var layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => ~Of(layers);

    /// <summary>
    /// Layer 31 is the sign bit, so a match can be negative.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);
    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
