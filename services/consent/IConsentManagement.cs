namespace Vaultplay.Services.Consent;

/// <summary>The consent-management platform. Each request ends in one callback, with an error or with null.</summary>
public interface IConsentManagement
{
    /// <summary>Kept between launches.</summary>
    CmpConsentStatus ConsentStatus { get; }

    /// <summary>The option of the ad network that the platform comes with.</summary>
    bool RaisesAdEventsOnMainThread { get; set; }

    /// <summary>Finds out whether this player has to be asked.</summary>
    void UpdateConsentInformation(bool underAgeOfConsent, Action<ServiceError?> ended);

    void LoadAndShowConsentFormIfRequired(Action<ServiceError?> dismissed);

    void ShowPrivacyOptionsForm(Action<ServiceError?> dismissed);
}
