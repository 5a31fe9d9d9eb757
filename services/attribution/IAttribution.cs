namespace Vaultplay.Services.Attribution;

/// <summary>A service that ties installs, purchases and ad revenue to the campaign that brought the player.</summary>
public interface IAttribution
{
    bool IsDebug { get; set; }

    bool IsAdRevenueDebug { get; set; }

    void Configure(string developerKey, string appId, IAttributionListener listener);

    void StartAdRevenue();

    void Start();

    void SetCustomerUserId(string userId);

    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void LogAdRevenue(AdRevenue revenue);
}
