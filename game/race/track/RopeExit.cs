namespace Vaultplay.Race;

/// <summary>Marks the trigger at which a runner lets go of a rope.</summary>
public sealed class RopeExit : Component;
