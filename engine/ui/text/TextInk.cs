namespace Vaultplay.Engine.UI;

/// <summary>All that decides how laid-out glyphs look. Outline and drop are shares of the font size.</summary>
internal readonly record struct TextInk(Color Color, Color? Outline, float OutlineWidth, float Drop, float PixelsPerUnit);
