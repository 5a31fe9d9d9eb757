/*
 * Checks how stored values and remote configuration become the settings of a match: the runner
 * count, the map list, the cups, the bots' level, the next map and the graphics. TestGame.Loaded
 * takes a callback that fills in RemoteConfigs, Values or Preferences first, so that loading finds
 * them. A test then reads the outcome from game.Match and from the shared instances, or calls one
 * method of the match and looks at what changed. Where a later launch matters, LoadingFinished is
 * called a second time on the same game, with whatever the first launch stored still in place.
 */
using Vaultplay.Meta;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

public class MatchSettingsTests
{
    /// <summary>
    /// The verdicts as they are stored under "PerformanceValue"; 0 is left for a machine that has
    /// not been judged.
    /// </summary>
    private const int LowEnd = 1;
    private const int HighEnd = 2;

    [Fact]
    public void A_fresh_install_starts_with_the_built_in_settings()
    {
        using var game = TestGame.Loaded();

        Assert.Equal((GameManager.GameMode.battleRoyale, 3), (game.Match.gameMode, game.Match.activePlayerCount));
        Assert.Equal((200, 30, 80), (game.Gold, AILevels.Instance().CurrentAILevel, game.Match.mapList.Count));
        Assert.Equal([500, 1000, 2000, 5000], TournamentManager.instance.tours.Select(cup => cup.entryFee));
        // The numbers stand on both sides of two limits: 5 still gives 1 and 6 gives 2, 1000 still
        // gives 2 and 1001 gives 3. 9999 lies beyond the last default win point, 2000, and the
        // count stays at 3.
        Assert.Equal([1, 2, 2, 3, 3], new[] { 5, 6, 1000, 1001, 9999 }.Select(game.Match.GetWinCount));

        // The next launch keeps the level that the races have brought the bots to.
        AILevels.Instance().CurrentAILevel = 44;
        game.Match.LoadingFinished();
        Assert.Equal(44, AILevels.Instance().CurrentAILevel);
    }

    /// <summary>
    /// No games played leaves the level at 50. One game and nine games both give 48, so the relief
    /// is a fixed 2 and does not grow with the games.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 48)]
    [InlineData(9, 48)]
    public void A_returning_player_gets_past_seasons_marked_once_and_slightly_easier_bots(int gamesPlayed, int aiLevel)
    {
        using var game = TestGame.Loaded(() =>
        {
            (SeasonManager.CurrentSeason, Values.GameCount, Values.CompletedMapIDs) = (4, gamesPlayed, "_1_x");
            (AILevels.Instance().CurrentAILevel, AILevels.Instance().AIStartValueTaken) = (50, true);
        });

        // Of the stored "_1_x" the 1 is kept in front and the x is dropped; 0 and 74 are added
        // behind it, and the 1 is not entered twice.
        Assert.Equal([1, 0, 74], Values.GetCompletedMapIDs());
        Assert.Equal(aiLevel, AILevels.Instance().CurrentAILevel);

        // A later launch marks nothing more, even with the seasons playing other maps.
        RemoteConfigs.MapIDList = "7,8,9,10";
        game.Match.LoadingFinished();
        Assert.Equal([1, 0, 74], Values.GetCompletedMapIDs());
    }

    /// <summary>
    /// Only 3 and 7 survive the first list, since 0, -2, 84, the letter and the gap are left out.
    /// When nothing survives, a list of 76 maps steps in, which is not the 80 of a fresh install.
    /// </summary>
    [Theory]
    [InlineData("3, x,0,-2,84,,7", 3, 2)]
    [InlineData("", 1, 76)]
    [InlineData("x,0,999", 1, 76)]
    public void A_bad_map_list_keeps_what_it_can_or_falls_back(string remote, int firstId, int count)
    {
        using var game = TestGame.Loaded(() => (RemoteConfigs.MapIDList, RemoteConfigs.LevelWinPoints) = (remote, "none"));

        Assert.Equal((firstId, count), (game.Match.mapList[0], game.Match.mapList.Count));
        Assert.Equal([5, 1000, 2000], game.Match.LevelWinPoints);
    }

