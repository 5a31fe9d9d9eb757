/*
 * Sets up the shared match state for one kind of race, then hands over to StartGame or the search.
 * StartSearching either goes through the bonus loading screen to StartBonusLevel, or raises
 * StartSearchingEvent and leaves the rest to its handlers. The cup duel and the record attempt set
 * their flags at once but start at the end of the frame. Mode, laps, runner count and flags
 * outlive a race, so one left unset carries over from the race before.
 */
using GameUI;
using Vaultplay.Meta;

namespace Vaultplay.Race;

// The four ways into a race: the normal search, the bonus level, the cup duel and the record attempt.
public sealed partial class GameManager
{
    private const int FixedLapRunners = 4;
    private const int DuelRunners = 2;
    private const int FallbackBonusLapCount = 2;

    /// <summary>Begins the next normal race, or the bonus level when one is due.</summary>
    /// <param name="isSuccessfully">Ignored; it lets this serve as the completion of an ad.</param>
    public void StartSearching(bool isSuccessfully)
    {
        isRecordMode = false;
        isTournamentGame = false;
        SetPlayerRanksForStart();
        Log.Info($"current season: {SeasonManager.CurrentSeason}");

        if (ShouldGoBonusMode())
        {
            Log.Info("go to bonus mode");
            isBonusMode = true;
            ChooseMapID();
            activePlayerCount = 1;
            LoadBonusLevel();
        }
        else if (StartSearchingEvent is not null)
        {
            Log.Info("go to normal mode");
            isBonusMode = false;
            // Bonus, cup and record races leave gameMode at fixedLap, so the default is restored
            // before it decides the field size.
            gameMode = defaultGameMode;
            ChooseMapID();
            // Read after ChooseMapID, since a battle royale's field depends on the map. Level info
            // counts maps from 1, so index 4 asks for map id 5.
            activePlayerCount = SettingsManager.instance is { isOnePlayer: true } ? 1
                : gameMode == GameMode.fixedLap ? FixedLapRunners
                : GetPlayerCountOnBattleRoyale(currentMapIndex + 1);
            lapCount = StandardLapCount;
            StartSearchingEvent();
        }
    }

    public void RestartBonusLevel()
    {
        // StartSearching still asks ShouldGoBonusMode which race is due. The flag stays up until
        // ExitOnBonus lowers it.
        restartBonusLevel = true;
        UiManagerNew.Instance?.bonusFinishUi.Hide();
        StartSearching(false);
    }

    public void ExitOnBonus()
    {
        restartBonusLevel = false;
        showMapPopup = HasNewMapToAnnounce;
        UiManagerNew.Instance?.bonusFinishUi.Hide();
        ShowPanel(UiManagerNew.UiPanelType.MainMenu);
    }

    public void StartGameForTournament(string opponentName)
    {
        activePlayerCount = DuelRunners;
        isTournamentGame = true;
        isRecordMode = false;
        isBonusMode = false;
        players[0].SetPlayer(GetPlayerName());
        players[1].SetPlayer(opponentName);

        int mapIndex = TournamentManager.instance.GetCurrentTourInfo()!.GetCurrentActiveMapID();
        int laps = RemoteConfigs.TournamentMatchLapCount;
        // A remote lap count of 0 or less gives the standard 3 laps.
        StartFixedLapRaceAtEndOfFrame(mapIndex, laps >= 1 ? laps : StandardLapCount);
    }

    /// <param name="mapID">A map index, counting from 0.</param>
    public void StartGameToWorldRecord(int mapID)
    {
        Log.Info($"start map: {mapID} to break record");
        activePlayerCount = 1;
        isRecordMode = true;
        isBonusMode = false;
        isTournamentGame = false;
        ShowPanel(UiManagerNew.UiPanelType.Empty);
        StartFixedLapRaceAtEndOfFrame(mapID, StandardLapCount);
    }

    private void LoadBonusLevel()
    {
        if (UiManagerNew.Instance is { } ui)
        {
            ui.ShowPanel(UiManagerNew.UiPanelType.Empty);
            ui.bonusLoadingUi.StartLoading(StartBonusLevel);
        }
        else
        {
            StartBonusLevel();
        }
    }

    private void StartBonusLevel()
    {
        gameMode = GameMode.fixedLap;
        lapCount = RemoteConfigs.LapCountOnBonus > 0 ? RemoteConfigs.LapCountOnBonus : FallbackBonusLapCount;
        // Written before the race starts, so its outcome does not matter; season 4 stores 3.
        Preferences.SetInt(BonusPlayedKey, SeasonManager.CurrentSeason - 1);
        UiManagerNew.Instance?.bonusLoadingUi.Hide();
        ShowPanel(UiManagerNew.UiPanelType.GamePlay);
        StartGame(0, false);
    }

    /// <summary>
    /// Callers set flags and runner count immediately, while mode and laps change only in the
    /// callback, together with the start.
    /// </summary>
    private void StartFixedLapRaceAtEndOfFrame(int mapIndex, int laps) => BasicCoroutineHandler.Instance.WaitForEndOfFrame(() =>
    {
        gameMode = GameMode.fixedLap;
        lapCount = laps;
        ShowPanel(UiManagerNew.UiPanelType.GamePlay);
        StartGame(mapIndex, true);
    });
}
