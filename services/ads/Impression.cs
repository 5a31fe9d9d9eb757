namespace Vaultplay.Services.Ads;

/// <summary>One paid showing of an ad. The revenue is in US dollars, and negative when it is not known.</summary>
public sealed record Impression(
    string AdUnit,
    string Format,
    string Network,
    string NetworkPlacement,
    string Placement,
    string Creative,
    double Revenue,
    string RevenuePrecision);