    /// <summary>
    /// In row order: the map's own entry beats the default of 3; a null entry is skipped and 99 is
    /// cut to 5; a default of 0 is raised to 2; unreadable text leaves the default of 4; classic
    /// mode runs four although the default says 2.
    /// </summary>
    [Theory]
    [InlineData(false, """{"levelInfos":[{"mapID":1,"playerCount":4,"extra":1}]}""", 3, 4)]
    [InlineData(false, """{"levelInfos":[null,{"mapID":1,"playerCount":99}]}""", 3, 5)]
    [InlineData(false, "{}", 0, 2)]
    [InlineData(false, "not json", 4, 4)]
    [InlineData(true, "{}", 2, 4)]
    public void A_search_finds_two_to_five_runners(bool classic, string levelInfo, int defaultCount, int runners)
    {
        using var game = TestGame.Loaded(() =>
        {
            RemoteConfigs.ClassicModeOn = classic;
            RemoteConfigs.LevelInfo = levelInfo;
            RemoteConfigs.BR_PlayerCount = defaultCount;
        });

        game.Match.StartSearching(true);

        Assert.Equal(runners, game.Match.activePlayerCount);
    }

    /// <summary>
    /// An unknown id such as 7 is passed over, but 0 to 3 must each be there once and in order. Bad
    /// map ids are dropped from a cup, which fails only when none is left, as with "84". A negative
    /// fee or reward, or broken JSON, refuses the whole set.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, "1,0,84,2", true)]
    [InlineData(new[] { 0, 7, 1, 2, 3 }, "1,2", true)]
    [InlineData(new[] { 1, 0, 2, 3 }, "1,2", false)]
    [InlineData(new[] { 0, 1, 2, 2 }, "1,2", false)]
    [InlineData(new[] { 0, 1, 2 }, "1,2", false)]
    [InlineData(new[] { 0, 1, 2, 3 }, "84", false)]
    [InlineData(new[] { 0, 1, 2, 3 }, "]", false)]
    [InlineData(new[] { 0, 1, 2, 3 }, "1,2", false, ""","entryFee":-1""")]
    [InlineData(new[] { 0, 1, 2, 3 }, "1,2", false, ""","reward":-1""")]
    public void Remote_cups_are_taken_only_as_a_sound_set_of_four(int[] ids, string maps, bool taken, string terms = "")
    {
        // Every cup gets the same maps and terms, so a row differs only in what it tests. The
        // terms bring their own leading comma because they are put straight behind the map list.
        string cups = string.Join(',', ids.Select(id => $$"""{"tourID":{{id}},"mapIds":[{{maps}}]{{terms}}}"""));

        using var game = TestGame.Loaded(() => RemoteConfigs.TourInfos = $$"""{"tourInfos":[{{cups}}]}""");

        Assert.Equal(taken ? [1, 2] : [68, 69, 70], TournamentManager.instance.tours[3].mapIds);
    }

    /// <summary>
    /// The list counts maps from 1, while the completed ids and the chosen index count from 0, so
    /// map 4 is index 3. In the third row all six maps are won, and the draw yields 1 and 8 but not
    /// 3, 74, 75 or 76. In the fourth row only 3 is left to choose, which does not count as random.
    /// </summary>
    [Theory]
    [InlineData("4,9,2", "", new[] { 3 }, false)]
    [InlineData("4,9,2", "_3", new[] { 8 }, false)]
    [InlineData("4,9,75,76,77,2", "_3_8_74_75_76_1", new[] { 1, 8 }, true)]
    [InlineData("4,75,76", "_3_74_75", new[] { 3 }, false)]
    [InlineData("4", "_3", new[] { 3 }, false)]
    // With maps drawn at random, the very first race still teaches on the first map.
    [InlineData("4,9,2", "", new[] { 0 }, true, true)]
    public void The_next_map_is_the_first_not_won_and_after_that_a_draw(
        string mapList, string completed, int[] possible, bool drawn, bool randomMaps = false)
    {
        using var game = TestGame.Loaded(() =>
            (RemoteConfigs.MapIDList, Values.CompletedMapIDs, RemoteConfigs.RandomMap) = (mapList, completed, randomMaps));
        SortedSet<int> chosen = [];

        // Choosing does not complete a map, so each round starts from the same state. Repeating it
        // lets every possible map turn up, and the sorted set means that the expected indexes must
        // be written in ascending order.
        for (int draw = 0; draw < 50; draw++)
        {
            game.Match.ChooseMapID();
            chosen.Add(game.Match.currentMapIndex);
        }

        Assert.Equal(possible, chosen);
        Assert.Equal(drawn, game.Match.IsRandomLevel);
        // A bonus level later takes its map from this key.
        Assert.Equal(game.Match.currentMapIndex, Preferences.GetInt("LastBonusLevelID"));
    }

