namespace Vaultplay.Engine;

/// <summary>All that differs between the player's game and a test's: the machine, the clock and the data folder.</summary>
public sealed record HostOptions
{
    /// <summary>A headless host without one plays in a temporary folder and removes it afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The game was started for a developer rather than for a player.</summary>
    public bool Development { get; init; }

    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>The system's clock by default; a headless host defaults to a <see cref="ManualClock"/>.</summary>
    public TimeProvider? Clock { get; init; }

    public IPlatform? Platform { get; init; }
}
