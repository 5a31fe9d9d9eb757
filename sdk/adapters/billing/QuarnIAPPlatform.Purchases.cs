/*
 * Starts purchases, takes delivery of them from the store and restores earlier ones.
 * InitiatePurchase saves the product id and then calls the store, which answers through
 * ProcessPurchase or OnPurchaseFailed. On delivery the saved id tells a fresh purchase from a
 * restored one. A purchase is reported complete to the store only after the preferences have been
 * saved; until then it stays pending and a routine retries the save.
 */
using TolvaneOrvik.Core;
using Vaultplay.Services.Billing;

namespace TolvaneOrvik.Production.IAP;

// Buying and restoring.
public sealed partial class QuarnIAPPlatform
{
    /// <summary>Holds the purchase in flight. A product that arrives without being named there counts as restored.</summary>
    private const string PURCHASING_PRODUCT_SAVE_KEY = "IAP_Product_Purchasing";

    /// <summary>
    /// Measured in real seconds, and waited before each new attempt to save.
    /// </summary>
    private const float SaveRetrySeconds = 2;
    private const string NotInitializedText = "Purchase failed because Purchasing was not initialized correctly";

    public override void PurchaseProduct(string productId)
    {
        if (IsInitialized())
        {
            InitiatePurchase(productId);
        }
        else
        {
            SDKLog.Info(NotInitializedText);
            SendFailEvent(productId, PurchaseFailureReason.PurchasingUnavailable);
        }
    }

    /// <summary>
    /// Finds the product by its store id and then buys it by its own id. When no product can be
    /// named, SendFailEvent gets an empty id and only logs, so the game receives no failure event.
    /// </summary>
    public override void PurchaseProductWithStoreId(string storeId)
    {
        if (string.IsNullOrEmpty(storeId))
        {
            SDKLog.Info("Purchase failed because storeId is null or empty");
        }
        else if (!IsInitialized())
        {
            SDKLog.Info(NotInitializedText);
            SendFailEvent("", PurchaseFailureReason.PurchasingUnavailable);
        }
        else if (GetProductWithStoreId(storeId) is { } product)
        {
            InitiatePurchase(product.Id);
        }
        else
        {
            SendFailEvent("", PurchaseFailureReason.ProductUnavailable);
        }
    }

    public override void RestorePurchase()
    {
        // Picks the extension that matches the running store. Any other store, or an extension
        // that is null, makes the call below do nothing.
        IStoreExtension? store = _purchasingModule.Store switch
        {
            AppStore.IOS or AppStore.Mac => _appleExtensions,
            AppStore.Android => _googlePlayStoreExtensions,
            _ => null,
        };
        store?.RestoreTransactions(HandleRestoreTransactions);
    }

    /// <summary>
    /// The purchase is granted first and saved second, so that the save includes what the grant
    /// wrote.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(Product product)
    {
        SDKLog.Info($"ProcessPurchase: PASS. Product: '{product.Id}'");
        OnPurchaseCompleted(product);
        SDKLog.Info("Pending Purchase");

        // The store forgets a complete purchase. While what it granted is not on the disk, the store must bring it again.
        if (Preferences.Save())
        {
            return PurchaseProcessingResult.Complete;
        }

        // The routine keeps only the transaction id, which is what the store needs for the later
        // confirmation.
        MonoHandler.StartRoutine(ConfirmOnceSaved(product.TransactionId));
        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure failure) => OnPurchaseFailed(product, failure.Reason);

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        // The attempt is over, so its id must go. Left behind, it would make a later restore of
        // the same product look like a new purchase.
        Preferences.Delete(PURCHASING_PRODUCT_SAVE_KEY);
        SendFailEvent(product.Id, reason);
    }

    /// <summary>A purchase that waits for approval needs nothing now: it arrives like any other once it has it.</summary>
    private static void OnDeferred(Product product)
    {
    }

    /// <summary>A disk that recovers keeps the grant, and the store must then not hand the purchase over a second time.</summary>
    private IEnumerator<Wait> ConfirmOnceSaved(string transactionId)
    {
        // Waits before saving, because ProcessPurchase has only just failed to do so.
        do
        {
            yield return Wait.RealSeconds(SaveRetrySeconds);
        }
        while (!Preferences.Save());

        // Reached only after a successful save. Confirming earlier would let the store forget a
        // purchase whose grant could still be lost.
        _storeController!.ConfirmPurchase(transactionId);
    }

    private void InitiatePurchase(string productId)
    {
        // Written before the store is called, so that the id is there however quickly the store
        // answers. Callers check IsInitialized first, on which the controller being non-null
        // relies.
        Preferences.SetString(PURCHASING_PRODUCT_SAVE_KEY, productId);
        _storeController!.StartPurchase(productId);
    }

    private void OnPurchaseCompleted(Product product)
    {
        SDKLog.Info($"Completed Purchase : \n{product.Id}");
        // Read before it is deleted, since the comparison below needs it. With "coins" saved, the
        // arrival of "coins" is a new purchase, while "no_ads" counts as restored.
        string inFlight = Preferences.GetString(PURCHASING_PRODUCT_SAVE_KEY);
        Preferences.Delete(PURCHASING_PRODUCT_SAVE_KEY);
        SendProductPurchaseCompleted(product, isRestored: product.Id != inFlight);
    }

    private void SendFailEvent(string productId, PurchaseFailureReason reason)
    {
        if (string.IsNullOrEmpty(productId))
        {
            SDKLog.Info($"PurchaseFailed(Product Unknown, PurchaseFailureReason {reason})");
            return;
        }

        SDKLog.Info($"PurchaseFailed(Product {productId}, PurchaseFailureReason {reason})");
        SendProductPurchaseFailed(productId, reason);
    }

    /// <summary>
    /// Passes on whether the restore as a whole succeeded; the message is not used.
    /// </summary>
    private void HandleRestoreTransactions(bool success, string? message)
    {
        SDKLog.Info($"Transactions restored: {success}");
        SendPurchasesRestored(success);
    }
}
