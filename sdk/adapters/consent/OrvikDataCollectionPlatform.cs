/*
 * Passes consent requests from the SDK to the shared UserConsentManager and reports the answers
 * back as events. The constructor gives the manager its platform and copies the consent state and
 * the links, and the dialogue methods hand it callbacks that send the new status.
 */
using Vaultplay.Consent;

namespace TolvaneOrvik.Core.DataCollection;

/// <summary>The bridge between the SDK and the consent module.</summary>
public sealed class OrvikDataCollectionPlatform : DataCollectionPlatformBase
{
    public OrvikDataCollectionPlatform(TolvaneOrvikSDK monoHandler, Settings settings)
        : base(monoHandler, settings)
    {
        // This comes before the first use of Module below, so that the manager has its platform
        // when it is asked for consent.
        UserConsentManager.Platform = monoHandler.Services.ConsentManagement;
        ConsentStatus = Module.HasUserConsent;
        PrivacyPolicyLink = Module.ConsentSettings.PrivacyLink;
        TermsOfServiceLink = Module.ConsentSettings.TermsLink;
    }

    public override bool ConsentStatus { get; set; }

    public override string PrivacyPolicyLink { get; set; }

    public override string TermsOfServiceLink { get; set; }

    private static UserConsentManager Module => UserConsentManager.Instance;

    public override void Initialize()
    {
    }

    public override void HandleGdpr() => Module.HandleGdpr(OnConfirmed);

    public override void ShowGdprFromSettings() => Module.ShowGdprFromSettings(OnConfirmed);

    public override void ShowGdprWithoutConsentWithLanguage(string languageIso) =>
        Module.ShowGdprWithoutConsentWithLanguage(languageIso);

    public override void ShowCMPFromSettings() => Module.ShowCMPFromSettings(SendCMPStatus);

    public override bool NeedShowCMPButton() => Module.NeedShowCMPButton();

    public override void RemoveConsent()
    {
        Module.RemoveGDPRConsent();
        // Read after the removal, so that the status sent is the one the manager holds now.
        SendConsentStatus(Module.HasUserConsent);
    }

    private void OnConfirmed()
    {
        // The status goes out before the finished event, so that whoever waits for the end of the
        // check has already been told the answer.
        SendConsentStatus(Module.HasUserConsent);
        SendConsentCheckFinished();
    }
}
