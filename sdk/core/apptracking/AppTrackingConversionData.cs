namespace TolvaneOrvik.Core.AppTracking;

/// <summary>Where an install came from.</summary>
public sealed record AppTrackingConversionData(
    string Id,
    string Name,
    string NetworkName,
    string CampaignName,
    string AdSetName,
    string AdName,
    bool IsOrganic);
