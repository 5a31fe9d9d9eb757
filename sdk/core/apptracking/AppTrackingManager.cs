/*
 * Forwards install attribution, custom events and ad revenue to a single AppsFlyer adapter. The
 * manager starts it after the consent result and holds back consent changes until it is
 * initialized. User ids and events are passed on without that check, so the adapter must cope with
 * early ones.
 */
using TolvaneOrvik.Core.DataCollection;
using TolvaneOrvik.Production.AppTracking.Appsflyer;

namespace TolvaneOrvik.Core.AppTracking;

/// <summary>Passes attribution calls to the attribution adapter.</summary>
public sealed class AppTrackingManager : ManagerBase
{
    private const int StartDelayFrames = 3;

    private readonly AppTrackingPlatformBase appTrackingPlatform;

    public AppTrackingManager(TolvaneOrvikSDK monoHandler, Settings settings, DataCollectionManager dataCollectionManager)
        : base(monoHandler, settings)
    {
        InitializeTime = ManagerInitializeTime.ConsentResult;
        // Frames are stored as negative numbers, so a delay of 3 frames becomes -3, just as
        // DataCollectionManager stores one frame as -1.
        InitializeDelay = -StartDelayFrames;
        DataCollectionManager = dataCollectionManager;
        appTrackingPlatform = new AppsflyerAppTrackingPlatform(monoHandler, settings, dataCollectionManager);
        SDKLog.Info("App Tracking Manager created.");
    }

    /// <summary>
    /// The adapter received its own reference in the constructor, so setting this property later
    /// does not change the one it uses.
    /// </summary>
    public DataCollectionManager DataCollectionManager { get; set; }

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        SDKLog.Info("Initializing App Tracking Manager.");
        appTrackingPlatform.Initialize(dataSharable);
    }

    public override void OnDataSharableChanged(bool dataSharable)
    {
        // A change that comes before the adapter is ready is dropped here, not kept for later.
        if (appTrackingPlatform.IsInitialized)
        {
            appTrackingPlatform.DataSharableChanged(dataSharable);
        }
    }

    public void SetCustomerUserId(string userId) => appTrackingPlatform.SetCustomerUserId(userId);

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> eventParams) =>
        appTrackingPlatform.SendEvent(eventName, eventParams);

    public void TrackAdRevenueEvent(
        string platformID, double revenue, string networkName, string adUnitId, string placement, string adType)
    {
        SDKLog.Info("Tracking revenue event.");
        // Negative revenue is raised to zero, so -1 is reported as 0 while 0.02 passes unchanged.
        appTrackingPlatform.TrackAdRevenueEvent(platformID, Math.Max(0, revenue), networkName, adUnitId, placement, adType);
    }
}
