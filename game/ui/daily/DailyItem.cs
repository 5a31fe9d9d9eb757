/*
 * Holds the widgets of a cell and stacks them in Layout; the owning panel then sets the tick,
 * background colour and gold text directly through the public fields.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>One day's cell of the daily panel.</summary>
public sealed class DailyItem
{
    private const float Corner = 36;
    private const float HeadingHeight = 66;

    public readonly Image bg = new(Palette.Orange.Face, Corner);
    public readonly Label goldCount = new OutlinedLabel(64).At(Anchor.Bottom, 0, 10).Sized(-24, 80);
    public readonly Widget tickGo = new Image(Palette.Green.Face, Corner) { Active = false };

    private readonly Image outline =
        new(Color.Clear, Corner) { BorderColor = Palette.Orange.Lip, BorderWidth = 9, Active = false };

    /// <summary>Rings the cell and lets it pulse.</summary>
    public void MarkAsToday(float lowestOpacity, float seconds)
    {
        outline.Active = true;
        // The pulse has no end of its own, so the caller must kill the tweens on bg, as the panel
        // does on a claim.
        bg.TweenFade(lowestOpacity, seconds).WithLoops(Tween.Endless, LoopKind.Yoyo);
    }

    /// <param name="day">Counting from 1.</param>
    public Widget Layout(int day, params ReadOnlySpan<Widget> prize)
    {
        var heading = new OutlinedLabel(44) { Term = "Daily/Day" };
        heading.SetParameter("DAY", day);
        var tick = new Image(new Image("check") { Color = Palette.Green.Lip }) { Radius = Image.Round, Padding = 26 };
        tickGo.AddChild(tick.At(Anchor.Center, 0, 6).Sized(128));
        // The prize goes between background and tick, so that the tick covers it on a past day
        // while amount, ring and heading stay on top.
        return new Widget([bg, .. prize, tickGo, goldCount, outline, heading.At(Anchor.Top, 0, -12).Sized(-36, HeadingHeight)]);
    }
}
