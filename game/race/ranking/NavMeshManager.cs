namespace Vaultplay.Race;

/// <summary>Works out the live places by measuring each runner's way to the finish along the level's route.</summary>
public sealed class NavMeshManager : Component
{
    /// <summary>A pass that takes longer than this many seconds is given up and begun again.</summary>
    private const float maxCalculateTime = 0.4f;

    /// <summary>A lap is counted as the runner touches the line, which may be up to this far before the route's end.</summary>
    private const float FinishTolerance = 3;

    public required PathAgent agent;

    /// <summary>One record for each runner of the race, the leader's first.</summary>
    public readonly List<RankData> ranks = [];

    private readonly List<(RankData Record, Vector3 Position, int LapCount)> snapshot = [];
    private List<Controller> players = [];
    private Vector3 finishPosition;
    private bool lastUpdateFinished = true;
    private float lastCalculateTime;

    public static float GetPathDistance(IReadOnlyList<Vector3> path)
    {
        float distance = 0;
        for (int i = 1; i < path.Count; i++)
        {
            distance += Vector3.Distance(path[i - 1], path[i]);
        }

        return distance;
    }

    public void InitNavNesh(List<Controller> players, Vector3 finishPosition)
    {
        this.players = players;
        this.finishPosition = finishPosition;
        ranks.AddRange(players.Select(player => new RankData(player)));
    }

    public void UpdateRanks()
    {
        if (lastUpdateFinished || Time.Now - lastCalculateTime > maxCalculateTime)
        {
            StopAllRoutines();
            StartRoutine(RankEveryone());
        }
    }

    private static void Update(RankData record, int lapCount, float distance)
    {
        // Counted but not yet past the end of the route, the runner would seem to be a whole lap ahead.
        bool onTheLine = lapCount > record.lapCount && distance < FinishTolerance;
        record.lapCount = onTheLine ? record.lapCount : lapCount;
        record.distance = distance;
    }

    private IEnumerator<Wait> RankEveryone()
    {
        lastCalculateTime = Time.Now;
        lastUpdateFinished = false;
        TakeSnapshot();

        foreach ((RankData record, Vector3 position, int lapCount) in snapshot)
        {
            if (!agent.Warp(position))
            {
                break;
            }

            if (!agent.RequestPath(finishPosition))
            {
                continue;
            }

            while (agent.IsPathPending || !agent.HasPath)
            {
                yield return Wait.Frame;
            }

            Update(record, lapCount, GetPathDistance(agent.Corners));
            record.playerMotor.UpdatePlayerPath(agent.Corners);
        }

        AnnouncePlaces();
        lastUpdateFinished = true;
    }

    /// <summary>The queries take a frame each, so runners measured later would gain ground that they have not won.</summary>
    private void TakeSnapshot()
    {
        snapshot.Clear();
        foreach (Controller player in players)
        {
            if (player.IsPlayerAlive())
            {
                snapshot.Add((RecordOf(player), player.RacePosition, player.GetLapCount()));
            }
        }
    }

    private RankData RecordOf(Controller player)
    {
        int index = 0;
        while (ranks[index].playerMotor != player)
        {
            index++;
        }

        return ranks[index];
    }

    private void AnnouncePlaces()
    {
        // An insertion sort keeps ties in their order, and a list that is nearly sorted costs it nothing.
        for (int next = 1; next < ranks.Count; next++)
        {
            for (int i = next; i > 0 && IsAhead(ranks[i], ranks[i - 1]); i--)
            {
                (ranks[i - 1], ranks[i]) = (ranks[i], ranks[i - 1]);
            }
        }

        for (int i = 0; i < ranks.Count; i++)
        {
            ranks[i].playerMotor.UpdateRank(i + 1);
        }

        RankingManager.Instance?.SetRanking();
    }

    /// <summary>Runners that have finished keep their order, however far each runs out.</summary>
    private static bool IsAhead(RankData a, RankData b)
    {
        int placeOfA = GameManager.Instance.FinishingPlaceOf(a.playerMotor);
        int placeOfB = GameManager.Instance.FinishingPlaceOf(b.playerMotor);
        return placeOfA != placeOfB ? placeOfA < placeOfB : a.IsAheadOf(b);
    }
}
