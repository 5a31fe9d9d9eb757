namespace Vaultplay.Services.Billing;

/// <summary>A product as the connected store knows it.</summary>
public sealed class Product
{
    /// <summary>Its id in the catalogue.</summary>
    public required string Id { get; init; }

    public string StoreSpecificId { get; init; } = "";

    public ProductType Type { get; init; }

    public string TitleTerm { get; init; } = "";

    public string LocalizedPriceText { get; init; } = "";

    public decimal LocalizedPrice { get; init; }

    public string IsoCurrencyCode { get; init; } = "";

    public bool AvailableToPurchase { get; init; }

    public string? Receipt { get; set; }

    public bool HasReceipt => !string.IsNullOrEmpty(Receipt);

    public string TransactionId { get; set; } = "";

    /// <summary>Set on a product that came back through a restore, by the stores that tell. Android's does not.</summary>
    public bool MarkedRestored { get; set; }
}
