/*
 * Puts one store adapter behind the game's purchase interface: requests are passed down to it, and
 * its events are raised again as this class's own. The constructor attaches the handlers before
 * Initialize can be called, so no early answer is missed. The purchase kind takes a separate way,
 * because the adapter is never given it: it is stored at the request and added when the completed
 * purchase is passed on.
 */
using TolvaneOrvik.Production.IAP;
using Vaultplay.Services.Billing;

namespace TolvaneOrvik.Core.IAP;

/// <summary>The game's entry to in-app purchases. They depend neither on consent nor on pauses.</summary>
public sealed class IAPManager : ManagerBase
{
    private readonly IAPPlatformBase _iapPlatform;
    /// <summary>
    /// One value shared by all purchases, overwritten by each request and kept after completion or
    /// failure. A purchase restored before any request therefore arrives with an empty kind.
    /// </summary>
    private string _iapKind = "";

    public IAPManager(TolvaneOrvikSDK monoHandler, Settings settings)
        : base(monoHandler, settings)
    {
        _iapPlatform = new QuarnIAPPlatform(monoHandler, settings);
        _iapPlatform.OnInitializing += HandlePlatformInitializing;
        _iapPlatform.OnInitializeResult += HandlePlatformInitializeResult;
        _iapPlatform.OnPurchasesRestored += HandleRestorePurchases;
        _iapPlatform.OnProductPurchaseCompleted += HandlePurchaseCompleted;
        _iapPlatform.OnProductPurchaseFailed += HandlePurchaseFailed;
    }

    public event Action? OnInitializing;

    public event Action? OnInitialized;

    public event Action? OnInitializeFailed;

    /// <summary>
    /// The product, whether it was restored, and the kind given with the last request. Grant it inside the handler: the
    /// preferences are saved as soon as that returns, and only then does the store forget the purchase.
    /// </summary>
    public event Action<Product, bool, string>? OnPurchaseCompleted;

    public event Action<string, PurchaseFailureReason>? OnPurchaseFailed;

    public event Action<bool>? OnTransactionsRestored;

    public bool IsInitialized => _iapPlatform.IsInitialized();

    /// <summary>
    /// Returning from here does not mean the store is ready. The outcome comes through
    /// OnInitialized or OnInitializeFailed, and the arguments play no part in it.
    /// </summary>
    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime) =>
        _iapPlatform.Initialize();

    public override void OnDataSharableChanged(bool dataSharable)
    {
    }

    public Product? GetProductInfo(string? productId) => _iapPlatform.GetProduct(productId);

    public Product? GetProductInfoFromStoreId(string? id) => _iapPlatform.GetProductWithStoreId(id);

    public void PurchaseProduct(string productId, string iapKind)
    {
        // Stored before the request is made, so the right kind is in place even if the adapter
        // completes the purchase within the call.
        _iapKind = iapKind;
        _iapPlatform.PurchaseProduct(productId);
    }

    public void PurchaseProductWithStoreId(string storeId, string iapKind)
    {
        _iapKind = iapKind;
        _iapPlatform.PurchaseProductWithStoreId(storeId);
    }

    public void RestorePurchase() => _iapPlatform.RestorePurchase();

    public bool IsPurchasableProduct(string productId) => _iapPlatform.IsPurchasableProduct(productId);

    public bool IsProductPurchased(string productId) => _iapPlatform.IsProductPurchased(productId);

    /// <summary>
    /// Only logs an error; the adapter's ClearAllTransactions is not called.
    /// </summary>
    public void ClearAllPurchases() => Log.Error("ClearAllPurchases method is disabled by default. "
        + "If you want to use this method, please enable it from the IAPManager script.");

    private void HandlePlatformInitializing() => OnInitializing?.Invoke();

    /// <summary>
    /// The flag picks which event to raise, so exactly one of the two is raised per result, and
    /// none if that one has no handlers.
    /// </summary>
    private void HandlePlatformInitializeResult(bool success) => (success ? OnInitialized : OnInitializeFailed)?.Invoke();

    private void HandlePurchaseCompleted(Product product, bool isRestored) =>
        OnPurchaseCompleted?.Invoke(product, isRestored, _iapKind);

    private void HandlePurchaseFailed(string productId, PurchaseFailureReason errorReason) =>
        OnPurchaseFailed?.Invoke(productId, errorReason);

    private void HandleRestorePurchases(bool success) => OnTransactionsRestored?.Invoke(success);
}
