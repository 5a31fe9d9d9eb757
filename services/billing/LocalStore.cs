/*
 * Sells the given products, records payments in the ledger and reports to the listener. Open comes
 * first: it fills in receipts, announces the store and delivers unfinished payments again. A
 * purchase runs from StartPurchase through Offer, which refuses it, asks the player or goes
 * straight on, to Settle, which takes the payment, and HandOver, which passes it to the listener.
 * A transaction stays unfinished until the listener returns Complete or ConfirmPurchase is called.
 */
namespace Vaultplay.Services.Billing;

/// <summary>The simulated store once it is connected: it sells, hands over and restores.</summary>
internal sealed class LocalStore(
    LocalBilling billing,
    Courier courier,
    IStoreListener listener,
    PurchaseLedger ledger,
    IReadOnlyList<Product> products) : IStoreController, IStoreExtensions, IStoreExtension
{
    private bool isAsking;

    public IReadOnlyList<Product> Products => products;

    public void Open()
    {
        foreach (Product product in products)
        {
            // Set before OnInitialized, so that the listener finds ownership in place. A
            // consumable is not entered in Owned, so its receipt starts as null.
            product.Receipt = ledger.Owned.GetValueOrDefault(product.Id);
        }

        listener.OnInitialized(this, this);
        // The loop runs over a copy because HandOver takes completed transactions out of the
        // ledger on the way.
        foreach ((string transaction, string productId) in ledger.Unfinished.ToArray())
        {
            HandOver(productId, transaction);
        }
    }

    /// <summary>
    /// An unknown id becomes a bare product whose AvailableToPurchase is false, so Offer refuses it
    /// with ProductUnavailable and the listener still gets an answer.
    /// </summary>
    public void StartPurchase(string productId) =>
        courier.Later(() => Offer(Find(productId) ?? new Product { Id = productId }), billing.PurchaseDelay);

    public void ConfirmPurchase(string transactionId) => ledger.Finish(transactionId);

    /// <summary>Only the store billing runs on restores; the two of Apple share one extension.</summary>
    public IStoreExtension For(AppStore store) => Maker(store) == Maker(billing.Store) ? this : new MissingStore(courier);

    public void RestoreTransactions(Action<bool, string?> ended)
    {
        courier.Answer(billing.Restoring, Restore, () => ended(false, "The store did not answer."));

        void Restore()
        {
            foreach ((string productId, string transaction) in ledger.Owned.ToArray())
            {
                // Owned products go through the same path as new purchases. Their transactions are
                // usually finished already, and finishing one again changes nothing.
                HandOver(productId, transaction, markRestored: billing.Store is AppStore.IOS or AppStore.Mac);
            }

            ended(true, null);
        }
    }

    /// <summary>Does nothing: no purchase here waits for anybody's approval.</summary>
    public void SetDeferredListener(Action<Product> listener)
    {
    }

    /// <summary>
    /// Mac counts as IOS, so For(AppStore.Mac) gives this store when billing runs on IOS, while
    /// For(AppStore.Android) gives a MissingStore there.
    /// </summary>
    private static AppStore Maker(AppStore store) => store == AppStore.Mac ? AppStore.IOS : store;

    private Product? Find(string productId) => products.FirstOrDefault(product => product.Id == productId);

    private void Offer(Product product)
    {
        if (!product.AvailableToPurchase)
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.ProductUnavailable);
        }
        else if (ledger.Owned.ContainsKey(product.Id))
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.AlreadyOwned);
        }
        else if (isAsking)
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.AnotherPurchaseOpen);
        }
        else if (billing.Next == null && billing.SimulatedStoreAsks)
        {
            // Holds from here until Settle, so a second purchase offered while the dialog is open
            // is refused instead of opening another.
            isAsking = true;
            PurchaseDialog.Open(product, bought => Settle(product, bought ? PurchaseOutcome.Bought : PurchaseOutcome.Cancelled));
        }
        else
        {
            Settle(product, billing.Next ?? PurchaseOutcome.Bought);
        }
    }

    private void Settle(Product product, PurchaseOutcome outcome)
    {
        isAsking = false;
        if (outcome == PurchaseOutcome.Cancelled)
        {
            listener.OnPurchaseFailed(product, new PurchaseFailure(PurchaseFailureReason.UserCancelled, "The player cancelled."));
        }
        else if (outcome == PurchaseOutcome.Declined || ledger.Pay(product) is not { } transaction)
        {
            // Reached by a scripted refusal, which skips Pay and so records nothing, and by a
            // payment that the ledger could not save.
            listener.OnPurchaseFailed(product, new PurchaseFailure(PurchaseFailureReason.PaymentDeclined, "The payment failed."));
        }
        else if (outcome != PurchaseOutcome.Stalled)
        {
            // A stalled purchase has been paid by now but is not handed over. Its transaction
            // waits in Unfinished, and the next Open delivers it.
            HandOver(product.Id, transaction);
        }
    }

    private void HandOver(string productId, string transaction, bool markRestored = false)
    {
        if (Find(productId) is not { } product)
        {
            // The transaction is left in the ledger, so it can still be delivered by a later
            // connection that lists the product.
            return;
        }

        product.Receipt = transaction;
        product.TransactionId = transaction;
        product.MarkedRestored = markRestored;
        if (listener.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
        {
            ledger.Finish(transaction);
        }
    }

    /// <summary>The extension of a store that this device does not run on: it has nothing to restore.</summary>
    private sealed class MissingStore(Courier courier) : IStoreExtension
    {
        public void RestoreTransactions(Action<bool, string?> ended) =>
            courier.Later(() => ended(false, "This device has no such store."));

        public void SetDeferredListener(Action<Product> listener)
        {
        }
    }
}
