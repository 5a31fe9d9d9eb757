namespace Vaultplay.Engine;

/// <summary>A point that a <see cref="Curve"/> passes through. Without a slope the curve picks a smooth one.</summary>
public readonly record struct CurveKey(float Time, float Value, float? Slope = null)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);
}
