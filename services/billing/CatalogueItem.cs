namespace Vaultplay.Services.Billing;

/// <summary>A product as the catalogue lists it. <see cref="StoreIds"/> holds its id in each store, by the store's name.</summary>
public sealed record CatalogueItem(
    string Id,
    ProductType Type,
    string Title,
    decimal Price,
    IReadOnlyDictionary<string, string> StoreIds);
