/*
 * Drives the developer panel, the debug console and the drawing aids the way a person would, by
 * tapping named controls in a running game. Most tests go through Play, which builds the developer
 * scene, waits for it to load and hands over a Tour; Tap and StartRace then move through the
 * screens. What the taps did is read from the visible texts, from DebugDraw and from static
 * instances such as GameManager.Instance, which belong to the scene now running. The panel's
 * choices are made before StartRace when they are meant for the next race.
 */
using GameUI;
using Vaultplay.Engine.UI;
using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Tools.Tests;

public sealed class DeveloperToolsTests
{
    private static GameManager Match => GameManager.Instance;

    private static SettingsManager Settings => SettingsManager.instance!;

    [Fact]
    public void The_panel_picks_the_map_the_mode_and_the_bots_of_the_next_race() => Play(tour =>
    {
        // The order matters, since the DEV button has to open the panel before the controls on it
        // can be found.
        Tap(tour, "DEV", "Custom map", "last", "back", "back", "next", "Battle royale", "Props", "Keep the theme");
        Assert.Contains("Ai value: unset (-1)", UiProbe.VisibleTexts());
        tour.Host.Tap(UiProbe.Visible<Slider>().First());
        // Until it's touched the value is -1, meaning unset; a tap on the slider puts it at 50,
        // which the bots take over as their hardnessLevel.
        Assert.Contains("Ai value: 50", UiProbe.VisibleTexts());
        Assert.Contains("Map 82", UiProbe.VisibleTexts());
        tour.Tap(Scene.FindComponent<DeveloperPanel>()!.closeButton);
        // Read before the race starts, so that a theme change at the start would show in the
        // comparison.
        int theme = ThemeManager.instance!.themeIndex;

        StartRace(tour);

        // The label counts maps from one and the index from zero, so Map 82 is index 81.
        Assert.Equal((81, GameManager.GameMode.fixedLap), (Match.currentMapIndex, Match.gameMode));
        // The first active player is the person playing, who has no bot level to compare.
        Assert.All(Match.GetActivePlayers().Skip(1), bot => Assert.Equal(50, bot.Require<AIPlayerNew>().hardnessLevel));
        Assert.True(Match.currentLevel!.props!.Active);
        Assert.Equal(theme, ThemeManager.instance.themeIndex);
        Assert.False(Controller.ShowIndicator());
    });

    [Fact]
    public void A_marketing_map_is_raced_alone_against_the_stopwatch() => Play(tour =>
    {
        Settings.ChangeGameMode(false);
        Settings.OnePlayerToggle(true);
        Settings.ChangeCustomMarketingMapStatus(true);
        Settings.GoToPrevMarketingMap();
        // One tap more than there are marketing maps, after a step back, pushes the stepper beyond
        // the end of its list. The index must still be a valid one, counted on from the ordinary
        // maps.
        for (int taps = 0; taps <= MapLibrary.MarketingMapCount; taps++)
        {
            Settings.GoToNextMarketingMap();
        }

        StartRace(tour);
        Assert.Equal(MapLibrary.MapCount + 1, Match.currentMapIndex);
        Assert.Single(Match.GetActivePlayers());

        float go = Time.Now;
        tour.Host.RaceUntil(() => Match.levelComplated);
        // Taken when the level is completed and before the wait for the finish screen, so a
        // stopwatch that ran on until that screen would be off by the time between them.
        float raceSeconds = Time.Now - go;
        tour.Host.RunUntil(() => tour.Ui.CurrentPanel == UiManagerNew.UiPanelType.Finish);
        Assert.Equal(raceSeconds, TimerVask.instance!.timer, 0.1f);
    });

    [Fact]
    public void A_race_survives_every_control_of_the_panel_and_ends() => Play(tour =>
    {
        StartRace(tour);
        // Gives this switch a first tap before the loop below taps it again.
        Tap(tour, "DEV", "Keep the background");
        DeveloperPanel panel = Scene.FindComponent<DeveloperPanel>()!;
        Button close = panel.closeButton;
        int gold = Match.GoldCount;

        foreach (Control control in panel.Object.SelfAndDescendants().OfType<Control>())
        {
            // The close button and the backdrop are left out so that the panel stays open until
            // each other control has had its tap.
            if (control != close && control is not Backdrop)
            {
                tour.Tap(control);
            }
        }

        // The marketing switch has taken the first tap back, so the second has switched this on again.
        Assert.True(Settings is { useCustomBG: true, isOnePlayer: true, showIndicator: true, aiDistance: > 0, bgIndex: 1 });
        Assert.Equal((45, false, false), (Match.cameraFollower.zDistance, Match.lightSource.Shadows, RemoteConfigs.NewTheme));
        // A lower bound, because the race may add gold of its own to the 500 from the panel.
        Assert.True(Match.GoldCount >= gold + 500);
        tour.Tap(close);
        tour.Host.RaceUntil(() => tour.Ui.CurrentPanel == UiManagerNew.UiPanelType.Finish);
    });

