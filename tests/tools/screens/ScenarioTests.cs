/*
 * Plays each scenario of the screens without a window and inspects the interface whenever a
 * picture would be taken. Tour.Run drives the game and calls back for each picture; the callback
 * reads the visible widgets through UiProbe and the static Localization and Screen, and compares
 * them with what earlier pictures of the same scenario showed. Two further tests cover choosing
 * scenarios by name and the translation of terms found in the game's sources.
 */
using System.Text.RegularExpressions;
using GameUI;
using Vaultplay.Engine.UI;

namespace Vaultplay.Tools.Tests;

public partial class ScenarioTests
{
    /// <summary>
    /// The last size equals the one that the tour starts with, so each picture leaves the window as
    /// the next step expects it. Keep it last.
    /// </summary>
    private static readonly (int Width, int Height)[] Windows = [(360, 640), (1920, 1080), (540, 1200), (540, 960)];

    public static TheoryData<string> Names => [.. Scenario.All.Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_screen_is_reached_with_its_texts_filled_in_and_its_buttons_in_the_window(string name)
    {
        Scenario scenario = Scenario.All.Single(each => each.Name == name);
        List<string> pictures = [];
        Dictionary<string, string> screens = [];

        Tour.Run(scenario, Localization.Find("ru")!, new Vector2(540, 960), (host, picture) =>
        {
            // Each picture is a file of its own in the folder of pictures.
            Assert.Matches("^[a-z]+(-[a-z]+)*$", picture);
            Assert.DoesNotContain(picture, pictures);
            pictures.Add(picture);

            // Each picture shows something new: a step left out would show an earlier screen again.
            string screen = string.Join("\n", [.. UiProbe.VisibleTexts(), $"{UiProbe.Visible<Widget>().Count()} widgets", .. Characters()]);
            // The key joins texts, widget count and characters, so a screen that differs in none
            // of these counts as a repeat.
            Assert.False(screens.TryGetValue(screen, out string? earlier), $"{picture} shows the same screen as {earlier}:\n{screen}");
            screens[screen] = picture;

            // Only the first start is pictured before the game has loaded; any other picture would show the loading screen.
            if (UiManagerNew.Instance?.loadingPanel.Object.Active ?? false)
            {
                Assert.Contains(picture, (string[])["consent", "loading"]);
            }

            Assert.Equal("ru", Localization.CurrentLanguageCode);
            // Labels without a term carry no translated text and are passed over.
            foreach (Label label in UiProbe.Visible<Label>().Where(label => label.Term is not null))
            {
                Assert.Contains(label.Term, Localization.Terms.Names);
                Assert.False(TermTable.ParametersOf(label.Text).Any(), $"{picture}: \"{label.Text}\" lacks a parameter.");
            }

            foreach ((int width, int height) in Windows)
            {
                // Resizing comes first, because the window's area and the buttons' areas below are
                // read from the new layout.
                host.Resize(width, height);
                // The negative inset widens the window by two on each side to forgive rounding:
                // 360 by 640 allows from (-2, -2) to (362, 642).
                Area window = new Area(Screen.Size / 2, Screen.Size).Inset(-2);
                // A button inside a scroll view may rightly lie out of view until it is scrolled
                // to.
                foreach (Button button in UiProbe.Visible<Button>().Where(button => !Scrolls(button)))
                {
                    Area area = button.ScreenArea;
                    Assert.True(
                        window.Contains(area.PointAt(Anchor.BottomLeft)) && window.Contains(area.PointAt(Anchor.TopRight)),
                        $"{picture}: {button} is cut off at {width} by {height}.");
                }
            }
        });

        // A scenario that took no picture would have checked nothing.
        Assert.NotEmpty(pictures);
    }

    [Fact]
    public void Scenarios_are_chosen_by_name_and_naming_none_chooses_all()
    {
        Assert.Equal(Scenario.All.Select(scenario => scenario.Name), Scenario.Named([]).Select(scenario => scenario.Name));
        // The names come back in another order than they were asked for, and the unknown one is
        // dropped without an error.
        Assert.Equal(["daily", "cup-won"], Scenario.Named(["cup-won", "nothing", "daily"]).Select(scenario => scenario.Name));
    }

    [Fact]
    public void Every_term_that_the_game_names_is_translated()
    {
        using var host = new HeadlessHost();
        string sources = Path.Combine(Resources.Root, "..", "game");

        IEnumerable<string> named = Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => TermLiteral().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value);

        // With a wrong folder or pattern nothing would be found, and the check below would pass on
        // an empty list.
        Assert.NotEmpty(named);
        Assert.Empty(named.Except(Localization.Terms.Names));
    }

    /// <summary>The characters in view, which may be all that a screen changes.</summary>
    private static IEnumerable<string> Characters() =>
        Scene.FindComponents<SkinnedMeshRenderer>().Select(skin => $"{skin.Object.Parent?.Name}/{skin.Object.Name}").Distinct().Order();

    /// <summary>
    /// Climbs the parents until it meets a scroll view, or runs out of parents and answers false.
    /// The widget itself is not examined.
    /// </summary>
    private static bool Scrolls(SceneObject widget) => widget.Parent is { } parent && (parent is ScrollView || Scrolls(parent));

    /// <summary>
    /// Matches a quoted pair of capitalised words around one slash, such as "Menu/Play2" but not
    /// "menu/Play2"; group 1 leaves out the quotes.
    /// </summary>
    [GeneratedRegex("\"([A-Z][A-Za-z]+/[A-Z][A-Za-z0-9]*)\"")]
    private static partial Regex TermLiteral();
}
