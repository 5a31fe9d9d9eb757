namespace Vaultplay.Tools;

/// <summary>How often a kind of person beat both of its bots, and how long its races took on average.</summary>
/// <param name="Lines">The seconds a lap that the person spent in each line of the map, by the line's number.</param>
/// <param name="BotLines">The same for the two bots that it raced.</param>
public sealed record PersonResult(
    string Kind, int Wins, int Races, float Seconds, SortedDictionary<int, float> Lines, SortedDictionary<int, float> BotLines);
