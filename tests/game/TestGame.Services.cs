using Vaultplay.Consent;
using Vaultplay.Services;
using Vaultplay.Services.Ads;
using Vaultplay.Services.Billing;

namespace Vaultplay.Game.Tests;

// The outside services, scripted so that no placeholder gets in the way unless a test asks for it.
public sealed partial class TestGame
{
    /// <summary>Ads are watched, purchases are bought and no review card shows. A null <c>Next</c> shows the dialog.</summary>
    public LocalServices Services { get; } = new()
    {
        Ads = { Next = AdOutcome.Watched },
        Billing = { Next = PurchaseOutcome.Bought },
        Review = { ShowsCard = false },
    };

    public LocalAdMediation Ads => Services.Ads;

    public LocalBilling Billing => Services.Billing;

    /// <summary>The analytics events so far, each as "name key=value key=value".</summary>
    public IReadOnlyList<string> AnalyticsEvents => Services.Analytics.ReadEvents();

    /// <summary>Plays until both kinds of full-screen ad have loaded, a few frames after the start or the last ad.</summary>
    public void RunUntilAdsLoad() => RunUntil(() => Ads.Interstitial.IsLoaded && Ads.Rewarded.IsLoaded);

    /// <summary>Delete the key again in <c>arrange</c> to meet the privacy window.</summary>
    private static void AcceptPrivacyTerms() => Preferences.SetInt(UserConsentManager.PlayerPrefsConsentKey, 1);
}
