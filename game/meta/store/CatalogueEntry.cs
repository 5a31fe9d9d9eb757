namespace Vaultplay.Meta;

/// <summary>One line of the store's catalogue.</summary>
/// <param name="Name">The term of its name.</param>
/// <param name="Price">In gold. What costs nothing is owned from the start.</param>
/// <param name="Default">In use until the player chooses something else.</param>
/// <param name="DailyReward">Given by the daily login and never sold. Its price only ranks it.</param>
public sealed record CatalogueEntry(int Id, string Name, int Price, bool Default = false, bool DailyReward = false);
