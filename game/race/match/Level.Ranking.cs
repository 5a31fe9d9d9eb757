namespace Vaultplay.Race;

// Keeping the places up to date while the level is raced.
public sealed partial class Level
{
    public NavMeshManager navMesh = null!;
    public List<Controller> players = [];

    /// <summary>True from GO until the player's result is announced.</summary>
    public bool isGamePlaying;

    public void UpdateRanks() => navMesh.UpdateRanks();

    protected override void OnFirstFrame()
    {
        // A level is also built just to be looked at.
        if (GameManager.Instance?.currentLevel != this)
        {
            return;
        }

        var agent = new PathAgent();
        navMesh = new NavMeshManager { agent = agent };
        Object.AddChild(new SceneObject("Ranking", agent, navMesh));

        players = GameManager.Instance.GetActivePlayers();
        navMesh.InitNavNesh(players, finishPosition.Position);
        GameManager.GameStartedEvent += OnGameStarted;
        GameManager.GameFinishedEvent += OnGameFinished;
    }

    protected override void OnUpdate()
    {
        if (isGamePlaying && !GameManager.Instance.IsInBonusMode())
        {
            UpdateRanks();
        }
    }

    protected override void OnDestroy()
    {
        isGamePlaying = false;
        GameManager.GameStartedEvent -= OnGameStarted;
        GameManager.GameFinishedEvent -= OnGameFinished;
    }

    private void OnGameStarted(Level level) => isGamePlaying = true;

    private void OnGameFinished(GameManager.GameMode mode, int rank) => isGamePlaying = false;
}
