namespace Vaultplay.Services.Billing;

/// <summary>A connected store.</summary>
public interface IStoreController
{
    IReadOnlyList<Product> Products { get; }

    void StartPurchase(string productId);
}
