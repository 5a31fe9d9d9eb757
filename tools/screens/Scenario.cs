using Vaultplay.Services;

namespace Vaultplay.Tools;

/// <summary>
/// A short play of a fresh game that takes pictures on its way. It begins on the first frame of the loading screen.
/// </summary>
public sealed record Scenario(string Name, Action<Tour> Play)
{
    /// <summary>Sets preferences, remote keys and services before anything wakes.</summary>
    public Action<LocalServices>? Arrange { get; init; }

    public Action<IOutsideServices> BuildScene { get; init; } = GameScene.Build;

    /// <summary>The scenarios of every area of the game. A new area adds its table here.</summary>
    public static IEnumerable<Scenario> All =>
    [
        .. DeveloperScenarios.All,
        .. MainRoadScenarios.All,
        .. StoreScenarios.All,
        .. RewardScenarios.All,
        .. PlaceholderScenarios.All,
        .. SearchAndSettingsScenarios.All,
        .. CupScenarios.All,
    ];

    /// <summary>Naming none means all.</summary>
    public static IEnumerable<Scenario> Named(string[] names) =>
        All.Where(scenario => names.Length == 0 || names.Contains(scenario.Name));
}
