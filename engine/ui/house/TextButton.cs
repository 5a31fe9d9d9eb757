namespace Vaultplay.Engine.UI;

/// <summary>A quiet button that is only its words, for declining an offer or opening a link.</summary>
public class TextButton : Button
{
    public TextButton(string? term = null)
    {
        Caption.Term = term;
        Size = new Vector2(520, 100);
        AddChild(Caption);
    }

    public Label Caption { get; } = new(52);
}
