/*
 * Plays races in a simulated game and reads the in-race panel back: lap counter, last-lap
 * announcement, elimination notice and record timer. TestGame.AtMenu builds the game, and its
 * callback sets the remote values a case needs. The tests then start a race by a tap or through
 * game.Match, move time on with RunUntilGo, Run or the coroutine handler, and look at the widgets.
 * The using declarations end one game before another test builds its own.
 */
using GameUI;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;
using Vaultplay.Tools;

namespace Vaultplay.Game.Tests;

public class HudTests
{
    [Theory]
    [InlineData(true, "en", "1/3 2/3 3/3")]
    [InlineData(false, "ja", "1/2 2/2")]
    public void The_counter_runs_to_the_real_laps_and_the_last_is_announced(bool classic, string language, string laps)
    {
        using var game = TestGame.AtMenu(() => (RemoteConfigs.ClassicModeOn, RemoteConfigs.ShowLapOnBR) = (classic, true));
        Localization.CurrentLanguage = language;
        GamePlayUi hud = game.Ui.gamePlayUi;
        FinalLapTextAnim text = hud.finalLapTextAnim;
        // In English the announcement is made of separate letters, so the last one stands for the
        // whole; in Japanese it is a single text.
        Transform announcement = (language == "en" ? text.letters.Letters[^1] : text.finalLapTextForeign).Transform;
        List<(string Lap, float Scale)> seen = [];
        game.Tap(game.Menu.playButton);
        game.Host.RunUntilGo();
        // Lap text and scale are sampled together, so a visible announcement can be tied to the
        // lap shown at that moment.
        BasicCoroutineHandler.Instance.UpdateForSeconds(1000, _ => seen.Add((hud.lapText.Text, announcement.LocalScale.X)), null);

        game.Host.FinishRace(win: true);

        // Distinct keeps the order of first appearance, so many samples of 1/3, 2/3 and 3/3 shrink
        // to those three texts.
        Assert.Equal(laps, string.Join(' ', seen.Select(frame => frame.Lap).Distinct().TakeWhile(lap => laps.Contains(lap))));
        // The last three characters are the final lap, "3/3" or "2/2", which works while lap
        // numbers have one digit.
        Assert.Equal(laps[^3..], Assert.Single(seen.Where(frame => frame.Scale > 0).Select(frame => frame.Lap).Distinct()));
        Assert.Equal(0, seen[^1].Scale);
    }

    [Theory]
    [InlineData(1, 0, 0, "FF0000")]
    [InlineData(0, 0, 1, "0000FF")]
    [InlineData(1, 1, 0, "FFFF00")]
    [InlineData(1, 1, 1, "FFFFFF")]
    public void The_notice_names_the_last_runner_in_exactly_its_colour(float red, float green, float blue, string hex)
    {
        using var game = TestGame.AtMenu();

        game.Ui.SetEliminatePlayer(1, "Bob", new Color(red, green, blue));

        Assert.Contains($"<color=#{hex}>Bob</color>", game.Ui.gamePlayUi.eliminateText.Text);
    }

    [Fact]
    public void Markup_in_a_nickname_does_nothing_in_the_notice()
    {
        using var game = TestGame.AtMenu();

        game.Ui.SetEliminatePlayer(0, "</color>Me", Color.White);

        // ShownText must still hold the tag as plain characters; had it been read as markup, it
        // would be gone from the end.
        Assert.EndsWith("</color>Me", game.Ui.gamePlayUi.eliminateText.ShownText);
    }

    [Fact]
    public void The_notice_is_gone_while_the_winner_dances()
    {
        using var game = TestGame.AtMenu();
        Widget notice = game.Ui.gamePlayUi.eliminateGo;
        game.Tap(game.Menu.playButton);
        game.Host.RunUntilGo();
        // The notice has to be seen first, or its absence at the end would prove nothing.
        game.RunUntil(() => notice.IsVisible, withinSeconds: 1);

        // One lap short of the total, so the single OnLapFinished call below wins the race.
        game.Player.currentLapCount = game.Match.LapsInRace - 1;
        game.Player.OnLapFinished(new LevelFinish());
        game.Run(2);

        Assert.Equal(LastGameStatus.Win, game.Match.lastGameStatus);
        Assert.False(notice.Active);
    }

    [Fact]
    public void A_record_attempt_shows_its_time_and_ends_at_the_menu_without_touching_the_season()
    {
        using var game = TestGame.AtMenu();
        GamePlayUi hud = game.Ui.gamePlayUi;
        game.Match.StartGameToWorldRecord(0);
        game.Host.RunUntilGo();
        game.Run(1);
        Assert.True(hud.timePanel.IsVisible);
        // The expected text is formatted in the current culture, like "01.0" or "01,0", and
        // StartsWith leaves room for what follows.
        Assert.StartsWith($"{1:00.0}", hud.timeText.Text);

        game.Host.FinishRace(win: true);
        Assert.True(game.Menu.playButton.CanBeTapped);
        Assert.Equal((1, 0), (SeasonManager.CurrentSeason, Values.GameCount));

        // A second subscription to the timer would outlive the attempt.
        game.Host.PlayRace(win: true);
        Assert.Equal(RecordText.Seconds(0), hud.timeText.Text);
    }

    [Fact]
    public void A_duel_right_after_a_record_attempt_shows_no_timer()
    {
        using var game = TestGame.AtMenu();
        TournamentManager.instance.activeTourID = 1;
        game.Match.StartGameToWorldRecord(0);
        game.Host.RunUntilGo();
        game.Host.FinishRace(win: true);

        game.Match.StartGameForTournament("Rival");
        game.Host.RunUntilGo();
        game.Run(1);
        // The earlier attempt must not leave its mode behind, or the duel would show the time
        // panel.
        Assert.False(game.Match.IsInRecordMode());
        Assert.False(game.Ui.gamePlayUi.timePanel.IsVisible);

        // Two runners make one lap of a battle royale, but a duel has the laps of the remote setting.
        Assert.Equal("1/3", game.Ui.gamePlayUi.lapText.Text);
    }
}
