namespace Vaultplay.Engine.UI;

/// <summary>Navy text, for white cards.</summary>
public class InkLabel : Label
{
    public InkLabel(float fontSize = 48) : base(fontSize) => Color = Palette.Ink;
}
