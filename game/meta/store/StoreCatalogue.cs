/*
 * Loads the store's shelves from JSON and refuses a catalogue that does not match the art and the
 * known terms. Load passes the parsed record to Validated, which asks FaultOf about each item type
 * and throws on the first fault, so Load returns only a checked catalogue. The private Shelf maps
 * a type to its entries and its number of drawn items, and both the indexer and the checks go
 * through it.
 */
using GameUI;
using Vaultplay.Art;

namespace Vaultplay.Meta;

/// <summary>What the store sells, and for how much. An item's id is also the number of its shirt, dance or model.</summary>
public sealed record StoreCatalogue(
    CatalogueEntry[] Shirts, CatalogueEntry[] Dances, CatalogueEntry[] Characters, CatalogueEntry[] Specials)
{
    public const int FirstSpecialId = 1000;

    private const string File = "store/catalogue.json";

    public CatalogueEntry[] this[StoreItemType type] => Shelf(type).Entries;

    /// <exception cref="ContentException">The file is missing or wrong.</exception>
    public static StoreCatalogue Load() => Resources.Json<StoreCatalogue>(File).Validated();

    /// <exception cref="ContentException">The store could not work with it.</exception>
    public StoreCatalogue Validated()
    {
        foreach (StoreItemType type in Enum.GetValues<StoreItemType>())
        {
            if (FaultOf(type) is { } fault)
            {
                throw new ContentException(File, $"{type} items: {fault}");
            }
        }

        return this;
    }

    /// <summary>
    /// The arms are tried from the top, so an entry with several faults reports only the first, and
    /// null means that none was found.
    /// </summary>
    private static string? FaultOf(CatalogueEntry entry, StoreItemType type) => entry switch
    {
        { Price: < 0 } => $"item {entry.Id} has a negative price",
        { DailyReward: true } when type != StoreItemType.Special => $"item {entry.Id} cannot be a daily reward",
        { DailyReward: true, Price: 0 } => $"the daily reward {entry.Id} needs a price, or it is owned from the start",
        _ when !Localization.Terms.Names.Contains(entry.Name) => $"item {entry.Id} is named '{entry.Name}', which is not a term",
        _ => null,
    };

    private string? FaultOf(StoreItemType type)
    {
        (CatalogueEntry[] entries, int drawn) = Shelf(type);
        (int firstId, int defaults) = type == StoreItemType.Special ? (FirstSpecialId, 0) : (0, 1);
        // A null entry counts as id -1 and fails here, so the checks below can read each entry.
        // Sorting makes the file's order irrelevant, while a gap or a repeat fails. With three
        // drawn specials the ids must be 1000, 1001 and 1002.
        if (!entries.Select(entry => entry?.Id ?? -1).Order().SequenceEqual(Enumerable.Range(firstId, drawn)))
        {
            return $"each id from {firstId} to {firstId + drawn - 1} must be listed once";
        }

        return entries.Count(entry => entry.Default) != defaults
            ? $"exactly {defaults} must be the default"
            : entries.Select(entry => FaultOf(entry, type)).FirstOrDefault(fault => fault is not null);
    }

    /// <summary>A kind's entries, and how many items of that kind there is art for.</summary>
    private (CatalogueEntry[] Entries, int Drawn) Shelf(StoreItemType type) => type switch
    {
        StoreItemType.Tshirt => (Shirts, Art.Shirts.All.Count),
        StoreItemType.Animation => (Dances, Art.Dances.All.Count),
        StoreItemType.Character => (Characters, CharacterModels.PlainCount),
        StoreItemType.Special => (Specials, CharacterModels.Count - CharacterModels.PlainCount),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
