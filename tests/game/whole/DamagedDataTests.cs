/*
 * Writes damaged files into a fresh data folder, boots the game on it, and lets a Monkey play
 * until two races have begun. One theory puts the same garbage in every file, and two others write
 * valid JSON with unsuitable values, for the preferences and for the remote keys. Files must be
 * written before the game boots, since it reads them on the way up. The last test checks exactly
 * which values replace the bad ones and what is logged.
 */
using System.Reflection;
using System.Text.Json;
using GameUI;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

/// <summary>Whatever is in the data folder, the game starts and races can be run to their end.</summary>
public sealed class DamagedDataTests : IDisposable
{
    private static readonly string[] Files =
    [
        "prefs.json", "prefs.json.previous", "remote-config.json", "remote-config.activated.json", "purchases.json",
        "notifications.bin", "notification-center.json", "consent-management.json", "analytics.jsonl", "game.log", "game.lock",
    ];

    /// <summary>
    /// The closing entries are built from the enum, so a new store item type brings its two keys
    /// along by itself.
    /// </summary>
    private static readonly string[] PreferenceKeys =
    [
        "PlayerGoldCount", "IsNeedToSendEventOnStart", "LastLevelName", "LastLevelType", "LastCompletedMapID", "nickname",
        "LastFPSForPerformanceCheck", "PerformanceValue", "LastBonusLevelID", "LastPlayedBonusLevelID", "ratUsShown",
        "CurrentAILevel", "IncreaseAmount", "DecreaseAmount", "AIStartValueTaken", "GameCount", "CompletedMapIDs",
        "OldUserCompletedMapIDsOperationFinished", "NoAds", "CurrentSeason", "CurrentStage", "currentBonusDay",
        "lastDailyBonusDay", "TourWin0", "TourWin3", "FirstTournamentMapIndex", "tournamentDay", "nextMapTime", "currentTime",
        "MyRecords", "Sound", "Haptic", "GameLanguage", "Restore_Purchases", "TolvaneOrvikSDK_FirstSessionTime", "Level_Count",
        "NotificationIsEnabledPrefsKey", "QuarnLocalNotification_LastNotification", "IAP_Product_Purchasing", "cmpwas",
        .. from kind in Enum.GetNames<StoreItemType>()
           from key in new[] { "PurchasedStoreItems_", "StoreItemInUse_" }
           select key + kind,
    ];

    /// <summary>
    /// The position matters: deal 1 gives every key the first value, and deal 15 the last, which is
    /// null. The list mixes numbers, text, dates, JSON inside a string and a boolean, so most keys
    /// also meet a value of the wrong type.
    /// </summary>
    private static readonly object?[] BadValues =
    [
        int.MaxValue, int.MinValue, -1, 0, 1e30, "", "garbage", "12/31/9999 23:59:59", "01/01/0001 00:00:00",
        "_-1_2147483647,-1,2147483647",
        "{}", "null", """{"mapData":[null],"levelInfos":[null],"tourInfos":[null],"characterID":99999}""", true, null,
    ];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vaultplay-");

    /// <summary>The first few give every key the same bad value, and the rest deal them out at random.</summary>
    public static TheoryData<int> Deals => Soak.Seeds(BadValues.Length + 3);

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("{\"cut\": [")]
    [InlineData("null")]
    [InlineData("[null, {\"id\": null}]")]
    [InlineData("\u00ff\u00fe\0\u007f\u007f\u007f\u007f")]
    public void Garbage_in_every_file(string garbage)
    {
        // Every file gets the same text, so no file is left intact for the game to fall back on.
        Array.ForEach(Files, file => File.WriteAllText(Path.Combine(folder.FullName, file), garbage));

        Play(seed: 1);
    }

    [Theory]
    [MemberData(nameof(Deals))]
    public void Bad_values_in_the_preferences(int deal)
    {
        Write("prefs.json", PreferenceKeys, deal);

        Play(deal);
    }

    [Theory]
    [MemberData(nameof(Deals))]
    public void Bad_values_in_the_remote_keys(int deal)
    {
        // The names of the public static fields serve as keys, so a field added to either class is
        // tested without a change here. A name found in both classes would make ToDictionary throw
        // in Write.
        Type[] definitions = [typeof(RemoteConfigs), typeof(NotificationRemoteConfigs)];
        Write("remote-config.json", definitions.SelectMany(KeysOf), deal);

        // Late enough for cups, and on a season that begins with a bonus level.
        File.WriteAllText(Path.Combine(folder.FullName, "prefs.json"), """{"CurrentSeason": 13, "PlayerGoldCount": 900}""");

        Play(deal);

        static IEnumerable<string> KeysOf(Type type) =>
            type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(key => key.Name);
    }

    [Fact]
    public void A_bad_wallet_or_season_reads_as_a_new_player_s_and_says_so_and_the_other_keys_stay()
    {
        // Three values are unusable, each in its own way: text for a number, a negative season,
        // and a number too large for an integer. The nickname and the sound setting are valid and
        // must survive next to them.
        File.WriteAllText(
            Path.Combine(folder.FullName, "prefs.json"),
            """{"PlayerGoldCount": "lots", "CurrentSeason": -4, "CurrentStage": 1e300, "nickname": "Ada", "Sound": 0}""");

        using TestGame game = TestGame.AtMenu(options: new HostOptions { DataFolder = folder.FullName });

        Assert.Equal((200, 1, 0), (game.Gold, SeasonManager.CurrentSeason, SeasonManager.CurrentStage));
        // The default passed for Sound is true, so the false can only come from the stored 0.
        Assert.Equal(("Ada", false), (Preferences.GetString("nickname"), Preferences.GetBool("Sound", true)));
        // Compares the full list, so each bad key must be reported once, in this order, and the
        // valid keys not at all.
        Assert.Equal(
            [
                "Preference PlayerGoldCount cannot be \"lots\"; the game uses 200",
                "Preference CurrentSeason cannot be -4; the game uses 1",
                "Preference CurrentStage cannot be 1E+300; the game uses 0",
            ],
            game.Host.Logs.Select(entry => entry.Message).Where(line => line.StartsWith("Preference ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Deals up to 15 give all keys one value. From 16 on, each key is written with a chance of
    /// about one half and draws its own value, so some keys are missing from the file.
    /// </summary>
    private void Write(string file, IEnumerable<string> keys, int deal)
    {
        // Seeded with the deal, so a failing case writes the same file when it is run again.
        var chance = new RandomSource(deal);
        Dictionary<string, object?> values = deal <= BadValues.Length
            ? keys.ToDictionary(key => key, _ => BadValues[deal - 1])
            : keys.Where(_ => chance.Value < 0.5f).ToDictionary(key => key, _ => chance.Pick(BadValues));
        File.WriteAllText(Path.Combine(folder.FullName, file), JsonSerializer.Serialize(values));
    }

    private void Play(int seed)
    {
        using TestGame game = TestGame.Booting(
            () => RemoteConfigs.DailyLoginOn = true, new HostOptions { DataFolder = folder.FullName, Seed = seed });
        var monkey = new Monkey(game, seed);

        // A second start shows that the game got through its first race and found the way to
        // another.
        monkey.PlayUntil(() => monkey.RacesBegun >= 2);
    }
}
