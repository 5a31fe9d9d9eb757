namespace TolvaneOrvik.Core;

/// <summary>The id of an analytics adapter.</summary>
public enum AnalyticPlatform
{
    Facebook = 0,
    Firebase = 1,
}
