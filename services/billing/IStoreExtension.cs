namespace Vaultplay.Services.Billing;

/// <summary>What one kind of store does in its own way.</summary>
public interface IStoreExtension
{
    /// <summary>Hands every owned product to the listener again, then answers with success and a message.</summary>
    void RestoreTransactions(Action<bool, string?> ended);

    /// <summary>Names who is told when a purchase has to wait for somebody else's approval.</summary>
    void SetDeferredListener(Action<Product> listener);
}
