namespace Vaultplay.Services.Billing;

/// <summary>Why the store could not be connected.</summary>
public enum ConnectionFailureReason
{
    PurchasingUnavailable,
    NothingOnSale,
}
