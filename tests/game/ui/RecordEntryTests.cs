/*
 * Covers the personal best times of maps, from their ranking against the world record to their
 * place on screen. MapRecordManager times a run between StartTimer and EndTimer, which must be
 * called in that order, and keeps the results as JSON in the "MyRecords" preference. The last test
 * goes the player's way instead, through the button of a RecordMapItem.
 */
using System.Globalization;
using GameUI;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;

namespace Vaultplay.Game.Tests;

public sealed class RecordEntryTests
{
    /// <summary>
    /// The expected values follow 100 * (1 - (40 / time)^1.65): 80 seconds gives 1 - 0.5^1.65 =
    /// 0.6814, and 40 gives 0. A time of 0 means no run yet and also ranks as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(40, 0)]
    [InlineData(50, 30.80f)]
    [InlineData(80, 68.14f)]
    public void A_time_is_ranked_against_the_world_record(float time, float percentage)
    {
        var records = new WorldRecordData([new MapWorldRecordData(mapID: 4, worldRecord: 40)]);

        // The first argument counts from 0, so 3 finds the record of map 4, while 4 finds none and
        // gives 0.
        Assert.Equal(percentage, records.GetPercentageOfPersonalRecord(3, time), 0.01f);
        Assert.Equal(0, records.GetPercentageOfPersonalRecord(4, time));
    }

    // A stored best of 2 s on map 3: only a faster win replaces it, and the other maps' records stay.
    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(3, true, 2)]
    [InlineData(1, false, 2)]
    public void Only_a_faster_win_beats_the_stored_best(float seconds, bool won, float best)
    {
        const string Stored = """{"mapData":[{"mapID":3,"time":2},{"mapID":7,"time":30}]}""";
        using TestGame game = TestGame.AtMenu(() => Preferences.SetString("MyRecords", Stored));
        MapRecordManager records = MapRecordManager.Instance;

        records.StartTimer();
        // The timer follows simulated time, so the run lasts as long as the case says, give or
        // take the tolerance below.
        game.Run(seconds);
        records.EndTimer(3, won);

        Assert.Equal(best, records.MyRecords.GetTimeOfMap(3), 0.05f);
        Assert.Equal(30, records.MyRecords.GetTimeOfMap(7));
    }

    /// <summary>
    /// Three kinds of damage: text that is not JSON, a missing list, and a list with an empty
    /// entry.
    /// </summary>
    [Theory]
    [InlineData("41.5 seconds")]
    [InlineData("""{"mapData":null}""")]
    [InlineData("""{"mapData":[null]}""")]
    public void Unreadable_records_count_as_none_and_the_next_win_replaces_them(string stored)
    {
        using TestGame game = TestGame.AtMenu(() => Preferences.SetString("MyRecords", stored));
        MapRecordManager records = MapRecordManager.Instance;
        Assert.Empty(records.MyRecords.mapData);

        records.StartTimer();
        game.Run(1);
        records.EndTimer(3, isWin: true);

        // The new entry must be first in the list, so nothing of the damaged value is left before
        // it.
        Assert.StartsWith("""{"mapData":[{"mapID":3,""", Preferences.GetString("MyRecords"));
    }

    [Fact]
    public void An_entry_starts_an_attempt_on_its_map_and_then_shows_the_time()
    {
        using TestGame game = TestGame.AtMenu();
        var entry = new RecordMapItem();
        // The higher sort order puts the entry above the menu, where a tap can reach it.
        Scene.Add(new Canvas(entry.Layout()) { SortOrder = 1 });
        entry.SetItem(index: 0, id: 1, game.Ui.worldRecordUi.mapSprites[1].Value, isUnlocked: true, Palette.Card);
        Assert.Equal(("Map 1", "-", "-"), (entry.mapTitle.Text, entry.personalRecordSecond.Text, entry.percentage.Text));

        game.Tap(entry.breakButton);
        game.FinishRace(win: true);
        // The texts are refreshed by this call, so the new best is read after the attempt.
        entry.UpdateValues();

        float best = MapRecordManager.Instance.MyRecords.GetTimeOfMap(1);
        Assert.Equal(best.ToString("00.00", CultureInfo.CurrentCulture), entry.personalRecordSecond.Text);
        Assert.True(game.Menu.IsShown);
    }
}
