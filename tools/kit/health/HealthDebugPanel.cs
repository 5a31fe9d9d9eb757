/*
 * Stacks four buttons at the left of the screen that call straight into the given Health, to
 * change its quarters and hearts by one at a time.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Tools.Kit;

/// <summary>Buttons for trying the hearts out.</summary>
internal sealed class HealthDebugPanel : Column
{
    public HealthDebugPanel(Health health) : base(
        Button("Regain Health", Palette.Green, () => health.Heal(1)),
        Button("Take Damage", Palette.Pink, () => health.Hurt(1)),
        Button("Add Heart", Palette.Blue, () => health.AddHearts(1)),
        Button("Remove Heart", Palette.Slate, () => health.AddHearts(-1))) =>
        (Anchor, Offset, Width) = (Anchor.Left, new Vector2(60, 0), 460);

    private static ChunkyButton Button(string text, Swatch swatch, Action clicked) =>
        new(swatch) { Name = text, Text = text, Size = new Vector2(460, 120), Clicked = clicked };
}
