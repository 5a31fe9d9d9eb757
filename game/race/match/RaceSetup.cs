using GameUI;

namespace Vaultplay.Race;

/// <summary>A race described outright, for tools and tests that go round the screens.</summary>
public sealed record RaceSetup
{
    public int MapIndex { get; init; }

    /// <summary>Builds a level that is not one of the game's maps, to be raced in place of the one at the index.</summary>
    public Func<Level>? Level { get; init; }

    public GameManager.GameMode Mode { get; init; } = GameManager.GameMode.fixedLap;

    public int Laps { get; init; } = 3;

    /// <summary>The hardness of each bot, of which there may be up to four.</summary>
    public IReadOnlyList<int> Bots { get; init; } = [];

    /// <summary>With a value, the player's runner is played by a bot's brain of this hardness.</summary>
    public int? PlayerHardness { get; init; }

    /// <summary>Starts the countdown. The game must have finished loading.</summary>
    public void Start()
    {
        GameManager match = GameManager.Instance;
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(Bots.Count, match.players.Count);
        if (Level is not null)
        {
            // The bots are tuned by map index, so the level has to stand at its own.
            match.levels.AddRange(Enumerable.Repeat(Level, Math.Max(0, MapIndex + 1 - match.levels.Count)));
            match.levels[MapIndex] = Level;
        }

        match.isBonusMode = match.isRecordMode = match.isTournamentGame = false;
        match.gameMode = Mode;
        match.lapCount = Laps;
        match.activePlayerCount = Bots.Count + 1;
        AiSkinManager.instance.GenerateRandomSkins();
        match.StartGame(MapIndex, useCustomMap: true);

        // As the search screen does, or the last race's finish screen would stay up through the countdown.
        UiManagerNew.Instance?.ShowPanel(UiManagerNew.UiPanelType.GamePlay);

        for (int bot = 0; bot < Bots.Count; bot++)
        {
            match.players[bot + 1].SetAIHardness(Bots[bot]);
        }

        Autopilot.Set(match.GetMyPlayer(), PlayerHardness);
    }
}
