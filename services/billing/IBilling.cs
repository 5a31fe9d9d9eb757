namespace Vaultplay.Services.Billing;

/// <summary>The way into an app store's billing, and the online services that must run before it.</summary>
public interface IBilling
{
    /// <summary>The store that this build sells through.</summary>
    AppStore Store { get; }

    /// <summary>Whether a simulated store asks before each purchase, as a real one would.</summary>
    bool SimulatedStoreAsks { get; set; }

    /// <summary>Starts the online services, and hands <paramref name="ended"/> what went wrong, or null.</summary>
    void StartServices(string environment, Action<Exception?> ended);

    IReadOnlyList<CatalogueItem> LoadCatalogue();

    void Connect(IStoreListener listener, IReadOnlyList<ProductDefinition> products);

    void ClearTransactionLog();
}
