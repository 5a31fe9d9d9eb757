/*
 * Builds the SDK when the component wakes and holds what it built. OnWake checks the settings and
 * that no other root exists, then records the first session, makes the overlays and the managers,
 * raises OnManagersCreated and starts to listen for consent. The static accessors read through
 * _instance to that one root's fields. _allManagers is the list walked to start managers and to
 * pass events on, so a manager missing from it would hear nothing.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using TolvaneOrvik.Core.Ads;
using TolvaneOrvik.Core.Analytics;
using TolvaneOrvik.Core.AppTracking;
using TolvaneOrvik.Core.DataCollection;
using TolvaneOrvik.Core.Helpers;
using TolvaneOrvik.Core.IAP;
using TolvaneOrvik.Core.Native;
using TolvaneOrvik.Core.Notification;
using TolvaneOrvik.Core.RemoteConfig;
using TolvaneOrvik.Core.UI;
using Vaultplay.Services;
using Vaultplay.Services.Devices;

namespace TolvaneOrvik.Core;

/// <summary>
/// The root of the marketing SDK, and the game's only way to its services. It must wake before whatever uses it:
/// until then, and for good when the settings are missing, every accessor gives null.
/// </summary>
public sealed partial class TolvaneOrvikSDK(IOutsideServices services) : Component
{
    public const string Version = "1.0.0";
    public const string SettingsFileName = "TolvaneOrvikSDKSettings";
    public const string FirstSessionTimeDataKey = "TolvaneOrvikSDK_FirstSessionTime";

    private static TolvaneOrvikSDK? _instance;
    private static Settings? _sdkSettings;

    /// <summary>
    /// The order here is the order in which managers hear of consent, reachability, pause, focus
    /// and destruction. The list belongs to the instance, so a refused second root has an empty one
    /// and passes nothing on to managers.
    /// </summary>
    private readonly List<ManagerBase> _allManagers = [];
    private AdManager? _adManager;
    private AppTrackingManager? _appTrackingManager;
    private AnalyticsManager? _analyticsManager;
    private DataCollectionManager? _dataCollectionManager;
    private RemoteConfigManager? _remoteConfigManager;
    private NotificationManager? _notificationManager;
    private NativeController? _nativeController;
    private IAPManager? _iapManager;
    private AdAnalyticsHelper? _adAnalyticsHelper;
    private IAPAnalyticsHelper? _iapAnalyticsHelper;
    private IAPAppTrackingHelper? _iapAppTrackingHelper;
    private AdInfoHelper? _adInfoHelper;
    private InfoDialogPanel _infoDialogPanel = null!;
    private SceneObject _iapLoadingPanel = null!;

    public static event Action? OnManagersCreated;

    public static TolvaneOrvikSDK Instance => _instance!;

    /// <summary>Loaded on first use, so the scene can adjust them before the root wakes.</summary>
    public static Settings Settings => (_sdkSettings ??= Settings.Load())!;

    public static AdManager Ads => _instance?._adManager!;

    public static AppTrackingManager AppTracking => _instance?._appTrackingManager!;

    public static AnalyticsManager Analytics => _instance?._analyticsManager!;

    public static DataCollectionManager DataCollectionManager => _instance?._dataCollectionManager!;

    public static RemoteConfigManager RemoteConfig => _instance?._remoteConfigManager!;

    public static NotificationManager Notification => _instance?._notificationManager!;

    public static IAPManager IAP => _instance?._iapManager!;

    public static NativeController Native => _instance?._nativeController!;

    public static bool IsFirstSession { get; set; }

    public IOutsideServices Services => services;

    /// <summary>The first launch in Unix seconds, or 0 when none is recorded.</summary>
    public long FirstSessionTime
    {
        // Missing text, text that isn't a number and a count beyond DateTimeOffset's range all
        // read as 0, so GetUnixTimeAsDateTime can't throw on what this gives.
        get => long.TryParse(Preferences.GetString(FirstSessionTimeDataKey), CultureInfo.InvariantCulture, out long seconds)
            && IsOnTheCalendar(seconds) ? seconds : 0;
        set => Preferences.SetString(FirstSessionTimeDataKey, value.ToString(CultureInfo.InvariantCulture));
    }

    public InfoDialogPanel Toast => _infoDialogPanel;

    public bool IsIAPLoadingPanelShown => _iapLoadingPanel.Active;

    public long GetUtcNowAsLong() => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    public DateTime GetUnixTimeAsDateTime(long unixSeconds) => DateTimeOffset.FromUnixTimeSeconds(unixSeconds).UtcDateTime;

    public void ShowInfoDialogPanel(string message) => _infoDialogPanel.ShowInfoMessage(message);

    public void ShowIAPLoadingPanel() => _iapLoadingPanel.Active = true;

    public void HideIAPLoadingPanel() => _iapLoadingPanel.Active = false;

    /// <summary>Makes a manager from the root and the settings, and puts it last in every fan-out.</summary>
    public T CreateManager<T>()
        where T : ManagerBase
    {
        // Unlike the activator, the invoker lets a constructor's own exception through as it is.
        ConstructorInfo constructor = typeof(T).GetConstructor([typeof(TolvaneOrvikSDK), typeof(Settings)])!;
        // Relies on a public constructor that takes exactly the root and the settings. The
        // compiler doesn't check this; a manager without one fails here at run time.
        var manager = (T)ConstructorInvoker.Create(constructor).Invoke(this, Settings);
        _allManagers.Add(manager);
        return manager;
    }

    protected override void OnWake()
    {
        if (Settings is null)
        {
            Log.Error("Could not find Marketing Settings file in Resources folder. "
                + "You can use top bar menu to create one. Aborting Marketing SDK initialization!");
            return;
        }

        if (_instance is not null)
        {
            SDKLog.Warning("Can only have one Marketing SDK component at a time! Destroying second instance!");
            Object.Active = false;
            Object.Destroy();
            return;
        }

        // Set before the managers are made, so code that runs during their construction can
        // already reach the root, and whichever managers came earlier, through the static
        // accessors.
        _instance = this;
        Object.KeepOnReload = true;
        RecordFirstSession();
        SDKLog.SetLogLevel(Settings.LogLevel);
        CreateOverlays();
        _networkReachability = ReachabilityState.NotReachable;
        CreateManagers();
        // The accessors work by now and no phase has opened, so a manager that a handler adds
        // through CreateManager still gets its start.
        OnManagersCreated?.Invoke();
        DataCollectionManager.OnConsentStatusReceived += GDPRController_OnConsentCheckFinished;
        SDKLog.Info($"TolvaneOrvikSDK created with Version {Version}.");
    }

    /// <summary>
    /// FromUnixTimeSeconds throws outside these bounds, which run from -62135596800 to
    /// 253402300799; a stored 253402300800 is refused and so reads as no record.
    /// </summary>
    private static bool IsOnTheCalendar(long unixSeconds) =>
        unixSeconds >= DateTimeOffset.MinValue.ToUnixTimeSeconds() && unixSeconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    private void RecordFirstSession()
    {
        // Decided before the time is stored, as storing it makes FirstSessionTime non-zero.
        IsFirstSession = FirstSessionTime == 0;
        if (IsFirstSession)
        {
            FirstSessionTime = GetUtcNowAsLong();
        }
    }

    private void CreateOverlays()
    {
        // Made before the managers because AdInfoHelper takes this panel in its constructor.
        _infoDialogPanel = Settings.InfoDialogPanelPrefab();
        Scene.Add(_infoDialogPanel.Object).KeepOnReload = true;
        _infoDialogPanel.Initialize(Settings);

        _iapLoadingPanel = Settings.IAPLoadingPanel();
        // Switched off before it enters the scene, so it stays hidden until ShowIAPLoadingPanel.
        _iapLoadingPanel.Active = false;
        Scene.Add(_iapLoadingPanel).KeepOnReload = true;
    }

    private void CreateManagers()
    {
        var stopwatch = Stopwatch.StartNew();
        _dataCollectionManager = CreateManager<DataCollectionManager>();
        _remoteConfigManager = CreateManager<RemoteConfigManager>();
        _iapManager = CreateManager<IAPManager>();
        _adManager = CreateManager<AdManager>();
        // Made by hand, since its constructor needs the data collection manager as a third
        // argument, which CreateManager can't pass. It therefore isn't in _allManagers until the
        // last line of this method adds it.
        _appTrackingManager = new AppTrackingManager(this, Settings, _dataCollectionManager);
        _analyticsManager = CreateManager<AnalyticsManager>();
        _notificationManager = CreateManager<NotificationManager>();
        _nativeController = new NativeController(this);

        // The helpers are handed finished managers, so moving one above a manager it takes would
        // pass it null.
        _adAnalyticsHelper = new AdAnalyticsHelper(_adManager, _analyticsManager, _appTrackingManager);
        _iapAnalyticsHelper = new IAPAnalyticsHelper(_analyticsManager, _iapManager);
        _iapAppTrackingHelper = new IAPAppTrackingHelper(_appTrackingManager, _iapManager);
        _adInfoHelper = new AdInfoHelper(_adManager, _infoDialogPanel);
        SDKLog.Info($"sdk initialize time : {stopwatch.Elapsed.TotalMilliseconds}");

        // Puts app tracking after the others made here: a consent change reaches data collection
        // first and app tracking last, ahead of managers added from OnManagersCreated.
        _allManagers.Add(_appTrackingManager);
    }
}
