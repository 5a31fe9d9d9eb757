namespace Vaultplay.Services.Billing;

/// <summary>Hears how the connection to the store, and every purchase, ends.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(ConnectionFailureReason reason);

    void OnInitializeFailed(ConnectionFailureReason reason, string message);

    /// <summary>Hands over something that has been paid for. It comes again at every start until it is complete.</summary>
    PurchaseProcessingResult ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);

    void OnPurchaseFailed(Product product, PurchaseFailure failure);
}
