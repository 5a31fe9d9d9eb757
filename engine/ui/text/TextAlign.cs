namespace Vaultplay.Engine.UI;

/// <summary>Where lines of text sit in their label.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}