    [Fact]
    public void Without_marketing_maps_their_stepper_and_switch_do_nothing()
    {
        using var host = new HeadlessHost(() =>
        {
            GameScene.BuildWithoutScreens();
            // Emptied before the settings manager is added, so it starts with no marketing map to
            // show.
            Match.marketingLevels.Clear();
            Scene.Add(new SceneObject("Developer", new SettingsManager()));
        });
        host.Step();

        Settings.GoToNextMarketingMap();
        Settings.ChangeCustomMarketingMapStatus(true);
        Match.ChooseMapID();

        Assert.Equal("Map 1", Settings.marketingMapText.Text);
        // With nothing to choose from, the switch leaves the ordinary list in force. Its entries
        // count from one, hence the subtraction.
        Assert.Equal(Match.mapList[0] - 1, Match.currentMapIndex);
    }

    [Fact]
    public void The_console_sends_the_notification_that_was_typed_and_refuses_a_bad_delay() => Play(tour =>
    {
        Tap(tour, "LOG", "Options", "Notification title");
        // Typing adds to the text already in the field, so the title becomes "Testing" and the
        // delay below "5x".
        tour.Host.Type("ing");
        Tap(tour, "Notification show delay");
        tour.Host.Type("x");
        Tap(tour, "Send local notification");
        // The refused "5x" is put back to 5, and the notification goes out with that delay.
        Assert.Equal("5", UiProbe.Visible<TextField>().Single(field => field.Name == "Notification show delay").Text);
        Assert.Contains(
            "After sending, click into another window: the SDK holds notifications back while the game has the focus.",
            UiProbe.VisibleTexts());
        Tap(tour, "Log");

        // The notification is held back while the game has the focus, so without this it wouldn't
        // appear.
        tour.Host.Host.Focused = false;
        tour.Host.Run(4);
        Assert.DoesNotContain("Testing", UiProbe.VisibleTexts());
        Assert.Contains("Notification show delay takes a whole number from 0 up, not '5x'.", UiProbe.VisibleTexts());
        // After 4 seconds it mustn't be there yet; up to 3 more take in the delay of 5.
        tour.Host.RunUntil(() => UiProbe.VisibleTexts().Contains("Testing"), withinSeconds: 3);
    });

    [Fact]
    public void The_log_shows_its_latest_lines_newest_first_and_cuts_long_ones() => Play(tour =>
    {
        // The page already shows how the game started, and more lines come in one frame than it and the feed keep.
        Tap(tour, "LOG");
        for (int entry = 0; entry < 250; entry++)
        {
            Log.Info($"entry {entry}");
        }

        Log.Info(new string('a', 400));
        tour.Host.Step();
        Widget log = Scene.FindComponent<DebugConsole>()!.Object.SelfAndDescendants().OfType<ScrollView>().Single();

        string[] lines = [.. log.SelfAndDescendants().OfType<Paragraph>().Select(line => line.Text)];
        // The page holds 200 lines: the long one, cut to 300 characters and an ellipsis, and 199
        // entries from 249 down to 51.
        Assert.Equal([$"{new string('a', 300)}…", .. Enumerable.Range(51, 199).Reverse().Select(entry => $"entry {entry}")], lines);
    });

    [Fact]
    public void The_jump_previews_wait_for_a_race_in_view() => Play(tour =>
    {
        Tap(tour, "LOG", "Jumps");

        Assert.Contains("Start a race, and try jumps on its map here.", UiProbe.VisibleTexts());
        Assert.DoesNotContain(UiProbe.VisibleTexts(), text => text.StartsWith("Double jump at"));
    });

