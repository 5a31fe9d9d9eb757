namespace Vaultplay.Services.Billing;

/// <summary>A scripted ending for a purchase.</summary>
public enum PurchaseOutcome
{
    Bought,
    Cancelled,
    Declined,

    /// <summary>Paid for, but not handed over before the next start.</summary>
    Stalled,
}
