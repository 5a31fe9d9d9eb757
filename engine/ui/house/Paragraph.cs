namespace Vaultplay.Engine.UI;

/// <summary>Navy sentences that wrap, for white cards.</summary>
public class Paragraph : InkLabel
{
    public Paragraph(float fontSize = 44) : base(fontSize) => (Wraps, FontWeight) = (true, Bold);
}
