/*
 * Gives each bone index one bit, by which poses and motions pick the bones they touch.
 */
namespace Tagrun.Engine.Animation;

/// <summary>A set of the bones of one skeleton.</summary>
public readonly record struct BoneMask(ulong Bits)
{
    public const int Capacity = 64;

    public static readonly BoneMask All = new(ulong.MaxValue);

    public static BoneMask Of(int bone) => new(1ul << bone);

    /// <summary>
    /// Shift counts wrap at 64, so a parent of -1 would read bone 63: rule it out first.
    /// </summary>
    public bool Has(int bone) => (Bits >> bone & 1) != 0;

    public static BoneMask operator |(BoneMask a, BoneMask b) => new(a.Bits | b.Bits);
    public static BoneMask operator &(BoneMask a, BoneMask b) => new(a.Bits & b.Bits);
    public static BoneMask operator ~(BoneMask mask) => new(~mask.Bits);
}
