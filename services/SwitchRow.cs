using Vaultplay.Engine.UI;

namespace Vaultplay.Services;

/// <summary>A line of a service's dialog: a caption and the switch that goes with it.</summary>
internal sealed class SwitchRow : Image
{
    private readonly Switch toggle;

    public SwitchRow(string term, bool isOn)
        : base(Palette.CardShade, radius: 36)
    {
        (Height, Padding) = (140, new Insets(36, 0));
        toggle = new Switch { IsOn = isOn }.At(Anchor.Right);
        AddChild(new InkLabel(46) { Term = term, Align = TextAlign.Left, Width = -180 }.At(Anchor.Left));
        AddChild(toggle);
    }

    public bool IsOn => toggle.IsOn;
}
