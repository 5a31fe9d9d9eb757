using System.Globalization;

namespace Vaultplay.Services.Billing;

/// <summary>A simulated store that charges no money.</summary>
public sealed class LocalBilling(Courier courier) : IBilling
{
    private const string CatalogueResource = "settings/products.json";

    public Script Starting { get; } = new();

    public Script Connecting { get; } = new();

    public Script Restoring { get; } = new();

    /// <summary>How purchases end from now on. While it is null a dialog asks the player.</summary>
    public PurchaseOutcome? Next { get; set; }

    /// <summary>Seconds of real time before the store reacts to a purchase.</summary>
    public float PurchaseDelay { get; set; }

    /// <summary>What is on sale. While it is null the shipped catalogue is.</summary>
    public IReadOnlyList<CatalogueItem>? Catalogue { get; set; }

    public string? Environment { get; private set; }

    public AppStore Store { get; set; } = AppStore.Android;

    public bool SimulatedStoreAsks { get; set; }

    public void StartServices(string environment, Action<Exception?> ended)
    {
        Environment = environment;
        courier.Answer(Starting, () => ended(null), () => ended(new IOException("The online services did not answer.")));
    }

    public IReadOnlyList<CatalogueItem> LoadCatalogue() => Catalogue ??= Resources.Json<CatalogueItem[]>(CatalogueResource);

    public void Connect(IStoreListener listener, IReadOnlyList<ProductDefinition> products) => courier.Answer(
        Connecting,
        () => Open(listener, products),
        () => listener.OnInitializeFailed(ConnectionFailureReason.PurchasingUnavailable));

    /// <summary>Does nothing: all that this store knows is in its ledger, which stands for the store's servers.</summary>
    public void ClearTransactionLog()
    {
    }

    private void Open(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        if (products.Count == 0)
        {
            listener.OnInitializeFailed(ConnectionFailureReason.NothingOnSale, "No product was registered.");
            return;
        }

        new LocalStore(this, courier, listener, PurchaseLedger.Load(), [.. products.Select(Describe)]).Open();
    }

    private Product Describe(ProductDefinition definition)
    {
        CatalogueItem? item = LoadCatalogue().FirstOrDefault(item => item.Id == definition.Id);
        decimal price = item?.Price ?? 0;
        return new Product
        {
            Id = definition.Id,
            StoreSpecificId = definition.StoreIds.GetValueOrDefault(Store.ToString(), definition.Id),
            Type = definition.Type,
            TitleTerm = item?.TitleTerm ?? "",
            LocalizedPrice = price,
            LocalizedPriceText = string.Create(CultureInfo.InvariantCulture, $"${price:F2}"),
            IsoCurrencyCode = "USD",
            AvailableToPurchase = item != null,
        };
    }
}
