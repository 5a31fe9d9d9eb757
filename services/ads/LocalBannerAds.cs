/*
 * Shows a placeholder strip once a load has finished and Show has been called, in either order:
 * both paths end in Appear, which checks for both. Hide removes the strip but leaves the ad
 * loaded, so a later Show brings it back without another load.
 */
namespace Vaultplay.Services.Ads;

/// <summary>The placeholder banner. It is on screen while it is both loaded and wanted.</summary>
public sealed class LocalBannerAds(LocalAdMediation mediation) : LocalAdFormat(mediation, "BANNER"), IBannerAds
{
    private PlaceholderBanner? strip;
    private bool wanted;

    public BannerAnchor Anchor { get; private set; } = BannerAnchor.BottomCenter;

    public Color BackgroundColor { get; private set; }

    public bool IsVisible => strip != null;

    public void Create(string adUnit, BannerAnchor anchor)
    {
        // Read only when a strip is built, so a new anchor does not move a strip already on
        // screen.
        Anchor = anchor;
        Load(adUnit);
    }

    public void SetBackgroundColor(string adUnit, Color color) => BackgroundColor = color;

    public void Show(string adUnit)
    {
        wanted = true;
        Mediation.Courier.Later(Appear);
    }

    public void Hide(string adUnit)
    {
        wanted = false;
        strip?.Destroy();
        strip = null;
    }

    protected override void FinishLoading()
    {
        base.FinishLoading();
        Appear();
    }

    private void Appear()
    {
        // A Hide may have come between Show and this call, so wanted is checked again. The null
        // check keeps a repeated Show or load from stacking a second strip and counting a second
        // impression.
        if (wanted && IsLoaded && strip == null)
        {
            strip = new PlaceholderBanner(Anchor, BackgroundColor);
            Scene.Add(strip);
            CountImpression();
        }
    }
}
