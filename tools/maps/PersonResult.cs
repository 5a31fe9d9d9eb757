namespace Vaultplay.Tools;

/// <summary>How often a kind of person beat both of its bots, and how long its races took on average.</summary>
/// <param name="BotLevel">The level of the two bots that it raced.</param>
/// <param name="OneIn">It must win at least one race in this many, or 0 for no share.</param>
/// <param name="Lines">The seconds a lap that the person spent in each line of the map, by the line's number.</param>
/// <param name="BotLines">The same for the two bots that it raced.</param>
public sealed record PersonResult(
    string Kind, int BotLevel, int OneIn, int Wins, int Races, float Seconds,
    SortedDictionary<int, float> Lines, SortedDictionary<int, float> BotLines)
{
    /// <summary>What makes a map unfair to people, or null: each kind wins its share, and a sharp person is quicker than an average one.</summary>
    /// <param name="people">The average person, then the hesitant one, then the sharp one.</param>
    public static string? Unfairness(IReadOnlyList<PersonResult> people)
    {
        if (people.FirstOrDefault(person => person.OneIn > 0 && person.Wins * person.OneIn < person.Races) is { } beaten)
        {
            return FormattableString.Invariant(
                $"people win too few races: {beaten.Kind} {beaten.Wins} of {beaten.Races} against two bots at level {beaten.BotLevel}, fewer than one in {beaten.OneIn}");
        }

        PersonResult average = people[0], sharp = people[2];
        return sharp.Seconds < average.Seconds
            ? null
            : FormattableString.Invariant($"a sharp person is no quicker than an average one: {sharp.Seconds:0.0} s against {average.Seconds:0.0} s");
    }
}
