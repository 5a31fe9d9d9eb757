using Vaultplay.Services.Devices;

namespace Vaultplay.Services.Ads;

/// <summary>Serves labelled placeholders in the place of ads.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    private readonly IDevice device;

    public LocalAdMediation(Courier courier, IDevice device)
    {
        this.device = device;
        Courier = courier;
        Banner = new LocalBannerAds(this);
        Interstitial = new LocalFullScreenAds(this, paysReward: false);
        Rewarded = new LocalFullScreenAds(this, paysReward: true);
    }

    public event Action<MediationConfiguration>? Started;

    /// <summary>How full-screen ads end from now on. While it is null the placeholder is shown and the player decides.</summary>
    public AdOutcome? Next { get; set; }

    /// <summary>Seconds of real time between the request for a full-screen ad and its appearance.</summary>
    public float ShowDelay { get; set; }

    /// <summary>The service has no way to report a failed start, so failing is the same as stalling.</summary>
    public Script Starting { get; } = new();

    public Script Loading { get; } = new();

    /// <summary>What each impression reports as its revenue. Placeholders earn nothing.</summary>
    public double Revenue { get; set; }

    // ZZ is the code for an unknown country.
    public MediationConfiguration Configuration { get; set; } = new("ZZ", "DoesNotApply");

    public bool IsTablet { get; set; }

    public bool HasKey { get; private set; }

    public bool IsStarted { get; private set; }

    public bool HasUserConsent { get; private set; }

    public bool IsAgeRestricted { get; private set; }

    public string? UserId { get; private set; }

    public LocalBannerAds Banner { get; }

    public LocalFullScreenAds Interstitial { get; }

    public LocalFullScreenAds Rewarded { get; }

    /// <summary>Whether a full-screen ad has been requested and has not closed yet.</summary>
    public bool IsShowing => Interstitial.IsShowing || Rewarded.IsShowing;

    IBannerAds IAdMediation.Banner => Banner;

    IFullScreenAds IAdMediation.Interstitial => Interstitial;

    IFullScreenAds IAdMediation.Rewarded => Rewarded;

    internal Courier Courier { get; }

    internal bool IsOnline => device.Reachability != ReachabilityState.NotReachable;

    public void SetKey(string key) => HasKey = key.Length > 0;

    public void Start() => Courier.Answer(Starting, FinishStarting, () => { });

    public void SetUserConsent(bool given) => HasUserConsent = given;

    public void SetAgeRestricted(bool restricted) => IsAgeRestricted = restricted;

    public void SetUserId(string userId) => UserId = userId;

    public void ShowDebugger() => MediationDebugger.Open(this);

    private void FinishStarting()
    {
        IsStarted = true;
        Started?.Invoke(Configuration);
    }
}
