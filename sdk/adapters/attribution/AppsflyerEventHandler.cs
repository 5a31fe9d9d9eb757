/*
 * Relays what the attribution service reports to subscribers as C# events. The service calls the
 * lower-case interface methods; each writes its text to the log and then raises the event of the
 * matching name with that same text, unparsed. The class keeps no state besides the subscriber
 * lists, so a report that arrives before anyone subscribes is logged but not replayed later.
 */
using TolvaneOrvik.Core;
using Vaultplay.Services.Attribution;

namespace TolvaneOrvik.Production.AppTracking.Appsflyer;

/// <summary>Logs what the attribution service says of installs, launches and links, and raises it as events.</summary>
public sealed class AppsflyerEventHandler : Component, IAttributionListener
{
    public event Action<string>? OnConversionDataSuccess;

    public event Action<string>? OnConversionDataFail;

    public event Action<string>? OnAppOpenAttribution;

    public event Action<string>? OnAppOpenAttributionFailure;

    public event Action<string>? OnInviteLinkGenerated;

    public event Action<string>? OnInviteLinkGeneratedFailure;

    public event Action<string>? OnOpenStoreLinkGenerated;

    /// <summary>
    /// This method and the event it raises differ only in the case of the first letter, which C#
    /// allows; the other pairs follow the same pattern.
    /// </summary>
    public void onConversionDataSuccess(string conversionData)
    {
        SDKLog.Info($"OnConversionDataSuccess called : {conversionData}");
        // Subscribers run synchronously on the thread the service called from, and with none the
        // event is null and skipped.
        OnConversionDataSuccess?.Invoke(conversionData);
    }

    public void onConversionDataFail(string error)
    {
        SDKLog.Info($"onConversionDataFail called : {error}");
        OnConversionDataFail?.Invoke(error);
    }

    public void onAppOpenAttribution(string attributionData)
    {
        SDKLog.Info($"onAppOpenAttribution called : {attributionData}");
        OnAppOpenAttribution?.Invoke(attributionData);
    }

    public void onAppOpenAttributionFailure(string error)
    {
        SDKLog.Info($"onAppOpenAttributionFailure called : {error}");
        OnAppOpenAttributionFailure?.Invoke(error);
    }

    public void onInviteLinkGenerated(string link)
    {
        SDKLog.Info($"onInviteLinkGenerated called : {link}");
        OnInviteLinkGenerated?.Invoke(link);
    }

    public void onInviteLinkGeneratedFailure(string error)
    {
        SDKLog.Info($"onInviteLinkGeneratedFailure called : {error}");
        OnInviteLinkGeneratedFailure?.Invoke(error);
    }

    public void onOpenStoreLinkGenerated(string link)
    {
        SDKLog.Info($"onOpenStoreLinkGenerated called : {link}");
        OnOpenStoreLinkGenerated?.Invoke(link);
    }
}
