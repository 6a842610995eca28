namespace GrabArm.Engine.Physics;

/// <summary>What a cast or touch test looks for: a set of layers, with or without their triggers.</summary>
public readonly struct LayerMask
{
    readonly ulong bits;
    readonly bool solidOnly;

    LayerMask(ulong bits, bool solidOnly) => (this.bits, this.solidOnly) = (bits, solidOnly);

    /// <summary>Every layer.</summary>
    public static LayerMask All => new(ulong.MaxValue, false);

    /// <summary>The same layers without their triggers.</summary>
    public LayerMask SolidOnly => new(bits, true);

    /// <summary>One layer.</summary>
    public static implicit operator LayerMask(string layer) => Of(layer);

    /// <summary>The named layers.</summary>
    public static LayerMask Of(params ReadOnlySpan<string> layers)
    {
        var bits = 0UL;
        foreach (var layer in layers)
        {
            bits |= 1UL << Layers.IndexOf(layer);
        }

        return new(bits, false);
    }

    /// <summary>Every layer but the named ones.</summary>
    public static LayerMask AllBut(params ReadOnlySpan<string> layers) => new(~Of(layers).bits, false);

    internal bool Has(int layer) => (bits & (1UL << layer)) != 0;

    internal bool Accepts(Collider collider) => Has(collider.LayerIndex) && !(solidOnly && collider.IsTrigger);
}