    // Over the two seconds measured, 59 frames a second are counted when every frame is drawn, 29 when every other one is.
    [Theory]
    [InlineData(true, 1, 30, HighEnd)]
    [InlineData(true, 2, 30, LowEnd)]
    [InlineData(false, 1, 30, HighEnd)]
    [InlineData(true, 1, 59, LowEnd)]
    // A measurement begun in the first second, while the game warms up, says nothing and leaves the machine unjudged.
    [InlineData(true, 2, 30, 0, 0)]
    public void Shadows_need_both_the_remote_switch_and_a_fast_machine(
        bool shadowOn, int drawEvery, int minFps, int verdict, float warmUp = 2)
    {
        using var game = TestGame.Loaded(() => (RemoteConfigs.ShadowOn, RemoteConfigs.PerformanceMinFPS) = (shadowOn, minFps));
        game.Run(warmUp);
        FpsCalculator.instance!.StartFPSCalculator();
        for (int frame = 0; frame < 120; frame++)
        {
            // A step given a callback counts as a drawn frame; with null the game moves on without
            // drawing.
            game.Host.Step(frame % drawEvery == 0 ? () => { } : null);
        }

        game.Match.RunFPSCalculator();

        // A rate of 59 against a threshold of 59 is judged low, so a machine has to beat the
        // threshold. One left unjudged keeps its shadows.
        Assert.Equal(shadowOn && verdict != LowEnd, game.Match.lightSource.Shadows);
        Assert.Equal(verdict, Preferences.GetInt("PerformanceValue"));
        List<MeshRenderer> background = ThemeManager.instance!.bgPlaneTileTexture.GetAllInChildren<MeshRenderer>();
        // TrueForAll also holds for an empty list, so it is the rows expecting false that prove
        // there are layers to look at.
        Assert.Equal(verdict == LowEnd, background.TrueForAll(layer => layer.Material == ThemeManager.instance.performanceMaterial));

        // The next launch judges the machine again only if the threshold has changed.
        Assert.Equal(verdict == 0 ? -1 : minFps, Preferences.GetInt("LastFPSForPerformanceCheck", -1));
    }

    /// <summary>
    /// The measurement is neither started nor evaluated by hand here; the way from the menu to GO
    /// has to do both.
    /// </summary>
    [Fact]
    public void A_machine_is_judged_by_the_frames_it_draws_from_loading_to_its_first_race()
    {
        using var game = TestGame.AtMenu(() => RemoteConfigs.PerformanceMinFPS = 5);
        for (int frame = 0; frame < 120; frame++)
        {
            game.Host.Step(() => { });
        }

        game.Tap(game.Menu.playButton);
        game.RunUntilGo();

        Assert.Equal(HighEnd, Preferences.GetInt("PerformanceValue"));
    }

    /// <summary>
    /// Season 4 is due a bonus level, and season 80 equals the number of maps in the built-in list,
    /// so neither announces a map.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(80, false)]
    public void A_completed_season_announces_the_next_map_unless_a_bonus_comes_first(int season, bool popup)
    {
        using var game = TestGame.Loaded(() => SeasonManager.CurrentSeason = season);

        game.Match.SetUserActionOnFinish(UserActionOnFinish.CompleteSeason);

        Assert.Equal(popup, game.Match.showMapPopup);
    }

    [Theory]
    [InlineData("Me", "Me")]
    [InlineData("", "Player1")]
    [InlineData(null, "Player1")]
    public void A_name_left_empty_races_as_the_default_one(string? typed, string name)
    {
        using var game = TestGame.Loaded();

        game.Match.SavePlayerName(typed);
        Assert.Equal((name, name), (game.Match.GetPlayerName(), Preferences.GetString("nickname")));

        // Emptying the stored name behind the game's back shows that reading falls back as well,
        // not just saving.
        Preferences.SetString("nickname", "");
        Assert.Equal("Player1", game.Match.GetPlayerName());
    }

    [Fact]
    public void The_wallet_speaks_up_only_for_a_change()
    {
        using var game = TestGame.Loaded(() => Preferences.SetInt("PlayerGoldCount", 70));
        List<int> announced = [];
        GameManager.GoldCountChanged += announced.Add;

        // Setting the 70 that is already there stays silent. The next line makes it 75, and
        // listeners get the new total, not the difference of 5.
        game.Match.GoldCount = 70;
        game.Match.GoldCount += 5;

        Assert.Equal([75], announced);
        Assert.Equal(75, Preferences.GetInt("PlayerGoldCount"));
    }
}
