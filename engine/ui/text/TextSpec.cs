namespace Vaultplay.Engine.UI;

/// <summary>All that decides where a label's glyphs go. The margin is a share of the font size, kept free at both ends.</summary>
internal readonly record struct TextSpec(
    string Text,
    bool Plain,
    float FontSize,
    int FontWeight,
    string? FontFamily,
    string LanguageCode,
    TextAlign Align,
    bool Wraps,
    float Margin);
