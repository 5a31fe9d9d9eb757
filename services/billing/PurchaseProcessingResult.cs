namespace Vaultplay.Services.Billing;

/// <summary>Whether the store may forget a purchase that it has handed over.</summary>
public enum PurchaseProcessingResult
{
    Complete = 0,
    Pending = 1,
}
