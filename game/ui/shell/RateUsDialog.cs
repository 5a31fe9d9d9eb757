using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>Asks the player for a rating on the game's store page.</summary>
public sealed class RateUsDialog : Dialog
{
    private const int Stars = 5;

    public RateUsDialog() : base(
        new InkLabel(72) { Term = "RateUs/Title" },
        new Row([.. Enumerable.Range(0, Stars).Select(_ => new Image("star-gold").Sized(116))]),
        new Paragraph { Term = "RateUs/Question" })
    {
        Active = false;
        Backdrop.Clicked = Close;
        Card.AddChild(new ChunkyButton(Palette.Green, "RateUs/Rate") { Clicked = Rate });
    }

    private void Rate()
    {
        UiManagerNew.GoToStorePage();
        Close();
    }
}
