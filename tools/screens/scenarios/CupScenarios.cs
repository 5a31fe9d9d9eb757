/*
 * Plays two cups through a Tour, one won through three rounds and one lost in its first match, and
 * takes pictures of the screens on the way. Arrange puts season, gold and a saved cup value in
 * place before the scene is built. The play methods then reach everything by taps, each of which
 * waits for its button, so the steps must follow the order in which the game shows its screens.
 */
using GameUI;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>The cups: the lobby, a cup won from the draw to the prize, and one lost in its first round.</summary>
internal static class CupScenarios
{
    /// <summary>
    /// Passed where the default half second of Tour.Picture is too short for the screen to settle.
    /// </summary>
    private const float SettleSeconds = 1.2f;

    public static IEnumerable<Scenario> All =>
    [
        new("cup-won", CupWon) { Arrange = _ => Arrange(season: 50, gold: 7400) },
        new("cup-lost", CupLost) { Arrange = _ => Arrange(season: 23, gold: 1250) },
    ];

    private static void Arrange(int season, int gold)
    {
        SeasonManager.CurrentSeason = season;
        Preferences.SetInt("PlayerGoldCount", gold);
        Preferences.SetInt("TourWin0", 3);
    }

    private static void CupWon(Tour tour)
    {
        (TournamentUI cups, TournamentFinishUi result) = (tour.Ui.tournamentUi, tour.Ui.tournamentFinishUi);
        RemoteConfigs.TournamentMatchLapCount = 1;
        tour.Tap(tour.Ui.mainMenuUi.tournamentButton);
        tour.Picture("cups-lobby");
        tour.Tap(cups.tourItems[2].entryButton);
        foreach (string round in new[] { "quarter-final", "semi-final", "final" })
        {
            tour.Picture($"cups-{round}-bracket", SettleSeconds);
            tour.Tap(cups.matchUIGo.playButton);
            tour.Host.RunUntilGo();
            // Slows every bot to a crawl, so the player wins each round and the loop can reach the
            // next bracket.
            tour.Host.FinishRace(win: true);
            tour.Picture($"cups-{round}-won", afterSeconds: 1.5f);
            tour.Tap(result.nextGameButton);
        }

        tour.Picture("cups-winner-bracket", SettleSeconds);
    }

    private static void CupLost(Tour tour)
    {
        TournamentUI cups = tour.Ui.tournamentUi;
        tour.Tap(tour.Ui.mainMenuUi.tournamentButton);
        tour.Picture("cups-lobby-locked");
        tour.Tap(cups.tourItems[0].entryButton);
        tour.Tap(cups.matchUIGo.playButton);
        tour.Picture("cups-versus", SettleSeconds);
        tour.Host.RunUntilGo();
        tour.Host.RaceFor(2);
        // No settling time here, because RaceFor has already taken the bot's brain off the player.
        tour.Picture("cups-duel", afterSeconds: 0);
        tour.Host.FinishRace(win: false);
        tour.Picture("cups-lost", SettleSeconds);
    }
}
