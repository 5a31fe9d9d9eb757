namespace Vaultplay.Race;

/// <summary>A trigger that multiplies a runner's speed. Leaving it undoes nothing: another area or a slide must.</summary>
public sealed class SpeedArea : Component
{
    public float speedMultiplier = 1;

    public float GetSpeedMultiplier() => speedMultiplier;
}
