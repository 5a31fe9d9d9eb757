/*
 * Runs a placeholder ad as a component on its own canvas. Open builds the widgets, lays them out
 * and adds the canvas to the scene. Each update then counts down, and ShowTimeLeft swaps the
 * waiting column for the finish button once the time is up. Both buttons lead to Close, which
 * removes the canvas and reports whether the countdown had reached zero.
 */
using System.Globalization;
using Vaultplay.Engine.UI;

namespace Vaultplay.Services.Ads;

/// <summary>What stands in for a full-screen ad. It closes at any time; a rewarded one pays only after a wait.</summary>
public sealed class PlaceholderAd : Component
{
    public const float RewardSeconds = 3;

    private const int AboveEverything = 400;

    public readonly Button close = new IconButton("close");
    public readonly Button finish;

    private readonly Label countdown = new OutlinedLabel(54) { Term = "PlaceholderAd/RewardIn" };
    private readonly Image progress = new(Palette.Orange.Face, Image.Round);
    private readonly Widget waiting;
    private readonly Action<bool> closed;
    private float secondsLeft;
    private int secondsShown;

    private PlaceholderAd(bool paysReward, Action<bool> closed)
    {
        this.closed = closed;
        // Without a reward the countdown starts at zero, so the finish button is there from the
        // beginning and closing by either button counts as watched to the end.
        secondsLeft = paysReward ? RewardSeconds : 0;
        finish = new ChunkyButton(Palette.Green, paysReward ? "PlaceholderAd/Claim" : "Common/Continue").Sized(720, 170);
        waiting = new Column(
            countdown.Sized(800, 70),
            new Image(progress) { Color = Palette.Glass, Radius = Image.Round, Padding = 10 }.Sized(720, 64));
        // One handler serves both buttons, because Close goes by the time left and not by which of
        // them was pressed.
        close.Clicked = finish.Clicked = Close;
    }

    /// <param name="closed">Told whether the ad ran to its end.</param>
    internal static void Open(bool paysReward, Action clicked, Action<bool> closed) =>
        Scene.Add(new PlaceholderAd(paysReward, closed).Layout(clicked));

    /// <summary>
    /// The waiting column and the finish button share one place on the canvas, so one of them has
    /// to be switched off before the first update.
    /// </summary>
    protected override void OnWake() => ShowTimeLeft();

    protected override void OnUpdate()
    {
        // The clamp makes the countdown land on exactly 0, which the equality test in Close relies
        // on. Real time keeps it moving while the game is held still.
        secondsLeft = MathF.Max(0, secondsLeft - Time.RealDeltaTime);
        ShowTimeLeft();
    }

    private Canvas Layout(Action clicked) => new(
        new Backdrop { Color = Palette.Purple.Face, BottomColor = Palette.Slate.Lip },
        new Image("rays") { Opacity = 0.35f, Components = { new Spin() } }.At(Anchor.Center, 0, 320).Sized(1300),
        new Button(new Image("star-gold")) { Clicked = clicked, Components = { new PopIn() } }
            .At(Anchor.Center, 0, 320).Sized(480),
        new Title(104) { Term = "PlaceholderAd/Title" }.At(Anchor.Center, 0, -60),
        new Paragraph(48) { Term = "PlaceholderAd/Explanation", Color = Color.White }.At(Anchor.Center, 0, -230).Sized(840, 190),
        waiting.At(Anchor.Center, 0, -560).Sized(800, 170),
        finish.At(Anchor.Center, 0, -560),
        close.At(Anchor.TopRight, -36, -36))
    {
        SortOrder = AboveEverything,
        KeepOnReload = true,
        RunsWhilePaused = true,
        Components = { this },
    };

    private void ShowTimeLeft()
    {
        waiting.Active = secondsLeft > 0;
        finish.Active = !waiting.Active;
        // Grows from empty to full: with 2.25 of 3 seconds left it is 1 - 0.75 = 0.25.
        progress.FillAmount = 1 - secondsLeft / RewardSeconds;

        // Rounded up, so 2.1 seconds left reads as 3 and the count does not reach 0 before the
        // wait is over. The label is touched only when this whole number changes, not at every
        // update.
        int wholeSeconds = (int)MathF.Ceiling(secondsLeft);
        if (wholeSeconds != secondsShown)
        {
            secondsShown = wholeSeconds;
            countdown.SetParameter("SECONDS", wholeSeconds.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void Close()
    {
        Object.Destroy();
        closed(secondsLeft == 0);
    }
}
