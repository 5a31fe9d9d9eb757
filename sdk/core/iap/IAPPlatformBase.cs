/*
 * Defines what a store adapter offers to IAPManager, which subscribes to the events and forwards
 * them to the game. Lookups answer at once by their return value, while starting up, buying and
 * restoring return nothing and report later. An adapter implements the abstract methods and
 * reports through the protected Send methods.
 */
using Vaultplay.Services.Billing;

namespace TolvaneOrvik.Core.IAP;

/// <summary>The contract of a store adapter. Every request is answered through an event.</summary>
public abstract class IAPPlatformBase(TolvaneOrvikSDK monoHandler, Settings settings)
{
    public event Action? OnInitializing;

    public event Action<bool>? OnInitializeResult;

    public event Action<Product, bool>? OnProductPurchaseCompleted;

    public event Action<string, PurchaseFailureReason>? OnProductPurchaseFailed;

    public event Action<bool>? OnPurchasesRestored;

    protected TolvaneOrvikSDK MonoHandler => monoHandler;

    protected Settings Settings => settings;

    public abstract bool IsInitialized();

    public abstract void Initialize();

    public abstract Product? GetProduct(string? productId);

    public abstract Product? GetProductWithStoreId(string? storeId);

    /// <summary>
    /// Null is an allowed answer, so a caller has to check for it before looping.
    /// </summary>
    public abstract Product[]? GetProducts();

    public abstract void PurchaseProduct(string productId);

    public abstract void PurchaseProductWithStoreId(string storeId);

    public abstract void RestorePurchase();

    public abstract bool IsProductPurchased(string productId);

    public abstract bool IsPurchasableProduct(string productId);

    public abstract void ClearAllTransactions();

    /// <summary>
    /// C# lets only the declaring class raise an event, so derived adapters need this method and
    /// those below to reach the subscribers.
    /// </summary>
    protected void SendInitializing() => OnInitializing?.Invoke();

    protected void SendInitializeResult(bool success) => OnInitializeResult?.Invoke(success);

    /// <summary>
    /// The restored flag must be right: the analytics and attribution helpers leave out purchases
    /// that carry it.
    /// </summary>
    protected void SendProductPurchaseCompleted(Product product, bool isRestored) =>
        OnProductPurchaseCompleted?.Invoke(product, isRestored);

    protected void SendProductPurchaseFailed(string productId, PurchaseFailureReason errorReason) =>
        OnProductPurchaseFailed?.Invoke(productId, errorReason);

    protected void SendPurchasesRestored(bool success) => OnPurchasesRestored?.Invoke(success);
}
