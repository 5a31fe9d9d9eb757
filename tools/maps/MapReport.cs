namespace Vaultplay.Tools;

/// <summary>What the check of one map found.</summary>
public sealed record MapReport
{
    /// <summary>What is wrong and where, or null for a sound map.</summary>
    public string? Failure { get; init; }

    /// <summary>The last seconds of the runner that failed.</summary>
    public Vector2[] Trail { get; init; } = [];

    /// <summary>The mean seconds for a lap, by the bots' hardness.</summary>
    public SortedDictionary<int, float> LapTimes { get; init; } = [];

    /// <summary>The best time of any bot over three laps.</summary>
    public float Record { get; init; }

    /// <summary>How people fared against bots, by the kind of person.</summary>
    public List<PersonResult> People { get; init; } = [];
}
