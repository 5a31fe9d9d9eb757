namespace Vaultplay.Maps;

/// <summary>A run direction, seen from the way into a section.</summary>
public enum Heading
{
    Back = -1,
    Either = 0,
    On = 1,
}
