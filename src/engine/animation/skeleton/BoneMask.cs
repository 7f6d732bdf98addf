namespace Thornwake.Engine;

/// <summary>A set of bones, by their indices in the skeleton.</summary>
public readonly record struct BoneMask(ulong Bits)
{
    public static BoneMask All => new(ulong.MaxValue);

    public static BoneMask Of(params ReadOnlySpan<int> bones)
    {
        ulong bits = 0;
        foreach (int bone in bones)
            bits |= 1ul << bone;
        return new BoneMask(bits);
    }

    public bool Has(int bone) => bone >= 0 && (Bits >> bone & 1) != 0;
}
