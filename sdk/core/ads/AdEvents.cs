namespace TolvaneOrvik.Core.Ads;

/// <summary>Something happened to an ad unit.</summary>
public delegate void AdUnitHandler(string platformId, string adUnitId);

/// <summary>Something happened to the banner.</summary>
public delegate void BannerHandler(string platformId, string adUnitId, string gameScreen);

/// <summary>Something happened to a full-screen ad that the game asked for.</summary>
public delegate void AdShowHandler(string platformId, string adUnitId, string origin, string gameScreen);

/// <summary>A full-screen ad that the game asked for was not shown.</summary>
public delegate void AdShowFailedHandler(
    string platformId, string adUnitId, string origin, string gameScreen, AdFailReason reason);

/// <summary>An impression was paid for.</summary>
public delegate void AdImpressionHandler(string platformName, string platformId, string adUnitId, AdInfo adInfo);
