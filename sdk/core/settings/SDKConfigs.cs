/*
 * Holds plain strings without any logic, grouped by outside service, with separate Android and iOS
 * entries where a service needs them. Settings creates the object with every field empty, so a key
 * that the settings file leaves out stays empty and does not become null. The field names are part
 * of that file's format: renaming one cuts it off from its stored value.
 */
namespace TolvaneOrvik.Core;

/// <summary>The keys and ids of the outside services. A service whose key is empty is not started.</summary>
public sealed class SDKConfigs
{
    public string iosAppId = "";
    public string appsflyerDevKey = "";
    public string appsflyerAndroidAppID = "";
    public string appsflyerIOSAppID = "";
    public string applovinMaxSdkKey = "";
    public string appLovinAndroidBannerAdUnitId = "";
    public string appLovinAndroidInterstitialAdUnitId = "";
    public string appLovinAndroidRewardedVideoAdUnitId = "";
    public string appLovinIOSBannerAdUnitId = "";
    public string appLovinIOSInterstitialAdUnitId = "";
    public string appLovinIOSRewardedVideoAdUnitId = "";
    public string adMobAndroidAppId = "";
    public string adMobIOSAppId = "";
    public string AmazonAndroidAppId = "";
    public string AmazonAndroidBannerSlotId = "";
    public string AmazonAndroidInterstitialSlotId = "";
    public string AmazonAndroidRewardedSlotId = "";
    public string AmazonIOSAppId = "";
    public string AmazonIOSBannerSlotId = "";
    public string AmazonIOSInterstitialSlotId = "";
    public string AmazonIOSRewardedSlotId = "";
    public string facebookAppId = "";
    public string facebookClientToken = "";
}
