using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>Slowly turning rays round a glow, to stand behind a prize.</summary>
public sealed class Sunburst : Image
{
    private const float GlowShare = 0.7f;

    public Sunburst(Color color, float side) : base("rays")
    {
        (Color, Size) = (color, new Vector2(side));
        Add(new Spin(14));
        AddChild(new Image("glow") { Color = color }.Sized(side * GlowShare));
    }
}
