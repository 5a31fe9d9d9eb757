/*
 * Runs one interstitial at a time from request to result. ShowInterstitial checks the switch and
 * the cooldown, stores the callback, origin and screen, and calls the platform, whose events come
 * back through the handlers wired in ListenToInterstitials. A missed opportunity and a close both
 * end in FinishInterstitial, which answers the callback, raises one closing event and loads the
 * next ad. interstitialOpen marks the time between request and result. A failed load is tried
 * again after a delay.
 */
namespace TolvaneOrvik.Core.Ads;

// Interstitials.
public sealed partial class AdManager
{
    private int _interstitialRetryAttempt;
    private bool _interstitialEnabled = true;
    private Action<bool>? _interstitialCompleteCallback;
    private string _interstitialAdOrigin = "";
    private string _interstitialGameScreen = "";
    private bool interstitialOpen;

    public event AdUnitHandler? OnInterstitialLoadRequested;

    public event AdUnitHandler? OnInterstitialLoaded;

    public event AdUnitHandler? OnInterstitialLoadFailed;

    public event AdShowHandler? OnInterstitialStartAttempt;

    public event AdShowHandler? OnInterstitialClicked;

    public event AdShowHandler? OnInterstitialClosed;

    public event AdShowHandler? OnInterstitialShowStarted;

    public event AdShowFailedHandler? OnInterstitialShowFailed;

    public event AdImpressionHandler? OnInterstitialImpression;

    public bool InterstitialEnabled => _interstitialEnabled;

    public void EnableInterstitial()
    {
        _interstitialEnabled = true;
        LoadInterstitial();
    }

    /// <summary>
    /// Blocks new loads and shows; an ad already on screen still finishes and answers its callback.
    /// </summary>
    public void DisableInterstitial() => _interstitialEnabled = false;

    public bool IsInterstitialAvailable() =>
        _interstitialEnabled && IsInterstitialCooldownFinished() && adPlatform.IsInterstitialAvailable();

    public void LoadInterstitial()
    {
        // Checked here because retries arrive by timer, and one set before DisableInterstitial
        // must come to nothing.
        if (_interstitialEnabled)
        {
            SDKLog.Info("Loading interstitial ad.");
            adPlatform.LoadInterstitial();
        }
    }

    /// <summary>Calls back with true only when an interstitial was shown and closed.</summary>
    public void ShowInterstitial(string? adOrigin = null, Action<bool>? completeCallback = null, string? gameScreen = null)
    {
        if (!_interstitialEnabled)
        {
            completeCallback?.Invoke(false);
        }
        else if (!IsInterstitialCooldownFinished())
        {
            SDKLog.Info($"Interstitial cooldown not finished. {InterstitialCooldownLeft} seconds remaining.");
            completeCallback?.Invoke(false);
        }
        else if (!RefuseWhileShowing(completeCallback))
        {
            SDKLog.Info("Showing interstitial ad.");
            // This and the details below are set before the platform is called, because
            // FinishInterstitial ignores a result that arrives while nothing is open.
            interstitialOpen = true;
            _interstitialCompleteCallback = completeCallback;
            _interstitialAdOrigin = adOrigin ?? "";
            _interstitialGameScreen = gameScreen ?? "";
            adPlatform.ShowInterstitial();
        }
    }

    private void ListenToInterstitials()
    {
        adPlatform.OnInterstitialLoadRequest += unit => OnInterstitialLoadRequested?.Invoke(PlatformId, unit);
        adPlatform.OnInterstitialLoaded += HandleInterstitialLoaded;
        // Nothing was shown, so unlike a close this doesn't restart the cooldown.
        adPlatform.OnInterstitialMissedOpportunity += unit => FinishInterstitial(unit, AdFailReason.NotReady);
        adPlatform.OnInterstitialStartAttempt += unit => Raise(OnInterstitialStartAttempt, unit);
        adPlatform.OnInterstitialShowStarted += unit => Raise(OnInterstitialShowStarted, unit);
        adPlatform.OnInterstitialClicked += unit => Raise(OnInterstitialClicked, unit);
        adPlatform.OnInterstitialClosed += HandleInterstitialClosed;
        adPlatform.OnInterstitialImpression += (name, unit, info) =>
            OnInterstitialImpression?.Invoke(name, PlatformId, unit, info);

        void Raise(AdShowHandler? handler, string unit) =>
            handler?.Invoke(PlatformId, unit, _interstitialAdOrigin, _interstitialGameScreen);
    }

    private void HandleInterstitialLoaded(string unit, bool success)
    {
        if (success)
        {
            _interstitialRetryAttempt = 0;
            OnInterstitialLoaded?.Invoke(PlatformId, unit);
            return;
        }

        // Counts before it asks, so the first failure passes 1 to RetryDelay and a second in a row
        // passes 2.
        int delay = RetryDelay(++_interstitialRetryAttempt);
        SDKLog.Warning($"Retrying interstitial load in {delay} seconds. Retry attempt no {_interstitialRetryAttempt}.");
        MonoHandler.CallAfter(delay, LoadInterstitial);
        OnInterstitialLoadFailed?.Invoke(PlatformId, unit);
    }

    private void HandleInterstitialClosed(string unit, bool success)
    {
        // Restarted before the callback runs, so with the default of 30 seconds a callback that
        // asks for another interstitial at once is turned down, unless the settings discard the
        // cooldown.
        ResetInterstitialCooldown();
        FinishInterstitial(unit, success ? null : AdFailReason.DisplayFailed);
    }

    private void FinishInterstitial(string unit, AdFailReason? failure)
    {
        // Makes a show end once: a second report for the same ad raises no event and answers no
        // callback.
        if (!interstitialOpen)
        {
            return;
        }

        // Closed before the callback, which may start the next show. That would overwrite the
        // stored origin and screen, so copies are taken for the event below: when a show from
        // "menu" has a callback that starts one from "shop", the event still says "menu".
        interstitialOpen = false;
        (string origin, string screen) = (_interstitialAdOrigin, _interstitialGameScreen);
        CallOnce(ref _interstitialCompleteCallback, failure is null);
        if (failure is { } reason)
        {
            OnInterstitialShowFailed?.Invoke(PlatformId, unit, origin, screen, reason);
        }
        else
        {
            OnInterstitialClosed?.Invoke(PlatformId, unit, origin, screen);
        }

        LoadInterstitial();
    }
}
