namespace TolvaneOrvik.Core.Ads;

/// <summary>Why a full-screen ad was not shown.</summary>
public enum AdFailReason
{
    Unknown = 0,
    NotReady = 1,
    DisplayFailed = 2,
    Offline = 3,
}
