using TolvaneOrvik.Core;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;

namespace GameUI;

/// <summary>The one way in which a screen trades an ad for a reward.</summary>
public static class RewardedAd
{
    /// <summary>Plays the ad, and pays only if it was watched. The screen takes no taps until the outcome is known.</summary>
    public static void Show(Widget screen, RewardedTypes placement, Action reward)
    {
        screen.Interactable = false;
        TolvaneOrvikSDK.Ads.ShowRewarded(placement.ToString(), watched =>
        {
            screen.Interactable = true;
            if (watched)
            {
                reward();
            }
        });
    }
}
