namespace Vaultplay.Engine;

/// <summary>A set of the 32 layers that scene objects can be on.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(layer);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, LayerCount);
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }

    /// <summary>Every layer but the given ones.</summary>
    public static LayerMask Except(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
