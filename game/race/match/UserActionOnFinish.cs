namespace Vaultplay.Race;

/// <summary>What the player chose to do after a race.</summary>
public enum UserActionOnFinish
{
    Nothing = 0,
    TryAgain = 1,
    TryAgainRewarded = 2,
    Exit = 3,
    NextLevel = 4,
    CompleteSeason = 5,
    PlayBonusAgain = 6,
}
