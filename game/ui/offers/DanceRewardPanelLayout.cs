/*
 * Sets the stage of the dance popup: a view of the runner on a dance floor, with beams, titles and
 * buttons around it. Layout hands the content to Frame, which puts it under the popup's root, so
 * Close hides it all at once. What changes with ownership is kept in fields, which the other half
 * of the class switches.
 */
using Vaultplay.Art;
using Vaultplay.Engine.UI;

namespace GameUI;

public sealed partial class DanceRewardPanel
{
    /// <summary>
    /// Half a period of the sine: a beam crosses once in 1.7 seconds and is back after 3.4.
    /// </summary>
    private const float SweepSeconds = 1.7f;

    public readonly StoreModelScript danceActor = new();
    public readonly LateExitButton exitButton = new(LateExitButton.LightGrey);
    public readonly Button useButton =
        new ChunkyButton(Palette.Green, "Offer/UseDance") { Icon = "dance", Components = { new PopIn() } }.Sized(780, 180);

    private readonly Label hint = new OutlinedLabel(48);
    private readonly Label danceName = new Title(100);
    private readonly ConfettiRain confetti = new();

    public Widget Layout()
    {
        ModelView view = danceActor.Layout();
        view.Framing = new Framing(new Vector3(0, 0.25f, 0), Width: 3.2f, Height: 4) { Pitch = 12 };
        // The floor joins the view's own set, so the framing above applies to it as well as to the
        // runner.
        view.Set.AddChild(DanceFloor.Build());
        var stage = new Widget(
            new Sunburst(Palette.Pink.Face.WithAlpha(0.75f), 1240).At(Anchor.Center, 0, -50),
            Spotlight(-1, Palette.Sky),
            Spotlight(1, Palette.Gold),
            view)
        { Components = { new PopIn() } };

        return Frame(
            new Backdrop { Color = Color.Hex("#4A24A8"), BottomColor = Palette.Ink },
            stage.At(Anchor.Center, 0, 80).Sized(0, 1280),
            confetti,
            new Ribbon("Offer/DanceTitle", Palette.Pink, 1020, 220) { Components = { new PopIn() } }.At(Anchor.Top, 0, -100),
            danceName.At(Anchor.Top, 0, -310),
            hint.At(Anchor.Top, 0, -436).Sized(-80, 70),
            claimButton.At(Anchor.Bottom, 0, Footer.OfferLine),
            useButton.At(Anchor.Bottom, 0, Footer.OfferLine),
            exitButton.At(Anchor.Bottom, 0, Footer.OnwardLine));
    }

    /// <summary>A beam from above one side of the stage that sweeps over the dancer.</summary>
    private static Widget Spotlight(int side, Color color) =>
        new Widget(new Image("art/beam") { Color = color.Lighter(0.4f).WithAlpha(0.55f) }.At(Anchor.Top).Sized(700, 1750))
        {
            // The holder, 1 unit in size, is the pivot at the top of the beam. The left beam, side
            // -1, swings between 11 and 29 degrees and the right one between -29 and -11, so both
            // lean inwards.
            Components = { new Sweep(-side * 20, side * 9) },
        }.At(Anchor.Top, side * 520, 360).Sized(1);

    private sealed class Sweep(float middle, float reach) : Component
    {
        /// <summary>
        /// Both beams read the same clock with opposite signs, so they move as mirror images.
        /// </summary>
        protected override void OnUpdate() =>
            Transform.LocalRotation = Quaternion.Euler(0, 0, middle + reach * MathF.Sin(Time.Now * MathF.PI / SweepSeconds));
    }
}
