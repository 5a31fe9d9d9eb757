namespace Vaultplay.Race;

/// <summary>A floor that runners tumble across, at its own speed.</summary>
public sealed class FlipPlatform : Component
{
    public float speedMultiplier = 1;

    public float GetSpeedMultipler() => speedMultiplier;
}
