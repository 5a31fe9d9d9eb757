namespace Vaultplay.Engine.UI;

/// <summary>Switches the toggle that was on off when another comes on.</summary>
public sealed class ToggleGroup
{
    private Toggle? selected;

    internal void Select(Toggle toggle)
    {
        (Toggle? previous, selected) = (selected, toggle);
        if (previous != toggle)
        {
            previous?.IsOn = false;
        }
    }
}
