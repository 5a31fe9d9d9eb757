namespace Vaultplay.Maps;

/// <summary>What a solid is to a runner.</summary>
public enum SolidKind
{
    Deck,
    Wall,

    /// <summary>A wall that is climbed without turning round.</summary>
    Barrier,

    /// <summary>A tilted deck: a ramp or a slide.</summary>
    Slope,

    /// <summary>Stands on a deck, in the way: a hurdle or a vaulting box.</summary>
    Block,
}
