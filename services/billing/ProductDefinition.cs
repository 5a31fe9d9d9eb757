namespace Vaultplay.Services.Billing;

/// <summary>A product that the app asks the store about when it connects.</summary>
public sealed record ProductDefinition(string Id, ProductType Type, IReadOnlyDictionary<string, string> StoreIds);
