namespace Vaultplay.Services.Billing;

/// <summary>What the local store remembers between runs. It is kept apart from the game's save, so it outlives that.</summary>
internal sealed class PurchaseLedger
{
    public const string FileName = "purchases.json";

    private const int MaxFileBytes = 1024 * 1024;

    public int TransactionCount { get; set; }

    /// <summary>The transaction by which each lasting product was bought.</summary>
    public Dictionary<string, string> Owned { get; init; } = [];

    /// <summary>The product of each transaction that is paid for and that the app has not called complete.</summary>
    public Dictionary<string, string> Unfinished { get; init; } = [];

    public static PurchaseLedger Load()
    {
        try
        {
            return ServiceFile.Read<PurchaseLedger>(FileName, MaxFileBytes) ?? new PurchaseLedger();
        }
        catch (Exception error) when (ServiceFile.IsUnreadable(error))
        {
            Log.Error($"{FileName} cannot be used, so nothing can be restored: {error.Message}");
            ServiceFile.SetAside(FileName);
            return new PurchaseLedger();
        }
    }

    /// <summary>Records a payment and gives its transaction id, or null when it could not be saved.</summary>
    public string? Pay(Product product)
    {
        string transaction = $"local-{++TransactionCount}";
        Unfinished[transaction] = product.Id;
        if (product.Type == ProductType.NonConsumable)
        {
            Owned[product.Id] = transaction;
        }

        if (ServiceFile.TryWrite(FileName, this))
        {
            return transaction;
        }

        Unfinished.Remove(transaction);
        Owned.Remove(product.Id);
        return null;
    }

    public void Finish(string transaction)
    {
        if (Unfinished.Remove(transaction))
        {
            ServiceFile.TryWrite(FileName, this);
        }
    }
}
