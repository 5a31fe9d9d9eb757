using Vaultplay.Maps;

namespace Vaultplay.Tools;

/// <summary>One map to be checked on one seed.</summary>
/// <param name="Title">What the map is called in reports.</param>
/// <param name="Id">The map's id, by which the bots are tuned.</param>
/// <param name="IsSample">The map was made up to try sections out, and need not be a good race.</param>
/// <param name="PersonRaces">How many races each kind of person runs against bots, if any.</param>
public sealed record MapJob(string Title, int Id, string File, string Text, int Seed, bool IsSample = false, int PersonRaces = 0)
{
    public static MapJob For(int id, int seed, int personRaces = 0)
    {
        string file = MapLibrary.FileOf(id);
        return new MapJob($"map {id}", id, file, Resources.Text(file), seed, PersonRaces: personRaces);
    }

    public LevelTemplate ToTemplate() => LevelTemplate.FromText(Text, File);
}
