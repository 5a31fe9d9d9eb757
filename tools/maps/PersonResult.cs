namespace Vaultplay.Tools;

/// <summary>How often a kind of person beat both of its bots, and how long its races took on average.</summary>
public sealed record PersonResult(string Kind, int Wins, int Races, float Seconds);
