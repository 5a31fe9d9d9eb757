namespace Vaultplay.Services.Ads;

/// <summary>The banner. Once created it loads and refreshes itself, and stays hidden until it is shown.</summary>
public interface IBannerAds : IAdFormat
{
    void Create(string adUnit, BannerAnchor anchor);

    void SetBackgroundColor(string adUnit, Color color);

    void Show(string adUnit);

    void Hide(string adUnit);
}
