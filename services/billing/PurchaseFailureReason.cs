namespace Vaultplay.Services.Billing;

/// <summary>Why a purchase did not happen.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ProductUnavailable,
    UserCancelled,
    PaymentDeclined,
    AlreadyOwned,
    AnotherPurchaseOpen,
}
