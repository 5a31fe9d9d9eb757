/*
 * Opens a dialog and interrupts the game until either button closes it. Both buttons end the same
 * way, and the rating only colours the stars.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Services.Review;

/// <summary>Five stars to tap, in the place of a store's review card. The game waits behind it.</summary>
internal static class ReviewCard
{
    private const int StarCount = 5;

    public static void Open(Action closed)
    {
        // Made into an array once, so that Rate recolours the very images that the buttons show.
        Image[] stars = [.. Enumerable.Range(0, StarCount).Select(_ => new Image("star") { Color = Palette.Grey.Face })];
        var send = new ChunkyButton(Palette.Green, "Common/Ok") { Interactable = false }.Sized(680, 150);
        var decline = new ChunkyButton(Palette.Slate, "Common/NoThanks").Sized(680, 130);
        ServiceDialog card = ServiceDialog.Open(
            new InkLabel(68) { Term = "PlaceholderReview/Title" },
            new Row([.. stars.Select((star, index) => new Button(star) { Clicked = () => Rate(index + 1) }.Sized(128))]),
            new Paragraph(40) { Term = "PlaceholderReview/Explanation" },
            send,
            decline);
        card.RunsWhilePaused = true;

        IDisposable interruption = App.Interrupt();
        // The interruption ends before the dialog is told to close and pass control to the
        // caller's callback.
        send.Clicked = decline.Clicked = () =>
        {
            interruption.Dispose();
            card.CloseWith(closed);
        };

        void Rate(int rating)
        {
            send.Interactable = true;
            for (int i = 0; i < StarCount; i++)
            {
                // A rating of 3 turns indices 0 to 2 gold and 3 and 4 grey, so a later, lower
                // rating takes stars back.
                stars[i].Color = i < rating ? Palette.Gold : Palette.Grey.Face;
            }
        }
    }
}
