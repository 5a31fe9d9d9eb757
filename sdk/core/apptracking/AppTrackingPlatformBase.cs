/*
 * Describes what AppTrackingManager needs from an attribution service and holds the objects its
 * adapters work with.
 */
using TolvaneOrvik.Core.DataCollection;

namespace TolvaneOrvik.Core.AppTracking;

/// <summary>The contract of an attribution adapter.</summary>
public abstract class AppTrackingPlatformBase(
    TolvaneOrvikSDK monoHandler,
    Settings settings,
    DataCollectionManager dataCollectionManager)
{
    /// <summary>
    /// The adapter sets this itself, as there is no shared method or event for it. While it is
    /// false, AppTrackingManager does not pass on consent changes.
    /// </summary>
    public bool IsInitialized { get; protected set; }

    /// <summary>
    /// Starts as the constructor argument, but can be replaced afterwards, so derived code should
    /// read the property rather than keep its own copy.
    /// </summary>
    public TolvaneOrvikSDK MonoHandler { get; set; } = monoHandler;

    public Settings Settings { get; set; } = settings;

    public DataCollectionManager DataCollectionManager { get; set; } = dataCollectionManager;

    public abstract string PlatformID { get; set; }

    public abstract void Initialize(bool dataSharable);

    public abstract void DataSharableChanged(bool dataSharable);

    public abstract void SetCustomerUserId(string userId);

    public abstract void SendEvent(string eventName, IReadOnlyDictionary<string, string> eventParams);

    public abstract void TrackAdRevenueEvent(
        string platformID, double revenue, string networkName, string adUnitId, string placement, string adType);
}
