using Vaultplay.Race;

namespace Vaultplay.Meta;

/// <summary>The player's progress through the seasons and their stages. It records each race before any screen looks.</summary>
public sealed class SeasonManager
{
    private const int FirstSeason = 1;

    // No play reaches these. They keep a damaged save from overflowing the season, or from being carried over for hours.
    private const int LastSeason = 999_999;
    private const int MostPlausibleStages = 999;

    private static SeasonManager? _instance;

    /// <summary>Gets the season that is now current.</summary>
    public Action<int>? OnSeasonCompleted;

    /// <summary>Gets the number of stages now won.</summary>
    public Action<int>? OnStageCompleted;

    /// <summary>Gets the season whose stages were lost.</summary>
    public Action<int>? OnSeasonFailed;

    public Action<GameManager.GameMode, int>? OnGameFinishProcessed;

    /// <summary>Counts up to cancel the waits for a choice that were begun before.</summary>
    private int waitGeneration;

    public static SeasonManager Instance => _instance ??= new SeasonManager();

    /// <summary>The season being played, counting from 1.</summary>
    public static int CurrentSeason
    {
        get => Preferences.GetInt("CurrentSeason", FirstSeason, FirstSeason, LastSeason);
        set => Preferences.SetInt("CurrentSeason", value);
    }

    /// <summary>The stages won so far in this season.</summary>
    public static int CurrentStage
    {
        get => Preferences.GetInt("CurrentStage", 0, 0, MostPlausibleStages);
        set => Preferences.SetInt("CurrentStage", value);
    }

    public GameFinishState GameFinishState { get; private set; }

    /// <summary>Normal races won since loading finished.</summary>
    public int WinCountOnThisSession { get; private set; }

    public int StageCountInCurrentSeason => Match.GetWinCount(CurrentSeason);

    private static GameManager Match => GameManager.Instance;

    public void Initialize()
    {
        // The manager outlives a reload of the scene, and must not count a race twice after one.
        GameManager.GameFinishedEvent -= OnGameFinished;
        GameManager.GameFinishedEvent += OnGameFinished;
        GameManager.LoadingFinishedEvent -= OnGameLoaded;
        GameManager.LoadingFinishedEvent += OnGameLoaded;
    }

    public void CompleteStage()
    {
        CurrentStage++;
        OnStageCompleted?.Invoke(CurrentStage);
    }

    public void FailSeason()
    {
        if (RemoteConfigs.SeasonRewardedStatus)
        {
            CurrentStage = 0;
            OnSeasonFailed?.Invoke(CurrentSeason);
        }
    }

    /// <summary>Completes the season at once, for gold or a watched ad.</summary>
    public void PassSeasonWithGold()
    {
        MoveToNextSeason();
        ForgetEarlierChoices();
        WaitForUserAction(AnnounceNewSeason);
    }

    /// <summary>Hands the player's next choice on a finish screen to the handler, and then clears it.</summary>
    public void WaitForUserAction(Action<UserActionOnFinish> handler)
    {
        int generation = waitGeneration;
        BasicCoroutineHandler.Instance.WaitUntil(
            () => generation == waitGeneration && Match.UserActionOnFinish == UserActionOnFinish.Nothing,
            () =>
            {
                if (generation == waitGeneration)
                {
                    handler(Match.UserActionOnFinish);
                    Match.SetUserActionOnFinish(UserActionOnFinish.Nothing);
                }
            });
    }

    /// <summary>Carries over a stored stage that no longer fits since the seasons were shortened remotely.</summary>
    private void OnGameLoaded()
    {
        while (CurrentStage >= StageCountInCurrentSeason)
        {
            CurrentStage -= StageCountInCurrentSeason;
            CurrentSeason++;
            OnSeasonCompleted?.Invoke(CurrentSeason);
        }

        WinCountOnThisSession = 0;
    }

    private void OnGameFinished(GameManager.GameMode mode, int rank)
    {
        if (Match.isBonusMode || Match.isRecordMode || Match.isTournamentGame)
        {
            return;
        }

        GameFinishState = rank == 1 ? RecordWin() : GameFinishState.Failed;
        ForgetEarlierChoices();
        WaitForUserAction(OnChoice);
        OnGameFinishProcessed?.Invoke(mode, rank);
    }

    private GameFinishState RecordWin()
    {
        WinCountOnThisSession++;
        CompleteStage();
        if (CurrentStage < StageCountInCurrentSeason)
        {
            return GameFinishState.LevelCompleted;
        }

        MoveToNextSeason();
        return GameFinishState.SeasonCompleted;
    }

    private void OnChoice(UserActionOnFinish choice)
    {
        if (GameFinishState == GameFinishState.SeasonCompleted)
        {
            AnnounceNewSeason(choice);
        }
        else if (GameFinishState == GameFinishState.Failed && choice == UserActionOnFinish.Exit)
        {
            FailSeason();
        }
    }

    private void AnnounceNewSeason(UserActionOnFinish choice)
    {
        if (choice is UserActionOnFinish.CompleteSeason or UserActionOnFinish.Exit)
        {
            OnSeasonCompleted?.Invoke(CurrentSeason);
        }
    }

    private void ForgetEarlierChoices()
    {
        waitGeneration++;
        Match.SetUserActionOnFinish(UserActionOnFinish.Nothing);
    }

    private static void MoveToNextSeason()
    {
        CurrentStage = 0;
        CurrentSeason++;
        Match.AddCompletedMapIDsToPrefs(Match.currentMapIndex);
    }
}
