/*
 * Holds the settings that can be changed from outside as plain static fields, each starting at its
 * built-in value. RemoteValues checks some of them: KeepNumbersPlayable overwrites unworkable
 * numbers in place, and its list readers put a fallback constant into a key that has no usable
 * entry. Code that reads such a field before those checks may therefore see a refused value.
 */
namespace Vaultplay.Race;

/// <summary>The game's remote keys with their built-in values. A field's name is its key, so none may be renamed.</summary>
[RemoteConfigDefinitionClass]
public static class RemoteConfigs
{
    public const string FallbackLevelWinPoints = "5,1000,2000";

    /// <summary>
    /// Map ids count from 1, and their order is kept when read. Ids 9, 20 and 35 are absent here,
    /// though cups in TourInfos use them.
    /// </summary>
    public const string FallbackMapIDList =
        "1,2,75,76,77,4,8,33,17,11,27,10,15,6,14,3,5,19,7,12,18,16,23,13,24,32,36,26,29,30,31,41,42,45,46,47,37,34,22,21," +
        "25,28,38,40,39,43,44,48,49,50,51,52,53,54,55,56,57,58,59,60,61,62,63,64,65,66,67,68,69,70,71,72,73,74,78,79";

    public static bool ClassicModeOn = false;
    public static string LevelInfo = """{"levelInfos":[{"mapID":1,"playerCount":3},{"mapID":25,"playerCount":3}]}""";
    public static string LevelWinPoints = FallbackLevelWinPoints;
    public static float CameraDistance = 30;
    public static bool CameraTween = true;
    public static bool ShadowOn = true;
    public static bool NewTheme = true;
    public static int BackgroundType = 0;
    public static bool IndicatorOn = true;
    public static int AIStartValue = 30;
    public static int AIIncreaseValue = 3;
    public static int AIDecreaseValue = 3;
    public static bool ShowEliminatePlayer = true;
    public static int InterstitialCooldown = 15;
    public static int InterCooldownAfterRewarded = 15;
    public static bool RandomMap = false;
    /// <summary>
    /// One usable id is enough for a sent list to stand; only a list with none gives way to the
    /// fallback, which lacks 80 to 83.
    /// </summary>
    public static string MapIDList = FallbackMapIDList + ",80,81,82,83";
    public static int BR_PlayerCount = 3;
    public static bool SeasonRewardedStatus = true;
    public static bool InGameGold = false;
    public static int BonusModeFrequency = 3;
    public static bool ShowLapOnBR = false;
    /// <summary>
    /// Must be 1 to 100. A refused value becomes 2, not the 1 given here: 0 laps turns into 2.
    /// </summary>
    public static int LapCountOnBonus = 1;
    public static int AISessionDecreaseValue = 2;
    public static int AIMaxValue = 90;
    public static bool ShowRecordOnFinishUi = false;
    public static bool RecordOn = false;

    /// <summary>
    /// ReadCups accepts these only as ids 0, 1, 2, 3 in that order, each with an existing map and
    /// no negative fee or reward. Swapping two cups makes it return null, whereas an extra cup with
    /// id 4 is merely skipped.
    /// </summary>
    public static string TourInfos = """
        {"tourInfos":[
        {"tourID":0,"entryFee":500,"reward":1000,"openLevel":10,"mapIds":[59,60,61,50,45,46,37,33,32,34,10,15,1,2,52,53,54]},
        {"tourID":1,"entryFee":1000,"reward":2000,"openLevel":20,"mapIds":[62,63,64,48,38,41,27,26,29,3,5,6,36,17,55,56]},
        {"tourID":2,"entryFee":2000,"reward":4000,"openLevel":40,"mapIds":[65,66,67,42,39,40,12,8,19,14,11,9,4,16,57]},
        {"tourID":3,"entryFee":5000,"reward":10000,"openLevel":50,"mapIds":[68,69,70,44,43,7,18,24,20,35,23,31,22,49,51,58]}
        ]}
        """;

    public static int PassLevelGoldCount = 10001;
    public static bool TournamentOn = true;
    public static string AiHardnessForTournament = "10,10,10,10";
    public static int TournamentMatchLapCount = 3;
    public static int FreeGoldCount = 100;
    public static string SocialMediaCharacter = """{"characterID":7,"type":0,"link":"https://photos.example.com/vaultplay"}""";
    public static bool DailyLoginOn = true;
    public static int BonusCollectMultiplierNew = 3;
    public static bool ChestAvailableForFirstTime = false;
    public static string BestRewardRate = "30,60";
    public static int ChestRoomFrequency = 2;
    public static int PerformanceMinFPS = 30;
    public static int LevelEndGoldMultiplier = 3;
    public static int LevelEndGoldCount = 30;
    public static int GiftFrequency = 2;
    /// <summary>
    /// Seconds from 0 to 600; anything else is replaced by 2.
    /// </summary>
    public static int NoThanksButtonDelay = 2;
    public static int BoostTime = 10;
    public static float PopupTimeNew = 3;
    public static int SkinTryFrequency = 4;
    public static int StartDelayAfterAppOpen = 2;

    /// <summary>
    /// This and the properties below read their field anew at each call, so they follow a later
    /// change. They let callers use a name that differs from the key, which has to stay as it is.
    /// </summary>
    public static string LevelInfoJson => LevelInfo;

    public static int BonusCollectMultiplier => BonusCollectMultiplierNew;

    public static float PopupTime => PopupTimeNew;

    public static bool ShadowOnStatus => ShadowOn;

    public static int BattleRoyalePlayerCount => BR_PlayerCount;
}
