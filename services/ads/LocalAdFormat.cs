/*
 * Takes a placeholder ad from load request to loaded state and keeps the counts. Load gives the
 * courier a success and a failure callback, and on success FinishLoading marks the ad loaded and
 * raises Loaded. Subclasses narrow HasFill or extend FinishLoading, and call CountImpression when
 * an ad appears.
 */
namespace Vaultplay.Services.Ads;

/// <summary>The loading and the bookkeeping that the three kinds of placeholder ad share.</summary>
public abstract class LocalAdFormat(LocalAdMediation mediation, string format) : IAdFormat
{
    private const string Network = "Placeholder";

    private readonly Dictionary<string, object> extraParameters = [];

    public event Action? Loaded;

    public event Action<ServiceError>? LoadFailed;

    public event Action? Clicked;

    public event Action<Impression>? RevenuePaid;

    public string AdUnit { get; private set; } = "";

    public bool IsLoaded { get; protected set; }

    public int LoadRequests { get; private set; }

    public int Impressions { get; private set; }

    public IReadOnlyDictionary<string, object> ExtraParameters => extraParameters;

    protected LocalAdMediation Mediation => mediation;

    protected virtual bool HasFill => mediation.IsOnline;

    /// <summary>
    /// The ad unit is ignored: each format keeps one set of values, and a repeated key replaces the
    /// earlier value.
    /// </summary>
    public void SetExtraParameter(string adUnit, string key, object value) => extraParameters[key] = value;

    public void Load(string adUnit)
    {
        AdUnit = adUnit;
        LoadRequests++;
        // Fill is judged now, not when the answer arrives. Without it both callbacks are
        // FailLoading, so even a script set to succeed ends in LoadFailed, and a load requested
        // before the service has started fails even if the start completes in the meantime.
        mediation.Courier.Answer(mediation.Loading, mediation.IsStarted && HasFill ? FinishLoading : FailLoading, FailLoading);
    }

    /// <summary>Reports a tap on the ad.</summary>
    public void Click() => Clicked?.Invoke();

    protected virtual void FinishLoading()
    {
        // Set before the event, so that a Loaded handler which checks readiness or shows the ad
        // finds it loaded.
        IsLoaded = true;
        Loaded?.Invoke();
    }

    protected void CountImpression()
    {
        Impressions++;
        RevenuePaid?.Invoke(new Impression(AdUnit, format, Network, "", "", "placeholder", mediation.Revenue, "exact"));
    }

    private void FailLoading() => LoadFailed?.Invoke(new ServiceError("NoFill", "No ad is available."));
}
