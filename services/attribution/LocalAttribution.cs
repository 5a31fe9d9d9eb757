/*
 * Answers the start of attribution with a fixed organic result, and passes events and ad revenue
 * straight on to subscribers. Configure has to come before the answer to Start arrives: the
 * listener is looked up at that moment, and without one the answer is dropped.
 */
namespace Vaultplay.Services.Attribution;

/// <summary>Calls every install organic, and stores nothing of what it is sent.</summary>
public sealed class LocalAttribution(Courier courier) : IAttribution
{
    private IAttributionListener? listener;

    public event Action<string, IReadOnlyDictionary<string, string>>? EventReceived;

    public event Action<AdRevenue>? AdRevenueReceived;

    public Script Conversion { get; } = new();

    public bool IsStarted { get; private set; }

    public bool IsAdRevenueStarted { get; private set; }

    public string? CustomerUserId { get; private set; }

    public bool IsDebug { get; set; }

    public bool IsAdRevenueDebug { get; set; }

    /// <summary>
    /// Only the listener is kept. A second call replaces it, even for an answer that is already on
    /// its way.
    /// </summary>
    public void Configure(string developerKey, string appId, IAttributionListener listener) => this.listener = listener;

    public void StartAdRevenue() => IsAdRevenueStarted = true;

    public void Start()
    {
        // Set at once whatever the script says, so it stays true when the conversion data fails or
        // never comes.
        IsStarted = true;
        courier.Answer(
            Conversion,
            () => listener?.onConversionDataSuccess("""{"source":"organic"}"""),
            () => listener?.onConversionDataFail("The conversion data could not be read."));
    }

    public void SetCustomerUserId(string userId) => CustomerUserId = userId;

    /// <summary>
    /// Raised within the call, whether or not Start has run, so a subscriber that throws does so
    /// into the sender.
    /// </summary>
    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) => EventReceived?.Invoke(name, parameters);

    public void LogAdRevenue(AdRevenue revenue) => AdRevenueReceived?.Invoke(revenue);
}
