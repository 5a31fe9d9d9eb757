namespace Vaultplay.Engine.UI;

/// <summary>A navy capsule around a row of small things, such as a coin and its count.</summary>
public class Pill : Row
{
    public Pill(params ReadOnlySpan<Widget> children) : base(children)
    {
        (Color, Radius, Height, Spacing) = (Palette.Glass, Round, 96, 14);
        Padding = new Insets(32, 0);
    }
}
