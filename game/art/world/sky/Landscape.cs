namespace Vaultplay.Art;

/// <summary>What stands on the horizon.</summary>
public enum Landscape
{
    City,
    Peaks,
    Hills,
    Mesas,
    Pines,
    Castles,
    Isles,
}