    [Fact]
    public void The_race_waits_for_the_jump_previews_and_takes_no_tap_that_was_meant_for_them() => Play(tour =>
    {
        StartRace(tour);
        Controller player = Match.GetMyPlayer();
        float lastJump = player.lastJumpTime;
        Tap(tour, "LOG", "Jumps");
        // The race stands still while the Jumps page is open, so this position must hold exactly
        // until the console is closed.
        Vector3 held = player.rigid.Position;

        Tap(tour, "Jump");
        List<Vector3> flight = PhysicsSimulation.Instance.movePoints;
        // The preview's last point has to be the end of a drawn line, which shows that the flight
        // was drawn and not just computed.
        Assert.Contains(DebugDraw.Lines, line => line.To == flight[^1]);
        Assert.True(Vector2.Distance(new(flight[0].X, flight[0].Y), new(held.X, held.Y)) < 0.5f, $"the flight starts at {flight[0]}, the runner is at {held}");
        // Exact equality on purpose: the tap on Jump may draw a flight but must not reach the
        // runner.
        Assert.Equal((held, lastJump), (player.rigid.Position, player.lastJumpTime));

        tour.Tap(Scene.FindComponent<DebugConsole>()!.closeButton);
        tour.Host.Run(0.5f);
        Assert.True(Vector3.Distance(held, player.rigid.Position) > 1);
        // IsFinite rejects NaN too, which a calculation over the standstill could have left in the
        // camera.
        Assert.True(float.IsFinite(Match.cameraFollower.Transform.Position.X));
    });

    [Fact]
    public void The_obstacle_flights_are_worked_out_while_the_previews_wait_and_the_routes_are_drawn_on_request() => Play(tour =>
    {
        StartRace(tour);
        Tap(tour, "LOG", "Jumps", "Obstacle flights");
        SceneGizmos gizmos = Scene.FindComponent<SceneGizmos>()!;
        Button jump = UiProbe.Visible<Button>().Single(button => button.Name == "Jump");

        Assert.True(gizmos.IsWorkingOutFlights);
        // The button takes up the new state in a frame, so a step is needed both here and after
        // the work is done.
        tour.Host.Step();
        Assert.False(jump.CanBeTapped);
        tour.Host.RunUntil(() => !gizmos.IsWorkingOutFlights);
        tour.Host.Step();
        Assert.True(jump.CanBeTapped);
        Assert.Contains(DebugDraw.Lines, line => line.Color == Palette.Pink.Face);
        // Pure red marks the runners' routes, which stay undrawn until they are asked for below.
        Assert.DoesNotContain(DebugDraw.Lines, line => line.Color == new Color(1, 0, 0));

        Tap(tour, "Runners' routes");
        tour.Host.Step();
        Assert.Contains(DebugDraw.Lines, line => line.Color == new Color(1, 0, 0));
    });

    [Fact]
    public void The_frame_rate_box_over_the_settings_button_leaves_it_to_be_tapped() => Play(tour =>
    {
        Engine.UI.Area box = ((Widget)Scene.FindComponent<FpsOverlay>()!.style.Parent!).ScreenArea;
        Button settings = tour.Ui.mainMenuUi.settingsButton;
        // Screen heights grow upwards, so halfway between the lower edge of the box and the upper
        // edge of the button lies in both when they overlap. The next assertion confirms the
        // overlap; without it the last one would prove nothing.
        var underBoth = new Vector2(settings.ScreenArea.Center.X, (box.Bottom + settings.ScreenArea.Top) / 2);

        Assert.True(box.Contains(underBoth) && settings.ScreenArea.Contains(underBoth));
        Assert.Same(settings, UiInput.WidgetAt(underBoth));
    });

    [Fact]
    public void The_game_alone_has_none_of_the_tools()
    {
        // Built with GameScene.Build and not through Play, whose developer scene brings the tools
        // with it. The static instances must be null as well, so none may linger from another
        // scene.
        using var host = new HeadlessHost(GameScene.Build);
        host.Step();

        Assert.Null(SettingsManager.instance);
        Assert.Null(TimerVask.instance);
        Assert.Null(Scene.FindComponent<FpsOverlay>());
        Assert.Null(Scene.FindComponent<DebugConsole>());
        Assert.Null(Scene.FindComponent<DeveloperPanel>());
        Assert.Null(Scene.FindComponent<PhysicsSimulation>());
    }

    private static void Play(Action<Tour> play)
    {
        var scenario = new Scenario("test", tour =>
        {
            tour.Host.RunUntilLoaded();
            // Set after loading and before the test's own steps, so it already holds when they
            // start a race.
            RemoteConfigs.SkinTryFrequency = 0;
            play(tour);
        })
        {
            BuildScene = DeveloperScene.Build,
        };
        Tour.Run(scenario, Localization.Find("en")!, new Vector2(540, 960), (_, _) => { });
    }

    /// <summary>
    /// Taps strictly in the order given, as one tap may open the page on which the next name is
    /// found.
    /// </summary>
    private static void Tap(Tour tour, params string[] names) => Array.ForEach(names, name => tour.Host.TapNamed(name));

    /// <summary>
    /// Works from the main menu and returns at the go, so an open panel has to be closed first.
    /// </summary>
    private static void StartRace(Tour tour)
    {
        tour.Tap(tour.Ui.mainMenuUi.playButton);
        tour.Host.RunUntilGo();
    }
}
