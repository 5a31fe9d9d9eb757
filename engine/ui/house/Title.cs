namespace Vaultplay.Engine.UI;

/// <summary>The big gold heading of a screen.</summary>
public class Title : OutlinedLabel
{
    public Title(float fontSize = 140) : base(fontSize)
    {
        (Color, Drop) = (Palette.Gold, 0.07f);
        Size = new Vector2(-100, fontSize * 1.25f);
    }
}
