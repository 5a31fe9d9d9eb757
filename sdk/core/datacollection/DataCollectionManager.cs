/*
 * Runs the consent flow through a platform object and republishes its events, so that subscribers
 * depend on this manager alone. Initialize prepares the platform and starts the flow; the answer
 * comes back through SendConsentStatus, which stores it before HandleConsentStatusChange passes it
 * on. The consent value itself lives in the platform, not here.
 */
namespace TolvaneOrvik.Core.DataCollection;

/// <summary>The SDK's view of the player's consent to data sharing. Starting it runs the consent flow.</summary>
public sealed class DataCollectionManager : ManagerBase
{
    private const float OneFrame = -1;

    private readonly DataCollectionPlatformBase _dataCollectionPlatform;

    public DataCollectionManager(TolvaneOrvikSDK monoHandler, Settings settings)
        : base(monoHandler, settings)
    {
        // The flow started here produces the consent result, so this manager cannot wait for that
        // result as the ad, analytics and attribution managers do.
        InitializeTime = ManagerInitializeTime.SDKInitialize;
        InitializeDelay = OneFrame;
        _dataCollectionPlatform = new OrvikDataCollectionPlatform(monoHandler, settings);
        // Subscribed before Initialize can run, so an answer given during HandleGdpr is not
        // missed.
        _dataCollectionPlatform.OnConsentStatusReceived += HandleConsentStatusChange;
        _dataCollectionPlatform.OnConsentCheckFinished += HandleConsentCheckFinished;
        _dataCollectionPlatform.OnCMPStatusReceived += HandleCMPStatusChange;
    }

    public event Action? OnConsentCheckFinished;

    public event Action<bool>? OnConsentStatusReceived;

    /// <summary>Answers <see cref="ShowCMPFromSettings"/>: whether the privacy options were shown.</summary>
    public event Action<bool>? OnCMPStatusReceived;

    /// <summary>
    /// Turns true with the first consent status, not with OnConsentCheckFinished, which is only
    /// forwarded. It is never set back to false.
    /// </summary>
    public bool IsConsentCheckFinished { get; private set; }

    /// <summary>False until this launch's first consent result, even for a player who accepted long ago.</summary>
    public bool ConsentStatus => _dataCollectionPlatform.ConsentStatus;

    public bool IsDataSharable => ConsentStatus;

    public string PrivacyPolicyLink => _dataCollectionPlatform.PrivacyPolicyLink;

    public string TermsOfServiceLink => _dataCollectionPlatform.TermsOfServiceLink;

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        _dataCollectionPlatform.Initialize();
        _dataCollectionPlatform.HandleGdpr();
    }

    /// <summary>
    /// Empty because the consent value originates here, so there is nobody further to tell.
    /// </summary>
    public override void OnDataSharableChanged(bool dataSharable)
    {
    }

    public void ShowGDPRFromSettings() => _dataCollectionPlatform.ShowGdprFromSettings();

    public void ShowCMPFromSettings() => _dataCollectionPlatform.ShowCMPFromSettings();

    public bool NeedShowCMPButton() => _dataCollectionPlatform.NeedShowCMPButton();

    public void ShowGDPRWithoutConsentWithLanguage(string languageIso) =>
        _dataCollectionPlatform.ShowGdprWithoutConsentWithLanguage(languageIso);

    public void RemoveConsent() => _dataCollectionPlatform.RemoveConsent();

    private void HandleConsentStatusChange(bool consentStatus)
    {
        // Set before the event, so handlers that query the manager see the check as finished and
        // ConsentStatus equal to their argument.
        IsConsentCheckFinished = true;
        OnConsentStatusReceived?.Invoke(consentStatus);
    }

    private void HandleConsentCheckFinished() => OnConsentCheckFinished?.Invoke();

    private void HandleCMPStatusChange(bool status) => OnCMPStatusReceived?.Invoke(status);
}
