/*
 * Connects the SDK's purchasing calls to the store. Initialize starts the billing services, and on
 * success ConnectStore fills _builder from the catalogue and calls Connect with this object as the
 * listener. The store answers through OnInitialized or an OnInitializeFailed overload, which pass
 * the result on to the SDK. OnInitialized keeps the controller and the extensions, and the product
 * queries read the controller's list from then on.
 */
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.IAP;
using Vaultplay.Services.Billing;

namespace TolvaneOrvik.Production.IAP;

/// <summary>Drives the store's billing, and is its listener.</summary>
public sealed partial class QuarnIAPPlatform(TolvaneOrvikSDK monoHandler, Settings settings)
    : IAPPlatformBase(monoHandler, settings), IStoreListener
{
    private readonly IBilling _purchasingModule = monoHandler.Services.Billing;
    /// <summary>
    /// RegisterCatalogue fills this and Connect receives it. If reading the catalogue throws
    /// midway, the products added up to then are still offered.
    /// </summary>
    private readonly List<ProductDefinition> _builder = [];
    private IStoreController? _storeController;
    private IStoreExtensions? _extensions;
    private IStoreExtension? _appleExtensions;
    private IStoreExtension? _googlePlayStoreExtensions;

    public IStoreController? StoreController => _storeController;

    public IStoreExtensions? Extensions => _extensions;

    /// <summary>
    /// OnInitialized assigns both fields together, so this turns true only once the store has
    /// answered with success.
    /// </summary>
    public override bool IsInitialized() => _storeController is not null && _extensions is not null;

    public override void Initialize() =>
        _purchasingModule.StartServices(Settings.TestMode ? "sandbox" : "production", failure =>
        {
            // A null failure means that the services have started; only then may the store be
            // connected.
            if (failure is null)
            {
                ConnectStore();
            }
            else
            {
                Log.Error($"Failed to initialize Quarn Services: {failure.Message}");
            }
        });

    /// <summary>
    /// The first match wins. The result is null both for an unknown id and before the store has
    /// connected, when ProductsFor returns null and the rest of the chain is skipped.
    /// </summary>
    public override Product? GetProduct(string? productId) =>
        ProductsFor(nameof(GetProduct))?.FirstOrDefault(product => product.Id == productId);

    public override Product? GetProductWithStoreId(string? storeId) =>
        ProductsFor(nameof(GetProductWithStoreId))?.FirstOrDefault(product => product.StoreSpecificId == storeId);

    public override Product[]? GetProducts() => ProductsFor(nameof(GetProducts))?.ToArray();

    /// <summary>
    /// IsInitialized is asked first so that an early call gives false without the error that
    /// GetProduct would log. An unknown id gives null, which the pattern turns into false.
    /// </summary>
    public override bool IsProductPurchased(string productId) => IsInitialized() && GetProduct(productId) is { HasReceipt: true };

    public override bool IsPurchasableProduct(string productId) =>
        IsInitialized() && GetProduct(productId) is { AvailableToPurchase: true };

    public override void ClearAllTransactions() => _purchasingModule.ClearTransactionLog();

    /// <summary>
    /// The controller and extensions are stored before the successful result is sent, so that a
    /// listener can query products as soon as it hears of it.
    /// </summary>
    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        SendInitializing();
        _storeController = controller;
        _extensions = extensions;
        _appleExtensions = extensions.For(AppStore.IOS);
        _googlePlayStoreExtensions = extensions.For(AppStore.Android);
        _appleExtensions.SetDeferredListener(OnDeferred);
        SendInitializeResult(true);
    }

    public void OnInitializeFailed(ConnectionFailureReason reason)
    {
        SDKLog.Warning($"Purchasing failed to initialize. Reason: {reason}");
        SendInitializeResult(false);
    }

    public void OnInitializeFailed(ConnectionFailureReason reason, string message)
    {
        SDKLog.Warning($"Purchasing failed to initialize. Reason: {reason}. Message: {message}");
        SendInitializeResult(false);
    }

    /// <summary>
    /// Logging does not end the method: before the connection the null comes from the missing
    /// controller. The operation name tells the log which query came too early.
    /// </summary>
    private IReadOnlyList<Product>? ProductsFor(string operation)
    {
        if (!IsInitialized())
        {
            SDKLog.Error($"{operation} failed because Purchasing was not initialized correctly", operation);
        }

        return _storeController?.Products;
    }

    // The store is started even without a catalogue, so that the result of the connection still arrives.
    private void ConnectStore()
    {
        _purchasingModule.SimulatedStoreAsks = true;
        try
        {
            RegisterCatalogue();
        }
        catch (Exception error)
        {
            SDKLog.Error($"Failed to add products to the builder: {error.Message}");
        }

        _purchasingModule.Connect(this, _builder);
    }

    private void RegisterCatalogue()
    {
        IReadOnlyList<CatalogueItem> catalogue = _purchasingModule.LoadCatalogue();
        // An empty catalogue only warns; the loop then adds nothing and ConnectStore goes on with
        // an empty list.
        if (catalogue.Count == 0)
        {
            SDKLog.Warning("Catalog is not exist or No products found in the catalog");
        }

        foreach (CatalogueItem item in catalogue)
        {
            _builder.Add(new ProductDefinition(item.Id, item.Type, item.StoreIds));
            // The level is checked first to save building the store list for each item when it
            // would not be logged. Two entries read like "a -> x, b -> y, ", with the trailing
            // comma kept.
            if (SDKLog.LogLevel >= LogLevel.Info)
            {
                string storeIds = string.Concat(item.StoreIds.Select(entry => $"{entry.Key} -> {entry.Value}, "));
                SDKLog.Info($"Product added to the builder: {item.Id} - {item.Type} - {storeIds}");
            }
        }
    }
}
