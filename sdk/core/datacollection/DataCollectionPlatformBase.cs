/*
 * Separates the consent dialog from DataCollectionManager. The manager calls Initialize, then
 * HandleGdpr, and a derived class reports back through the protected Send methods, which raise the
 * events synchronously.
 */
namespace TolvaneOrvik.Core.DataCollection;

/// <summary>What the data-collection manager needs from whatever asks the player for consent.</summary>
public abstract class DataCollectionPlatformBase(TolvaneOrvikSDK monoHandler, Settings settings)
{
    public event Action<bool>? OnConsentStatusReceived;

    public event Action<bool>? OnCMPStatusReceived;

    public event Action? OnConsentCheckFinished;

    public bool IsInitialized { get; protected set; }

    public abstract bool ConsentStatus { get; set; }

    public abstract string PrivacyPolicyLink { get; set; }

    public abstract string TermsOfServiceLink { get; set; }

    protected TolvaneOrvikSDK MonoHandler { get; } = monoHandler;

    protected Settings Settings { get; } = settings;

    public abstract void Initialize();

    public abstract void ShowGdprWithoutConsentWithLanguage(string languageIso);

    /// <summary>
    /// Has to lead to SendConsentStatus, even when no question is shown, because the manager's
    /// IsConsentCheckFinished stays false until then.
    /// </summary>
    public abstract void HandleGdpr();

    public abstract void ShowCMPFromSettings();

    public abstract bool NeedShowCMPButton();

    public abstract void RemoveConsent();

    public abstract void ShowGdprFromSettings();

    protected void SendConsentStatus(bool consentStatus)
    {
        // Stored first, so a handler that reads ConsentStatus gets the new answer and not the
        // previous one.
        ConsentStatus = consentStatus;
        OnConsentStatusReceived?.Invoke(consentStatus);
    }

    protected void SendConsentCheckFinished() => OnConsentCheckFinished?.Invoke();

    /// <summary>
    /// Leaves ConsentStatus untouched; a changed choice needs its own SendConsentStatus call.
    /// </summary>
    protected void SendCMPStatus(bool cmpStatus) => OnCMPStatusReceived?.Invoke(cmpStatus);
}
