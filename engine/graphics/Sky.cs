namespace Vaultplay.Engine;

/// <summary>What is behind everything: four colours from the top of the view to its bottom.</summary>
public sealed class Sky
{
    public Color OverTopColor { get; set; } = Color.Hex("#3899FF");

    public Color GradientTopColor { get; set; } = Color.Hex("#3899FF");

    public Color GradientBottomColor { get; set; } = Color.Hex("#D1F2FF");

    public Color BelowBottomColor { get; set; } = Color.Hex("#D1F2FF");

    public void SetColors(Color top, Color bottom)
    {
        OverTopColor = GradientTopColor = top;
        GradientBottomColor = BelowBottomColor = bottom;
    }
}
