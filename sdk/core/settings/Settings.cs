using System.Text.Json.Serialization;
using TolvaneOrvik.Core.Ads;
using TolvaneOrvik.Core.Notification;
using TolvaneOrvik.Core.UI;

namespace TolvaneOrvik.Core;

/// <summary>The SDK's settings, which every manager and adapter reads.</summary>
public sealed class Settings
{
    public const string ResourceName = $"settings/{TolvaneOrvikSDK.SettingsFileName}.json";

    public SDKConfigs SDKConfigs = new();
    public BuilderQuarnVersion BuilderQuarnVersion = new();
    public IOSBuildSettings IOSBuildSettings = new();
    public AndroidBuildSettings AndroidBuildSettings = new();
    public bool discardInterstitialCooldown;
    public bool isAutoShowBanner = true;
    public AdPlatformBase.BannerPosition bannerPosition = AdPlatformBase.BannerPosition.BottomCenter;
    public Color bannerBackgroundColor = Color.White;

    /// <summary>Builds the toast on an object of its own. A game puts its own kind here before the root wakes.</summary>
    [JsonIgnore]
    public Func<InfoDialogPanel> InfoDialogPanelPrefab = () => InfoDialogLayout.Build(new InfoDialogPanel());

    /// <summary>The toast's height on the screen, from 0 at the bottom to 1 at the top.</summary>
    public float InfoDialogVerticalPosition = 0.5f;

    /// <summary>Builds the overlay that covers the screen during a purchase.</summary>
    [JsonIgnore]
    public Func<SceneObject> IAPLoadingPanel = PurchaseOverlayLayout.Build;

    public bool _testMode;
    public LogLevel LogLevel = LogLevel.Error;
    public bool isRemoteConfigActiveOnEditor;
    public bool isAutoRequestNotificationPermission = true;
    public OperatingMode notificationMode = OperatingMode.QueueClearAndReschedule;
    public bool autoBadging = true;
    public string defaultNotificationChannelId = "game_channel0";
    public string defaultNotificationChannelName = "Default Game Channel";
    public string defaultNotificationChannelDescription = "Generic notifications";
    public NotificationPeriodTime notificationPeriodTime = new();
    public string slackChannelId = "";
    public int _appVersion;

    [JsonIgnore]
    public bool DiscardInterstitialCooldown => discardInterstitialCooldown;

    [JsonIgnore]
    public bool IsAutoShowBanner => isAutoShowBanner;

    [JsonIgnore]
    public AdPlatformBase.BannerPosition BannerPosition => bannerPosition;

    [JsonIgnore]
    public Color BannerBackgroundColor => bannerBackgroundColor;

    [JsonIgnore]
    public bool TestMode => _testMode;

    [JsonIgnore]
    public bool IsRemoteConfigActiveOnEditor => isRemoteConfigActiveOnEditor;

    [JsonIgnore]
    public string SlackChannelId => slackChannelId;

    [JsonIgnore]
    public int AppVersion { get => _appVersion; set => _appVersion = value; }

    /// <summary>Reads the shipped settings afresh. A file that holds something else counts as missing, and gives null.</summary>
    public static Settings? Load()
    {
        try
        {
            return Resources.Exists(ResourceName) ? Resources.Json<Settings>(ResourceName) : null;
        }
        catch (ContentException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }
}
