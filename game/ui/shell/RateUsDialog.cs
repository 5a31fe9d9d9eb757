/*
 * Asks with a row of stars that are only pictures and take no taps. The single rating button opens
 * the store page through UiManagerNew and closes the dialog, whatever the player does there.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>Asks the player for a rating on the game's store page.</summary>
public sealed class RateUsDialog : Announcement
{
    private const int Stars = 5;

    public RateUsDialog() : base(
        "RateUs/Title",
        new Row([.. Enumerable.Range(0, Stars).Select(_ => new Image("star-gold").Sized(116))]),
        new Paragraph(52) { Term = "RateUs/Question" })
    {
        Card.AddChild(new ChunkyButton(Palette.Green, "RateUs/Rate") { Clicked = Rate });
        WithWayOut();
    }

    private void Rate()
    {
        UiManagerNew.GoToStorePage();
        Close();
    }
}
