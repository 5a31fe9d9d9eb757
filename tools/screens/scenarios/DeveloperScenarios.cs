/*
 * Pictures the developer tools on a game built with DeveloperScene.Build in place of the usual
 * scene. Panel works from the loaded menu, while Console first starts a race and opens the console
 * over it. Both reach the tools through TapNamed, which finds a control by its caption, so a
 * renamed caption ends in a timeout.
 */
using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>The developer panel, and each page of the debug console.</summary>
internal static class DeveloperScenarios
{
    public static IEnumerable<Scenario> All =>
    [
        new("developer-panel", Panel) { BuildScene = DeveloperScene.Build },
        new("debug-console", Console) { BuildScene = DeveloperScene.Build },
    ];

    private static void Panel(Tour tour)
    {
        tour.Host.RunUntilLoaded();
        tour.Picture("developer-dock");
        tour.Host.TapNamed("DEV");
        tour.Host.TapNamed("Custom map");
        tour.Picture("developer-panel");
    }

    private static void Console(Tour tour)
    {
        // No offer may come between the search and the race.
        RemoteConfigs.SkinTryFrequency = 0;
        tour.Tap(tour.Ui.mainMenuUi.playButton);
        tour.Host.RunUntilGo();
        // Gives the runners a second on the track before the console is opened.
        tour.Host.RaceFor(1);
        tour.Host.TapNamed("LOG");
        tour.Host.TapNamed("Jumps");
        // Each caption is a control on the Jumps page, so that page has to be open already.
        foreach (string control in (string[])["Obstacle flights", "Runners' routes", "Jump", "Double jump"])
        {
            tour.Host.TapNamed(control);
        }

        tour.Picture("console-jumps");
        tour.Host.TapNamed("Log");
        tour.Picture("console-log");
        tour.Host.TapNamed("Options");
        tour.Picture("console-options");
    }
}
