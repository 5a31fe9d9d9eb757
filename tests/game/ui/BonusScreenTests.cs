/*
 * Plays bonus races in a simulated game and checks the loading caption and the result screen that
 * follows. Each test builds its own TestGame, acts through taps, ad outcomes and simulated time,
 * then reads gold and widget state. AtResult brings a game to the first bonus result, and TapWith
 * sets the outcome of the next ad before a button is pressed. The screens are reached through
 * UiManagerNew.Instance, so a game must exist before Result is read.
 */
using GameUI;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;
using Vaultplay.Services.Ads;
using Vaultplay.Tools;

namespace Vaultplay.Game.Tests;

public class BonusScreenTests
{
    private static BonusFinishUi Result => UiManagerNew.Instance!.bonusFinishUi;

    [Theory]
    [InlineData("en", 4 / 3f)]
    [InlineData("ru", 0.75f)]
    public void The_caption_slides_up_to_the_same_place_at_every_loading(string language, float slidesAfter)
    {
        using var game = TestGame.AtMenu(options: new HostOptions { Platform = new HeadlessPlatform { Locale = language } });
        BonusLoadingUi loading = game.Ui.bonusLoadingUi;
        Widget caption = language == "en" ? loading.levelText : loading.levelTextForeign;
        List<Vector2> places = [];

        // The second showing must start from scratch: if Hide or StartLoading left the caption
        // displaced, the two recorded centres would differ.
        for (int showing = 0; showing < 2; showing++)
        {
            (float start, float? end) = (Time.Now, null);
            loading.StartLoading(() => end = Time.Now);
            // Stops 0.05 seconds short of the expected start of the slide, when the top edge must
            // still lie below zero.
            game.Run(slidesAfter - 0.05f);
            Assert.True(caption.ScreenArea.Top < 0);

            game.RunUntil(() => end is not null);
            Assert.Equal(2, end!.Value - start, tolerance: 0.05);
            places.Add(caption.ScreenArea.Center);
            loading.Hide();
        }

        Assert.Equal(places[0], places[1]);
        Assert.InRange(places[0].Y, Screen.Size.Y / 2, Screen.Size.Y);
    }

    [Fact]
    public void One_ad_buys_a_second_run_and_another_triples_its_gold_once()
    {
        using TestGame game = AtResult();
        foreach (AdOutcome outcome in new[] { AdOutcome.Skipped, AdOutcome.NoFill })
        {
            TapWith(game, outcome, Result.raceAgainButton);
            Assert.True(Result.raceAgainButton.CanBeTapped);
        }

        TapWith(game, AdOutcome.Watched, Result.raceAgainButton);
        int before = game.Gold;
        // This is the second run, so its result offers the tripled claim in place of another race.
        game.FinishRace(win: true);
        int collected = game.Gold - before;
        Assert.Equal(($"{collected}", "CLAIM x3"), (Result.goldCount.Text, Result.collectText.Text));
        Assert.False(Result.raceAgainButton.Active);

        TapWith(game, AdOutcome.Skipped, Result.collectXxButton);
        Assert.Equal(before + collected, game.Gold);
        TapWith(game, AdOutcome.Watched, Result.collectXxButton);
        // A second press right after the watched ad must pay nothing more: the total stays at
        // before + 3 * collected, not five times collected.
        game.Host.Tap(Result.collectXxButton.ScreenArea.Center);
        game.Run(1.1f);
        Assert.Equal((before + 3 * collected, $"{3 * collected}"), (game.Gold, Result.goldCount.Text));
        Assert.True(collected > 0);

        game.Tap(Result.exitButton);
        Assert.Equal((UiManagerNew.UiPanelType.MainMenu, false), (game.Ui.CurrentPanel, game.Match.ShouldGoBonusMode()));
        // Setting the panel up again has to bring back the button that the second result switched
        // off.
        Result.SetupPanel(1);
        Assert.True(Result.raceAgainButton.Active);
    }

    [Fact]
    public void Without_a_multiplier_the_second_result_offers_another_run()
    {
        using TestGame game = AtResult();
        RemoteConfigs.BonusCollectMultiplierNew = 1;

        game.Tap(Result.raceAgainButton);
        game.FinishRace(win: true);

        Assert.Equal((true, false), (Result.raceAgainButton.IsVisible, Result.collectXxButton.IsVisible));
    }

    private static TestGame AtResult()
    {
        var game = TestGame.AtMenu(() => SeasonManager.CurrentSeason = 4);
        game.Host.PlayRace(win: true);
        return game;
    }

    private static void TapWith(TestGame game, AdOutcome outcome, Button button)
    {
        game.Ads.Next = outcome;
        // With NoFill there is no ad to wait for, so the tap follows at once.
        if (outcome != AdOutcome.NoFill)
        {
            game.RunUntilAdsLoad();
        }

        game.Tap(button);
    }
}
