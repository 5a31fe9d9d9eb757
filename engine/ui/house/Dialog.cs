namespace Vaultplay.Engine.UI;

/// <summary>A card that bounces in over a dimmed screen whenever the dialog becomes active.</summary>
public class Dialog : Widget
{
    public Dialog(params ReadOnlySpan<Widget> content)
    {
        Card = new Card(content) { Spacing = 32, Padding = new Insets(56, 60), Components = { new PopIn() } };
        AddChild(Backdrop);
        AddChild(Card);
    }

    public Backdrop Backdrop { get; } = new();

    public Card Card { get; }

    public void Open() => Active = true;

    public void Close() => Active = false;
}
