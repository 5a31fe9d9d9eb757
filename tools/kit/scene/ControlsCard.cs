/*
 * Stacks the hint above two rows of key and action pairs, built once in the constructor;
 * afterwards only the hint's text changes, through ShowHint.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Tools.Kit;

/// <summary>The controls along the bottom of the window, and over them a hint for what the player is doing.</summary>
internal sealed class ControlsCard : Column
{
    private const float FontSize = 42;

    private readonly Label hint = new OutlinedLabel(60) { Height = 90, Color = Palette.Gold };

    public ControlsCard()
    {
        (Anchor, Offset, Spacing) = (Anchor.Bottom, new Vector2(0, 30), 14);
        AddChildren(
            hint,
            Line(("W A S D", "move"), ("Space", "jump"), ("Shift", "run"), ("C", "crouch"),
                ("Click / E", "attack"), ("Right click / Q", "lock on")),
            Line(("1", "follow"), ("2", "orbit"), ("3", "first person"), ("4", "side view"),
                ("Esc", "free the mouse"), ("Tab", "detectors")));
    }

    public void ShowHint(string text) => hint.Text = text;

    /// <summary>
    /// Flattens the pairs into one run of labels, so their order in the call is their order in the
    /// row.
    /// </summary>
    private static Pill Line(params (string Keys, string Does)[] controls) => new([.. controls.SelectMany(Words)])
    {
        Height = 80,
        Color = Palette.Ink.WithAlpha(0.8f),
    };

    /// <summary>
    /// The outer spaces separate neighbouring pairs: "crouch  " followed by "  Click / E" leaves
    /// four between them.
    /// </summary>
    private static Label[] Words((string Keys, string Does) control) =>
        [new(FontSize) { Text = $"  {control.Keys}", Color = Palette.Gold }, new(FontSize) { Text = $"{control.Does}  " }];
}
