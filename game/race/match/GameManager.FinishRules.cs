using GameUI;

namespace Vaultplay.Race;

// What a crossing of the finish line decides.
public sealed partial class GameManager
{
    /// <summary>The runners that have finished or been eliminated, in that order.</summary>
    public readonly List<Controller> finishedPlayers = [];

    /// <summary>In a fixed-lap race somebody has finished; in a battle royale the player has been eliminated.</summary>
    public bool levelComplated;

    private static LeaderboardPanel? Leaderboard => UiManagerNew.Instance?.finishUi.leaderBoardPanel;

    public List<Controller> GetFinishedPlayers() => finishedPlayers;

    /// <summary>The place of a runner that has finished a fixed-lap race. All others share the place after them.</summary>
    public int FinishingPlaceOf(Controller player)
    {
        int index = gameMode == GameMode.fixedLap ? finishedPlayers.IndexOf(player) : -1;
        return (index >= 0 ? index : finishedPlayers.Count) + 1;
    }

    public void UpdateFinishedPlayers(Controller finishedPlayer)
    {
        if (!finishedPlayers.Contains(finishedPlayer))
        {
            finishedPlayers.Add(finishedPlayer);
        }
    }

    private void OnPlayerFinished(Controller player)
    {
        if (gameMode == GameMode.fixedLap)
        {
            FixedLapFinish(player);
        }
        else
        {
            BattleRoyaleFinish(player);
        }
    }

    /// <summary>The line has the last word: in a photo finish the live places are a few frames behind it.</summary>
    private void Place(Controller player, int rank)
    {
        UpdateFinishedPlayers(player);
        player.SetPlayerRank(rank);
        RankingManager.Instance?.PlayerFinished(player, rank);
    }

    private void FixedLapFinish(Controller collisionPlayer)
    {
        if (collisionPlayer.GetLapCount() != lapCount)
        {
            return;
        }

        int rank = finishedPlayers.Count + 1;
        Place(collisionPlayer, rank);
        Leaderboard?.FixedRaceFinish();
        if (isTournamentGame)
        {
            if (!levelComplated)
            {
                DecideDuel(winner: collisionPlayer);
            }
        }
        else if (collisionPlayer.isAIPlayer)
        {
            collisionPlayer.FinishGame(won: !levelComplated);
        }
        else
        {
            EndPlayersRace(won: rank == 1, rank);
        }

        levelComplated = true;
    }

    private void DecideDuel(Controller winner)
    {
        TimerVask.instance?.EndTimer();
        if (winner.isAIPlayer)
        {
            Log.Info("lose");
            StartRoutine(TournamentFinishGame(winner, winState: false, rank: 2));
            GetMyPlayer().SetInteractionState(false);
            GetMyPlayer().FinishRace(dance: false);
        }
        else
        {
            Log.Info("win");
            StartRoutine(TournamentFinishGame(winner, winState: true, rank: 1));
            players[1].FinishGame(won: false);
        }
    }

    private void BattleRoyaleFinish(Controller collisionPlayer)
    {
        // A winner that is still running out may reach the line once more.
        if (finishedPlayers.Contains(collisionPlayer))
        {
            return;
        }

        int lap = collisionPlayer.GetLapCount();
        List<Controller> rivals = players.FindAll(player => player != collisionPlayer && player.IsPlayerAlive());
        List<Controller> behind = rivals.FindAll(rival => rival.GetLapCount() < lap);

        // A race of n runners has n - 1 laps.
        if (!collisionPlayer.isAIPlayer && lap == activePlayerCount - 1 && behind.Count == rivals.Count)
        {
            behind.ForEach(Eliminate);
            DeclareSurvivor(collisionPlayer);
        }
        else if (behind.Count <= 1)
        {
            EliminateLastOfLap(behind.FirstOrDefault(collisionPlayer));
        }
    }

    private void EliminateLastOfLap(Controller last)
    {
        Eliminate(last);
        if (players.FindAll(player => player.IsPlayerAlive()) is [Controller survivor])
        {
            DeclareSurvivor(survivor);
        }

        Leaderboard?.BattleRoyaleFinished();
        if (!last.isAIPlayer)
        {
            levelComplated = true;
            EndPlayersRace(won: false, last.GetPlayerRank());
        }
    }

    private void Eliminate(Controller player)
    {
        player.Die();
        Place(player, GetLivePlayerCount() + 1);
        RankingManager.Instance?.EliminatePlayer();
    }

    private void DeclareSurvivor(Controller survivor)
    {
        Place(survivor, 1);
        if (survivor.isAIPlayer)
        {
            survivor.FinishGame(won: true);
        }
        else
        {
            EndPlayersRace(won: true, rank: 1);
        }
    }
}
