namespace Vaultplay.Maps;

/// <summary>What a hint tells a bot. Each flag is a switch of the hint's <see cref="Race.TriggerInfo"/>.</summary>
[Flags]
public enum Hint
{
    /// <summary>Jump at once.</summary>
    Jump = 0,
    Optional = 1 << 0,
    Delayed = 1 << 1,
    MinDelayed = 1 << 2,
    Climb = 1 << 3,
    Perfect = 1 << 4,
    BestWay = 1 << 5,
    DoubleJump = 1 << 6,
    Trap = 1 << 7,
    Sudden = 1 << 8,
    Swing = 1 << 9,
    AirJump = 1 << 10,

    /// <summary>Jump at once, whichever way the bot runs: a trigger with no information on it at all.</summary>
    Bare = 1 << 11,
}
