namespace Vaultplay.Services.Ads;

/// <summary>An ad-mediation service: it picks a network for each banner, interstitial and rewarded ad.</summary>
public interface IAdMediation
{
    event Action<MediationConfiguration>? Started;

    MediationConfiguration Configuration { get; }

    bool IsTablet { get; }

    IBannerAds Banner { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    void SetKey(string key);

    void Start();

    void SetUserConsent(bool given);

    void SetAgeRestricted(bool restricted);

    void SetUserId(string userId);

    void ShowDebugger();
}
