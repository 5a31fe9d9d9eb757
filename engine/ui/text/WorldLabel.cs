namespace Vaultplay.Engine.UI;

/// <summary>Outlined text at a point of the world, such as a name over a runner. Make it a child of what it follows.</summary>
public class WorldLabel : WorldCanvas
{
    public WorldLabel(float fontSize = 38)
    {
        Label = AddChild(new OutlinedLabel(fontSize) { OutlineWidth = 0.12f });
        Height = fontSize * 1.5f;
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Color Color
    {
        get => Label.Color;
        set => Label.Color = value;
    }
}
