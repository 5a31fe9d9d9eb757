namespace Vaultplay.Race;

/// <summary>Where an arrow points, in degrees counter-clockwise from the right.</summary>
public enum ArrowDirection
{
    cc0,
    cc45,
    cc90,
    cc135,
    cc180,
    cc225,
    cc270,
    cc315,
}
