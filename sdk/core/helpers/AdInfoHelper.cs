/*
 * Listens for failed rewarded shows and, when the reason is NotReady, opens one of two dialogs
 * depending on whether the network is reachable.
 */
using TolvaneOrvik.Core.Ads;
using TolvaneOrvik.Core.UI;

namespace TolvaneOrvik.Core.Helpers;

/// <summary>Tells a player who asked for a rewarded ad why there is none.</summary>
public sealed class AdInfoHelper
{
    private readonly AdManager _adManager;
    private readonly InfoDialogPanel _infoDialogPanel;

    public AdInfoHelper(AdManager adManager, InfoDialogPanel infoDialogPanel)
    {
        _adManager = adManager;
        _infoDialogPanel = infoDialogPanel;
        _adManager.OnRewardedShowFailed += (_, _, _, _, reason) => Explain(reason);
    }

    private void Explain(AdFailReason reason)
    {
        if (reason != AdFailReason.NotReady)
        {
            return;
        }

        // Reachability is read when the failure arrives, so the dialog reflects the connection at
        // that moment and not when an ad was last loaded.
        if (_adManager.MonoHandler.IsNetworkReachable)
        {
            _infoDialogPanel.ShowNoAdAvailable();
        }
        else
        {
            _infoDialogPanel.ShowNoInternetConnection();
        }
    }
}
