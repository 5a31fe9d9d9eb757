namespace Vaultplay.Race;

/// <summary>The collision layers of a race.</summary>
public static class Layers
{
    /// <summary>Triggers and everything else that a runner cannot stand on.</summary>
    public const int Default = 0;

    /// <summary>Runners, who pass through one another.</summary>
    public const int Runner = 2;

    /// <summary>Floors, walls, ramps and slides: all that a runner's feet and hands feel for.</summary>
    public const int Ground = 8;

    /// <summary>The triggers that tell bots when to jump.</summary>
    public const int BotHint = 11;
}
