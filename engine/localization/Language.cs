namespace Vaultplay.Engine;

/// <summary>A language of the game: its English name, and the code under which its texts are filed.</summary>
public sealed record Language(string Name, string Code);
