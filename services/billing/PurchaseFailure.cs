namespace Vaultplay.Services.Billing;

/// <summary>A failed purchase's reason, with the store's words for it.</summary>
public sealed record PurchaseFailure(PurchaseFailureReason Reason, string Message);
