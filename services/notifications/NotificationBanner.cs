/*
 * Builds a card with icon, title, text and close button, and slides it in from above the window's
 * top edge. The constructor only assembles it; SlideIn puts it in the scene and starts the
 * movement. Taps are passed to the two callbacks, and the banner does not remove itself: its owner
 * destroys it.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Services.Notifications;

/// <summary>A notification that slides in at the top of the window, over everything else.</summary>
internal sealed class NotificationBanner : Canvas
{
    private const int AboveEverything = 400;
    private const float CardHeight = 210;
    private const float Margin = 28;
    private const float SlideSeconds = 0.35f;

    private readonly Button card;
    /// <summary>
    /// Kept apart from the card it lies on, so that the pointer test can leave its area out: a
    /// click there dismisses and must not open.
    /// </summary>
    private readonly Button close;

    public NotificationBanner(SystemNotification notification, Action tapped, Action dismissed)
    {
        (SortOrder, KeepOnReload, RunsWhilePaused) = (AboveEverything, true, true);
        close = new IconButton("close") { Clicked = dismissed }.Sized(84, 90).At(Anchor.Right, -30);
        card = new Button(
            new Image(Palette.Ink.WithAlpha(0.35f), radius: 48) { Offset = new Vector2(0, -12) },
            new Image(Palette.Card, radius: 48),
            Icon(notification.Number).At(Anchor.Left, 32),
            new InkLabel(48) { Text = notification.Title ?? "", Align = TextAlign.Left }
                .Sized(680, 62).At(Anchor.TopLeft, 204, -26),
            new Paragraph(38) { Text = notification.Text ?? "", Align = TextAlign.Left, Clips = true }
                .Sized(680, 96).At(Anchor.BottomLeft, 204, 24),
            close)
        {
            // The card starts one full height, 210, above its place at the top edge, and so out of
            // sight until it slides.
            Clicked = tapped,
            Springy = false,
        }.Sized(-2 * Margin, CardHeight).At(Anchor.Top, 0, CardHeight);
        AddChild(card);
    }

    /// <summary>Whether a click now would open the notification.</summary>
    public bool IsUnderPointer =>
        card.ScreenArea.Contains(Input.PointerPosition) && !close.ScreenArea.Contains(Input.PointerPosition);

    public NotificationBanner SlideIn()
    {
        Scene.Add(this);
        // The offset runs from 210 down to -28, which leaves a gap of 28 below the window's edge.
        // The easing carries the card slightly past that point before it settles.
        Tween.Value(this, CardHeight, -Margin, SlideSeconds, y => card.Offset = new Vector2(0, y)).WithEase(Ease.OutBack);
        return this;
    }

    private static Image Icon(int badgeNumber)
    {
        var number = new Label(34) { Text = badgeNumber.ToString(), Width = -12 };
        // With a number of zero or less the badge is built but inactive, so only the bell shows.
        var badge = new Image(number) { Color = Palette.Pink.Face, Radius = Image.Round, Active = badgeNumber > 0 };
        return new Image(new Image("bell").Sized(92), badge.Sized(56).At(Anchor.TopRight, 14, 14))
        {
            Color = Palette.Orange.Face,
            Radius = 38,
        }.Sized(140);
    }
}
