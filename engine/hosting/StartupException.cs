namespace Vaultplay.Engine;

/// <summary>Why the game cannot start, in one sentence meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
