namespace Vaultplay.Services.Ads;

/// <summary>Where on the screen the banner sits.</summary>
public enum BannerAnchor
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
