using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>The two places at the foot of a screen. They are fixed, so that no button moves under the player's finger.</summary>
public static class Footer
{
    /// <summary>Where an offer stands, in layout units above the bottom.</summary>
    public const float OfferLine = 296;

    /// <summary>Where the way on, or out, stands.</summary>
    public const float OnwardLine = 116;

    /// <summary>The green button that goes on, in its place. It bounces in when it appears.</summary>
    public static ChunkyButton Onward(string term, string icon = "next") =>
        new ChunkyButton(Palette.Green, term) { TrailingIcon = icon, Components = { new PopIn() } }
            .At(Anchor.Bottom, 0, OnwardLine)
            .Sized(660, 150);
}
