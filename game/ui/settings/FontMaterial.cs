namespace GameUI;

/// <summary>The ways to ink a text. Each names a term, which gives the material's file for every language.</summary>
public enum FontMaterial
{
    Default,
    BlackOutline,
    Title,
    TitleUnderlay,
    TitleUnderlayBlack,
    TitleUnderlayBlue,
    TransparentOutline,
}
