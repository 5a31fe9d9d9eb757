/*
 * Carries the figures of one paid impression from the ad platform through AdManager's impression
 * events to their listeners. The constructor takes ten values, and the rest start from defaults
 * and can be set afterwards. AdManager hands on the object it was given, so listeners share one
 * mutable instance and a change made by one is seen by the next.
 */
namespace TolvaneOrvik.Core.Ads;

/// <summary>One paid impression. Revenues are in US dollars.</summary>
public sealed class AdInfo(
    string adUnitID,
    string adFormat,
    string networkName,
    string networkPlacement,
    string placement,
    string creativeID,
    double revenue,
    string revenuePrecision,
    AdType adType,
    string country)
{
    /// <summary>
    /// Not a constructor argument, so an impression from another platform must set it after
    /// construction.
    /// </summary>
    public AdPlatform AdPlatform { get; set; } = AdPlatform.ApplovinMax;

    public string AdUnitID { get; set; } = adUnitID;

    public string AdFormat { get; set; } = adFormat;

    public string NetworkName { get; set; } = networkName;

    public string NetworkPlacement { get; set; } = networkPlacement;

    public string Placement { get; set; } = placement;

    public string CreativeID { get; set; } = creativeID;

    public double Revenue { get; set; } = revenue;

    public string RevenuePrecision { get; set; } = revenuePrecision;

    public AdType AdType { get; set; } = adType;

    public string Country { get; set; } = country;

    public string AuctionId { get; set; } = "";

    public string Ab { get; set; } = "";

    public string SegmentName { get; set; } = "";

    public string InstanceName { get; set; } = "";

    public string InstanceId { get; set; } = "";

    public double LifetimeRevenue { get; set; }

    public string EncryptedCPM { get; set; } = "";

    public int ConversionValue { get; set; }

    public string AllData { get; set; } = "";

    /// <summary>
    /// Leaves out AdFormat, NetworkPlacement, CreativeID and AllData. Numbers follow the current
    /// culture, so a revenue of 0.5 may print as 0,5.
    /// </summary>
    public override string ToString() =>
        $"Platform: {AdPlatform}, AuctionId: {AuctionId}, AdUnitID: {AdUnitID}, Country: {Country}, Ab: {Ab}"
        + $", SegmentName: {SegmentName}, Placement: {Placement}, NetworkName: {NetworkName}, InstanceName: {InstanceName}"
        + $", InstanceId: {InstanceId}, Revenue: {Revenue}, RevenuePrecision: {RevenuePrecision}"
        + $", LifetimeRevenue: {LifetimeRevenue}, EncryptedCPM: {EncryptedCPM}, ConversionValue: {ConversionValue}"
        + $", AdType: {AdType}";
}
