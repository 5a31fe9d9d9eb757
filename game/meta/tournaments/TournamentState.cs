namespace Vaultplay.Meta;

/// <summary>The round of a cup that the player is in.</summary>
public enum TournamentState
{
    QuarterFinal = 0,
    SemiFinal = 1,
    Final = 2,

    /// <summary>The final is won.</summary>
    Champion = 3,
}
