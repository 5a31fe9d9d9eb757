namespace Vaultplay.Meta;

/// <summary>What the last normal race meant for the season.</summary>
public enum GameFinishState
{
    Failed = 0,
    LevelCompleted = 1,
    SeasonCompleted = 2,
}
