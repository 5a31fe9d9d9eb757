using System.Runtime.CompilerServices;
using Vaultplay.Race;
using Vaultplay.Services;

namespace Vaultplay.Game.Tests;

/// <summary>The real game without a window, and the few moves that tests make in it.</summary>
public sealed partial class TestGame : IDisposable
{
    private TestGame(Action<IOutsideServices> buildScene, Action? arrange, HostOptions? options)
    {
        Host = new HeadlessHost(
            () =>
            {
                AcceptPrivacyTerms();
                arrange?.Invoke();
                buildScene(Services);
            },
            options);
        GameManager.GameFinishedEvent += (_, rank) => Results.Add(rank);
    }

    public HeadlessHost Host { get; }

    public GameManager Match => GameManager.Instance;

    public Controller Player => Match.GetMyPlayer();

    /// <summary>The runners of the current race, the player's first.</summary>
    public List<Controller> Runners => Match.GetActivePlayers();

    public int Gold => Match.GoldCount;

    /// <summary>The player's rank in each race announced so far.</summary>
    public List<int> Results { get; } = [];

    /// <summary>The game without its screens, loaded and with no race begun.</summary>
    /// <param name="arrange">Sets preferences and remote keys before anything wakes.</param>
    public static TestGame Loaded(Action? arrange = null, HostOptions? options = null)
    {
        var game = new TestGame(GameScene.BuildWithoutScreens, arrange, options);
        game.Host.Step();
        return game;
    }

    /// <summary>A race at the moment of GO.</summary>
    public static TestGame Racing(RaceSetup setup, Action? arrange = null, HostOptions? options = null)
    {
        TestGame game = Loaded(arrange, options);
        setup.Start();
        game.RunUntilGo();
        return game;
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public void Run(float seconds) => Host.Run(seconds);

    public void RunUntil(
        Func<bool> condition, float withinSeconds = 60, [CallerArgumentExpression(nameof(condition))] string? what = null) =>
        Host.RunUntil(condition, withinSeconds, what);

    public void RunUntilGo()
    {
        Step();
        RunUntil(() => Player.isGamePlaying);
    }

    /// <summary>Plays until the player's result is announced, and answers the rank.</summary>
    public int RunUntilResult(float withinSeconds = 180)
    {
        int announced = Results.Count;
        RunUntil(() => Results.Count > announced, withinSeconds);
        return Results[^1];
    }

    /// <summary>Taps the middle of the screen, which in a race is a jump. Takes two frames.</summary>
    public void Tap() => Host.Tap(Screen.Size / 2);

    public bool HasLogged(string message) => Host.Logs.Exists(entry => entry.Message == message);

    public void Dispose() => Host.Dispose();
}
