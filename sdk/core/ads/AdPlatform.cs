namespace TolvaneOrvik.Core.Ads;

/// <summary>The mediation service that reported an impression.</summary>
public enum AdPlatform
{
    ApplovinMax = 0,
}
