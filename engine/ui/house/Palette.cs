namespace Vaultplay.Engine.UI;

/// <summary>The house colours. Green goes on, purple watches an ad, orange is progress, slate goes back.</summary>
public static class Palette
{
    public static readonly Swatch Green = new("#3DD16F", "#1F9A4B");
    public static readonly Swatch Purple = new("#9B5CFF", "#6A35C9");
    public static readonly Swatch Orange = new("#FD9827", "#C96A00");
    public static readonly Swatch Pink = new("#FF4F7B", "#C22B55");
    public static readonly Swatch Blue = new("#3899FF", "#1F66C2");
    public static readonly Swatch Slate = new("#46528F", "#2B3160");
    public static readonly Swatch Grey = new("#AEB6CF", "#7F88A8");

    public static readonly Color Ink = Color.Hex("#1B1F45");
    public static readonly Color Card = Color.Hex("#FFFFFF");
    public static readonly Color CardShade = Color.Hex("#E6ECFA");
    public static readonly Color Mist = Color.Hex("#A1BFD0");
    public static readonly Color Gold = Color.Hex("#FFD23F");
    public static readonly Color Sky = Color.Hex("#3899FF");
    public static readonly Color Haze = Color.Hex("#D1F2FF");

    /// <summary>The see-through navy behind counters over the world.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.62f);

    /// <summary>What a popup lays over the screen behind it.</summary>
    public static readonly Color Dim = Ink.WithAlpha(0.78f);
}
