namespace Vaultplay.Maps;

/// <summary>What a solid is to a runner.</summary>
public enum SolidKind
{
    Deck,
    Wall,

    /// <summary>A wall that is climbed without turning round.</summary>
    Barrier,

    /// <summary>A wall that a bounce carries runners up. They climb it without turning round, so a tap never kicks them off.</summary>
    Lift,

    /// <summary>A tilted deck: a ramp or a slide.</summary>
    Slope,

    /// <summary>Stands on a deck, in the way: a hurdle or a vaulting box.</summary>
    Block,
}
