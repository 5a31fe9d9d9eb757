namespace Vaultplay.Race;

/// <summary>Starts a race as soon as the game has loaded, and another after each result.</summary>
public sealed class EndlessRaces : Component
{
    private const float PauseSeconds = 2;

    protected override void OnFirstFrame()
    {
        GameManager.LoadingFinishedEvent += Search;
        GameManager.StartSearchingEvent += () => GameManager.Instance.StartGame(0, false);
        GameManager.GameFinishedEvent += OnGameFinished;
    }

    private static void Search() => GameManager.Instance.StartSearching(true);

    private void OnGameFinished(GameManager.GameMode mode, int rank)
    {
        if (rank == 1)
        {
            GameManager.Instance.AddCompletedMapIDsToPrefs(GameManager.Instance.GetCurrentLevelID());
        }

        CallAfter(PauseSeconds, Search);
    }
}
