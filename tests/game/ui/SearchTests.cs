/*
 * Watches the search between the play button and the race: when rivals appear, whether their names
 * can be read, and where those names come from. Two tests run the search in a full game and
 * compare the slots of SearchUi with the clock, the runners or the screen. The third needs only a
 * HeadlessHost and draws straight from NicknameContainer.
 */
using GameUI;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;
using Vaultplay.Tools;

namespace Vaultplay.Game.Tests;

public sealed class SearchTests
{
    [Fact]
    public void Rivals_join_one_by_one_as_the_bar_fills_and_race_under_their_names()
    {
        // The unclosed colour tag must appear as typed, both on the search screen and as the
        // runner's name.
        const string Nickname = "<color=#FF0000>Me";
        using TestGame game = TestGame.AtMenu(() =>
        {
            RemoteConfigs.ClassicModeOn = true;
            Preferences.SetString("nickname", Nickname);
        });
        SearchUi search = game.Ui.searchUi;

        game.Host.TapWhenReady(game.Menu.playButton);
        Assert.Equal(0.25f, search.loadingBar.FillAmount, 0.03f);
        Assert.Contains(Nickname, UiProbe.VisibleTexts());
        // Slot 0 is the player, so rivals fill slots 1 to 3, one for each further fifth of the
        // bar.
        foreach ((int slot, float fill) in new[] { (1, 0.4f), (2, 0.6f), (3, 0.8f) })
        {
            game.RunUntil(() => search.players[slot].playerName.Text.Length > 0, withinSeconds: 0.6f);
            Assert.Equal(fill, search.loadingBar.FillAmount, 0.02f);
        }

        game.RunUntilGo();
        List<string> names = [.. game.Runners.Select(runner => runner.playerName)];
        // The order counts too: runner i carries the name shown in slot i.
        Assert.Equal(search.players.Take(4).Select(slot => slot.playerName.Text), names);
        Assert.Distinct(names);
        Assert.False(search.searchPlatform.Active);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    [InlineData("ru")]
    public void Five_names_of_any_length_share_one_legible_size_and_keep_clear_of_each_other(string language)
    {
        using TestGame game = TestGame.AtMenu(() =>
        {
            (RemoteConfigs.LevelInfo, RemoteConfigs.BR_PlayerCount) = ("{}", 5);
            Preferences.SetString("nickname", "take the stairs!");
        });
        Localization.CurrentLanguage = language;
        List<Label> names = [.. game.Ui.searchUi.players.Take(5).Select(slot => slot.playerName)];

        game.Host.TapWhenReady(game.Menu.playButton);
        game.RunUntil(() => names[^1].Text.Length > 0);
        // The last name has only just been set, so a few frames pass before sizes and places are
        // measured.
        game.Run(0.1f);

        // Sizes are compared to one decimal, so tiny rounding differences do not count as two
        // sizes.
        Assert.Single(names.Select(name => MathF.Round(name.ShownFontSize, 1)).Distinct());
        Assert.InRange(names[0].ShownFontSize, 36, 48);
        Assert.All(names, name => Assert.True(name.ScreenArea.Left >= 0 && name.ScreenArea.Right <= Screen.Size.X, name.Text));
        // Skipping i + 1 names pairs every name only with later ones, which makes 4 + 3 + 2 + 1 =
        // 10 pairs and none with itself.
        Assert.All(names.SelectMany((name, i) => names.Skip(i + 1), (one, other) => (one, other)),
            pair => Assert.False(pair.one.ScreenArea.Overlaps(pair.other.ScreenArea), pair.one.Text + ", " + pair.other.Text));
    }

    [Theory]
    [InlineData("en", 809)]
    [InlineData("zh", 809 + 48)]
    [InlineData("ja", 809 + 71)]
    [InlineData("ko", 809 + 118)]
    [InlineData("ru", 809 + 63)]
    public void Bots_draw_from_the_general_names_and_those_of_the_language(string language, int nameCount)
    {
        using var host = new HeadlessHost();
        Localization.CurrentLanguage = language;

        // The largest pool is 809 + 118 = 927 names, so 5000 draws go through it more than five
        // times.
        List<string> drawn = [.. Enumerable.Range(0, 5000).Select(_ => NicknameContainer.Instance.GetRandomName())];

        Assert.Distinct(drawn.Take(100));
        // An exact count fails both when a name never turns up and when names of another language
        // slip in.
        Assert.Equal(nameCount, drawn.Distinct().Count());
    }
}
