namespace Vaultplay.Race;

/// <summary>Marks the trigger at which a runner lets go of a ladder.</summary>
public sealed class LadderExit : Component;
