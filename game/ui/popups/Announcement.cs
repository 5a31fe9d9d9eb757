using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>News or a question on a card under a ribbon. A tap beside the card puts it away.</summary>
public class Announcement : Dialog
{
    public Announcement(string titleTerm, params ReadOnlySpan<Widget> content) : base([Ribbon.Heading(titleTerm), .. content])
    {
        Active = false;
        (Card.Width, Card.Padding) = (920, new Insets(40, 0, 40, 52));
        Backdrop.Clicked = Close;
    }

    /// <summary>Ends the card with a quiet way out, for when its button leads somewhere else.</summary>
    public Announcement WithWayOut()
    {
        Card.AddChild(new TextButton("Offer/Later") { Caption = { Color = Palette.Slate.Face }, Height = 84, Clicked = Close });
        return this;
    }
}
