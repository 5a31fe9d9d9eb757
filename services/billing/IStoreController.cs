namespace Vaultplay.Services.Billing;

/// <summary>A connected store.</summary>
public interface IStoreController
{
    IReadOnlyList<Product> Products { get; }

    void StartPurchase(string productId);

    /// <summary>Completes a purchase that the listener left pending.</summary>
    void ConfirmPurchase(string transactionId);
}
