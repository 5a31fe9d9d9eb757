namespace Vaultplay.Meta;

/// <summary>What a rewarded ad can be watched for. A member's name is the placement that the ad is reported under.</summary>
public enum RewardedTypes
{
    ChestRoom = 0,
    Dance = 1,
    CharacterProgress = 2,
    GoldMultiplier = 3,
    ProgressAdd = 4,
    BonusPlayAgain = 5,
    BonusGoldMultiplier = 6,
    GameOverContinue = 7,
    StoreFreeGold = 8,
    SpecialCharacter = 9,
    Character = 10,
    DailyLoginClaimx2 = 11,
    PassLevel = 12,
    TournamentWinX2 = 13,
    TournamentRevive = 14,
    SkinTry = 15,
    Boost = 16,
}
