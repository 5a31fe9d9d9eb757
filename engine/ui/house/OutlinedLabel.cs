namespace Vaultplay.Engine.UI;

/// <summary>White text with a navy outline, which reads over the world and on any colour.</summary>
public class OutlinedLabel : Label
{
    public OutlinedLabel(float fontSize = 48) : base(fontSize) => (Outline, Drop) = (Palette.Ink, 0.04f);
}
