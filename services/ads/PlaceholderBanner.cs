using Vaultplay.Engine.UI;

namespace Vaultplay.Services.Ads;

/// <summary>The slim strip that stands in for a banner. It leads nowhere, so a tap on it still makes the runner jump.</summary>
internal sealed class PlaceholderBanner : Canvas
{
    private const int AboveTheScreens = 90;
    private const float StripHeight = 64;

    public PlaceholderBanner(BannerAnchor anchor, Color background)
    {
        (SortOrder, KeepOnReload, BlocksInput) = (AboveTheScreens, true, false);
        Color ink = background.R + background.G + background.B > 1.5f ? Palette.Ink : Color.White;
        var caption = new Label(30) { Term = "PlaceholderAd/Banner", Color = ink, FontWeight = Label.Bold, Opacity = 0.8f };
        var strip = new Image(caption) { Color = background, SpansWindow = true, Height = StripHeight };
        AddChild(strip.At(new Anchor(0.5f, HeightOf(anchor))));
    }

    // The strip is as wide as the window, so only the row of the anchor matters.
    private static float HeightOf(BannerAnchor anchor) => anchor switch
    {
        <= BannerAnchor.TopRight => 1,
        <= BannerAnchor.CenterRight => 0.5f,
        _ => 0,
    };
}
