namespace Vaultplay.Race;

/// <summary>How the last race outside a cup ended for the player.</summary>
public enum LastGameStatus
{
    None = 0,
    Win = 1,
    Lose = 2,
}
