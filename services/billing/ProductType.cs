namespace Vaultplay.Services.Billing;

/// <summary>Whether a product is used up, or owned for good and can be restored.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
}
