namespace Vaultplay.Engine.UI;

/// <summary>The button that plays an ad: always purple, always with the video icon.</summary>
public class VideoButton : ChunkyButton
{
    public VideoButton(string? term = null) : base(Palette.Purple, term) => (Icon, Size) = ("video", new Vector2(780, 180));
}
