namespace TolvaneOrvik.Core.Ads;

// The least time between ads, in seconds of real time.
public sealed partial class AdManager
{
    private float _interstitialLastShowTime;

    /// <summary>From the end of one interstitial to the next.</summary>
    public float InterstitialCooldown { get; set; } = 30;

    /// <summary>From a rewarded ad that paid to the next interstitial.</summary>
    public float InterCooldownAfterRewarded { get; set; } = 15;

    /// <summary>Negative once the cooldown is over.</summary>
    public float InterstitialCooldownLeft => InterstitialCooldown - (Time.RealNow - _interstitialLastShowTime);

    public void SetInterstitialCooldowns(float interstitialCooldown, float interCooldownAfterRewarded)
    {
        if (interstitialCooldown >= 0)
        {
            InterstitialCooldown = interstitialCooldown;
            SDKLog.Info($"Interstitial cooldown set to {interstitialCooldown}");
        }
        else
        {
            SDKLog.Error($"Interstitial cooldown tried to be set as {interstitialCooldown} but must be >= 0.");
        }

        if (interCooldownAfterRewarded >= 0)
        {
            InterCooldownAfterRewarded = interCooldownAfterRewarded;
            SDKLog.Info($"Interstitial cooldown after rewarded set to {interCooldownAfterRewarded}");
        }
        else
        {
            SDKLog.Error(
                $"Interstitial cooldown after rewarded tried to be set as {interCooldownAfterRewarded} but must be >= 0.");
        }
    }

    public void ResetInterstitialCooldown() => _interstitialLastShowTime = Time.RealNow;

    public bool IsInterstitialCooldownFinished() => InterstitialCooldownLeft <= 0 || Settings.DiscardInterstitialCooldown;

    private void PushBackInterstitials() => _interstitialLastShowTime =
        MathF.Max(_interstitialLastShowTime, Time.RealNow + InterCooldownAfterRewarded - InterstitialCooldown);
}
