/*
 * Drives the search screen and the settings popups from the main menu. The search scenarios share
 * one method and differ in their picture name and in the race settings arranged for them, while
 * the settings walk relies on a device arranged to be offline.
 */
using GameUI;
using Vaultplay.Race;
using Vaultplay.Services.Devices;

namespace Vaultplay.Tools;

/// <summary>The opponent search with a small and a large field, and the popups behind the gear.</summary>
internal static class SearchAndSettingsScenarios
{
    public static IEnumerable<Scenario> All =>
    [
        new("search", tour => Search(tour, "search")),
        new("search-five", tour => Search(tour, "search-five"))
        {
            Arrange = _ => (RemoteConfigs.LevelInfo, RemoteConfigs.BR_PlayerCount) = ("{}", 5),
        },
        new("search-classic", tour => Search(tour, "search-classic")) { Arrange = _ => RemoteConfigs.ClassicModeOn = true },
        new("settings", Settings) { Arrange = services => services.Device.Reachability = ReachabilityState.NotReachable },
    ];

    private static void Search(Tour tour, string picture)
    {
        // No offer may cover the stand.
        RemoteConfigs.SkinTryFrequency = 0;
        tour.Tap(tour.Ui.mainMenuUi.playButton);
        // Waits for the last active slot to get a name. With five players that is index 4, so the
        // picture does not come while that slot is still blank.
        tour.Host.RunUntil(() => tour.Ui.searchUi.players[GameManager.Instance.activePlayerCount - 1].playerName.Text.Length > 0);
        tour.Picture(picture);
    }

    private static void Settings(Tour tour)
    {
        SettingsPopupLocalized settings = tour.Ui.mainMenuUi.settingsPopup;
        tour.Tap(tour.Ui.mainMenuUi.settingsButton);
        tour.Tap(settings.soundButton.button);
        tour.Picture("settings");
        tour.Tap(settings.languageButton);
        tour.Picture("languages");
        tour.Tap(settings.languagePopup.exitButton);
        // The language popup is closed first, and the toast depends on the unreachable network set
        // in Arrange.
        tour.Tap(settings.privacyButton);
        tour.Picture("toast-offline");
    }
}
