namespace Vaultplay.Services.Billing;

/// <summary>A product as the catalogue lists it. <see cref="StoreIds"/> holds its id in each store, by name.</summary>
public sealed record CatalogueItem(
    string Id,
    ProductType Type,
    string TitleTerm,
    decimal Price,
    IReadOnlyDictionary<string, string> StoreIds);
